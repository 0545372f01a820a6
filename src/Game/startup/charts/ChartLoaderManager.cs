using System.Text.Json;
using Game.Battle.Stage;
using Game.Platform;

namespace Game.StartUp.Charts;

/// <summary>
/// Brings every chart into the game at each start: reads the chart list, the order chart that names the charts
/// in load order, takes each chart from the local cache or downloads (and caches) it, and hands them in order
/// to the chart dispatch, as many a frame as <see cref="DispatchBudget"/> allows. <see cref="isReady"/> tells the
/// start-up sequence that every chart is in.
/// </summary>
public sealed partial class ChartLoaderManager
{
    /// <summary>The default name of the order chart.</summary>
    public const string DefaultOrderChart = "ChartLoadLists";

    private readonly IChartClient _client;
    private readonly IBackendHost _host;

    /// <summary>A loader over the backend's charts, reporting through the connection manager.</summary>
    public ChartLoaderManager(IChartClient client, IBackendHost host)
    {
        _client = client;
        _host = host;
    }

    /// <summary>The loader of the running game, which the title screen registers.</summary>
    /// <exception cref="InvalidOperationException">The title screen has not registered one, or the app is quitting.</exception>
    public static ChartLoaderManager instance => GameContext.Current.Registered<ChartLoaderManager>();

    /// <summary>The order chart's name.</summary>
    public string orderChart { get; set; } = DefaultOrderChart;

    /// <summary>Every chart of the chart list in the backend's order (the order chart's own card removed once read).</summary>
    public List<ChartCardV2> chartCardList { get; } = [];

    /// <summary>The chart names of the order chart, in its row order.</summary>
    public List<string> loadOrderLists { get; } = [];

    /// <summary>The time the dispatch may take of a frame: half a frame at 60 a second, the rest left to the title.</summary>
    public static readonly TimeSpan DefaultDispatchTime = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// How long the dispatch works in a frame before it waits for the next: charts share a frame while it lasts,
    /// and a chart that outlasts it still ends the frame it took.
    /// </summary>
    public FrameBudget DispatchBudget { get; init; } = new(DefaultDispatchTime);

    /// <summary>The loading line and bar.</summary>
    public ChartLoadingBar Bar { get; } = new();

    /// <summary>True once every chart has been dispatched and the bar is full; never reset.</summary>
    public bool isReady { get; private set; }

    /// <summary>True once every position has been looked up in the local cache.</summary>
    public bool isChartComppareDone { get; private set; }

    /// <summary>Why loading stopped, as shown in the closing popup; null while it goes on or once done.</summary>
    public string? Failure { get; private set; }

    /// <summary>Shows or hides the loading line; does nothing once every chart is in.</summary>
    public void LodingBarOnOff(bool on)
    {
        if (isReady) return;
        Bar.TextVisible = on;
    }

    /// <summary>Sets the loading line.</summary>
    public void ShowText(string text) => Bar.Text = text;

    /// <summary>The index of the first card named exactly <paramref name="name"/>, or -1.</summary>
    public int FindInChartIndex(string name) => chartCardList.FindIndex(card => string.Equals(card.chartName, name, StringComparison.Ordinal));

    /// <summary>The rows of the attendance chart "DayBonus", always read from the backend; null when it fails.</summary>
    public JsonElement? GetDaysBonusChart()
    {
        var index = FindInChartIndex("DayBonus");
        return index < 0 ? null : GetOneChart(chartCardList[index].selectedChartFileId);
    }

    /// <summary>The start button's action: into the field stage at once, with the field music looping.</summary>
    // The planner's change to the field stage starts the field track itself; asking for it again here would start
    // a second cross-fade while the first is still running.
    public void LoadMainGame() => StagePlanner.Get().ToFieldStage(true);

    /// <summary>The popup title of a chart list or download that failed.</summary>
    public const string LoadFailedTitle = "로딩에러";

    /// <summary>The popup title of a chart that would not read.</summary>
    public const string ChartFailedTitle = "차트오류";

    /// <summary>The popup text of every failed chart load.</summary>
    public const string LoadFailedText = "로딩중 에러가 발생했습니다";

    // The player reads that loading failed; what failed (status codes, chart, row and column) goes to the log.
    private void Fail(string title, string detail)
    {
        Failure = detail;
        _host.DebugLog($"{title}: {detail}");
        _host.SetPopUpUI(title, LoadFailedText, 2);
    }
}
