using System.Collections;
using System.Text.Json;
using Game.Core.Charts;

namespace Game.StartUp.Charts;

// The loading routine. Each `yield return null` waits for the end of the frame.
public sealed partial class ChartLoaderManager
{
    private const string OrderColumn = "chartname";

    // The first card of each name, as the look-up by name finds it; one search per chart rather than one per pair.
    private readonly Dictionary<string, ChartCardV2> _cardsByName = new(StringComparer.Ordinal);

    /// <summary>
    /// The loading routine: chart list, order chart, cache and downloads, dispatch. Any failure ends in a closing
    /// popup and the routine stops there, so the start button never comes without every chart.
    /// </summary>
    public IEnumerator MainLoad()
    {
        foreach (var step in Steps())
        {
            var wait = step;
            while (wait.MoveNext())
                yield return wait.Current;
            if (Failure != null) yield break;
        }
    }

    /// <summary>The loading routine under the name the title screen's start binding uses.</summary>
    public IEnumerator StartLoad() => MainLoad();

    /// <summary>The loading routine under the name the title screen's bar binding uses.</summary>
    public IEnumerator WaitLoadingBar() => MainLoad();

    private IEnumerable<IEnumerator> Steps()
    {
        yield return LoadChartList();
        yield return LoadOrderChart();
        yield return PoolChartLists();
        yield return Dispatch();
    }

    private IEnumerator LoadChartList()
    {
        ShowText("로딩 시작 (1/4)");
        var result = _client.GetChartList();
        if (!result.IsSuccess)
        {
            Fail(LoadFailedTitle, "에러가 발생했습니다 : " + result);
            yield break;
        }
        foreach (var row in result.Rows)
        {
            chartCardList.Add(new ChartCardV2(
                (string?)row?["chartName"] ?? "", (string?)row?["chartExplain"] ?? "", (string?)row?["selectedChartFileId"] ?? ""));
        }
        yield return null;
    }

    private IEnumerator LoadOrderChart()
    {
        ShowText("이세계 진입중 (2/4)");
        var index = FindInChartIndex(orderChart);
        if (index < 0)
        {
            Fail(LoadFailedTitle, $"차트 목록에 순서 차트 \"{orderChart}\"가 없습니다");
            yield break;
        }
        if (GetOneChart(chartCardList[index].selectedChartFileId) is not { } rows)
        {
            Fail(LoadFailedTitle, $"순서 차트 \"{orderChart}\"를 읽지 못했습니다");
            yield break;
        }
        yield return null;
        if (ReadOrder(rows) is { } problem)
        {
            Fail(LoadFailedTitle, problem);
            yield break;
        }
        chartCardList.RemoveAt(index);
        foreach (var card in chartCardList) _cardsByName.TryAdd(card.chartName, card);
        var missing = loadOrderLists.FindIndex(name => !_cardsByName.ContainsKey(name));
        if (missing >= 0) Fail(LoadFailedTitle, $"차트 \"{loadOrderLists[missing]}\"가 차트 목록에 없습니다 ({orderChart} {missing}번)");
    }

    private string? ReadOrder(JsonElement rows)
    {
        try
        {
            var order = new ChartRows(orderChart, rows);
            for (var i = 0; i < order.Count; i++) loadOrderLists.Add(order[i].GetText(OrderColumn).Trim());
            return null;
        }
        catch (ChartFormatException error)
        {
            return error.Message;
        }
    }

    private IEnumerator PoolChartLists()
    {
        ShowText("최애와 연결중 (3/4)");
        var count = loadOrderLists.Count;
        Bar.MaxValue = count;
        orderlist = [.. loadOrderLists.Select(name => _cardsByName[name])];
        chartDatas = new JsonElement?[count];
        yield return null;
        Run(0, count);
        yield return null;
        DOwnLocalCharts();
        while (progress < count)
        {
            Bar.Visible = true;
            ShowText($"로딩중 (4/4) {progress * 100 / count}% ");
            while (progress <= Bar.Value)
            {
                if (Failure != null) yield break;
                yield return null;
            }
            Bar.Value = progress;
        }
        if (!Bar.Visible) yield break;
        ShowText("로딩중 (4/4) 100% ");
        yield return null;
    }

    private IEnumerator Dispatch()
    {
        ShowText("곧 게임을 시작합니다");
        DispatchBudget.Restart();
        for (var position = 0; position < loadOrderLists.Count; position++)
        {
            try
            {
                ChartLoader.LoadChart(position, chartDatas[position] ?? NoRows, loadOrderLists[position]);
            }
            catch (Exception error) when (error is FormatException or InvalidOperationException)
            {
                var detail = error is ChartFormatException { Chart: var chart } && chart == loadOrderLists[position]
                    ? error.Message
                    : $"{loadOrderLists[position]}: {error.Message}";
                Fail(ChartFailedTitle, detail);
                yield break;
            }
            // The bar follows the dispatch so that it is full exactly when the last chart is in.
            Bar.Value = Math.Max(Bar.Value, position + 1);
            if (!DispatchBudget.IsSpent) continue;
            yield return null;
            DispatchBudget.Restart();
        }
        ShowText("게임시작");
        yield return null;
        Bar.TextVisible = false;
        Bar.Visible = false;
        isReady = true;
    }
}
