using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;

namespace Game.StartUp.Charts;

// Chart contents: the backend read, the local cache and the queued downloads.
public sealed partial class ChartLoaderManager
{
    private static readonly JsonElement NoRows = JsonSerializer.SerializeToElement(Array.Empty<object>());

    private ChartCardV2[] orderlist = [];
    private JsonElement?[] chartDatas = [];
    private readonly Dictionary<int, string> downIdLists = new();
    private readonly List<int> nubmers = [];
    private int progress;

    /// <summary>The number of positions whose rows are in.</summary>
    public int Progress => progress;

    /// <summary>The number of positions that had to be downloaded this start.</summary>
    public int DownloadCount => nubmers.Count;

    /// <summary>One chart's rows read from the backend at once, bypassing the cache; null when the read fails (logged).</summary>
    public JsonElement? GetOneChart(string fileId)
    {
        var result = _client.GetChartContents(fileId);
        if (result.IsSuccess) return RowsOf(result);
        _host.DebugLog(result.StatusCode + " " + result.Message);
        return null;
    }

    /// <summary>The cached rows of a chart file; null when the cache holds nothing usable for it.</summary>
    public JsonElement? LoadToLocal(string fileId)
    {
        var text = _client.GetLocalChartData(fileId);
        return string.IsNullOrEmpty(text) ? null : LocalChangeToJson(text);
    }

    /// <summary>The rows of a cached reply text; null when the text holds no "rows" array.</summary>
    public static JsonElement? LocalChangeToJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("rows", out var rows) && rows.ValueKind == JsonValueKind.Array
                ? rows.Clone()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The cache pass over positions <paramref name="min"/> to <paramref name="max"/> − 1.</summary>
    public void Run(int min, int max)
    {
        for (var i = min; i < max; i++) Look(i);
        isChartComppareDone = true;
    }

    /// <summary>The cache pass over one position.</summary>
    public void Run(int i)
    {
        Look(i);
        isChartComppareDone = true;
    }

    /// <summary>Queues one download-and-cache per position the cache lacked, in ascending position.</summary>
    public void DOwnLocalCharts()
    {
        var total = nubmers.Count;
        for (var k = 0; k < total; k++)
        {
            var position = nubmers[k];
            var number = k + 1;
            _client.DownloadChart(downIdLists[position], result => Downloaded(position, number, total, result));
        }
    }

    private void Look(int position)
    {
        var fileId = orderlist[position].selectedChartFileId;
        if (LoadToLocal(fileId) is { } rows)
        {
            chartDatas[position] = rows;
            progress++;
            return;
        }
        downIdLists[position] = fileId;
        nubmers.Add(position);
    }

    private void Downloaded(int position, int number, int total, BackendResult result)
    {
        if (!result.IsSuccess)
        {
            Fail(LoadFailedTitle, result.StatusCode + " " + result.Message);
            return;
        }
        chartDatas[position] = RowsOf(result);
        progress++;
        ShowText($"{number}/{total} ");
    }

    private static JsonElement RowsOf(BackendResult result) =>
        result.Json?["rows"] is JsonArray rows ? JsonSerializer.SerializeToElement(rows) : NoRows;
}
