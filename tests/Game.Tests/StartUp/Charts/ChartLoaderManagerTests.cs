/*
 * Drives ChartLoaderManager.MainLoad over an in-memory chart client and checks what a load leaves
 * behind: the ready flag, download counts, bar and loading lines, dispatched charts, popups and
 * log lines. A test builds a set of charts, often with Small, wraps it in a fake client, and steps
 * the routine with ChartLoaderFixtures.Run, or by hand where single frames matter. The cache
 * belongs to the client, so a second loader over the same client plays a restart.
 */
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Charts;

public sealed partial class ChartLoaderManagerTests
{
    /// <summary>
    /// One host per test, shared by all its loaders: an Assert.Empty or Assert.Single on the popups
    /// covers every start the test made.
    /// </summary>
    private readonly FakeBackendHost _host = new();

    /// <summary>
    /// Builds a new world before the loader, because dispatched charts land in the systems of the
    /// current world. Call it again with the same client for a restart. Without a budget the loader
    /// keeps its own DispatchBudget.
    /// </summary>
    private ChartLoaderManager Start(ChartLoaderFakeClient client, FrameBudget? dispatchBudget = null)
    {
        TestWorld.Create().WithTitleScene().Build();
        return dispatchBudget is null
            ? new ChartLoaderManager(client, _host)
            : new ChartLoaderManager(client, _host) { DispatchBudget = dispatchBudget };
    }

    // One row that every loader of positions 0 to 4 reads (base stats, stages (row 0 is not read), levels and two
    // growth tracks), the skill info loader and the equipment loaders too.
    private const string AnyOfTheFirstPositions = """
        [{"MP":"210","MpRegen":"3","CritDmg":"2","SuperDmg":"3","Combo":"3","Cooltime":"10","MovingSpeed":"2",
          "AttackSpeed":"3","xDamageConst":"1.32","HpConst":"0.014","DashDmg":"1.1",
          "Lv":"0","exp":"0","hp":"1350","ap":"30","xHp":"0","xDmg":"0","cost":"0","up":"0",
          "Skill":"Lightning","type":"Active","cooltime":"4","manaCost":"10",
          "grade":"Normal1","upEquip":"0","upHold":"0","costBase":"0","value":"500",
          "cost1":"0","cost2":"0","cost3":"0","cost4":"0","cost5":"0","cost6":"0","cost7":"0","cost8":"0","cost9":"0","cost10":"0","cost11":"0","cost12":"0","cost13":"0","cost14":"0","cost15":"0","cost16":"0","cost17":"0","cost18":"0","cost19":"0","cost20":"0"}]
        """;

    /// <summary>
    /// Makes an order chart that lists the names exactly as given, plus one chart with the shared
    /// row for each trimmed, distinct name. Small(" A ", "B") thus lists " A " and "B" but holds
    /// charts "A" and "B". The result is a plain dictionary, so a test can remove or replace
    /// entries before it hands them to the client.
    /// </summary>
    private static Dictionary<string, string> Small(params string[] order)
    {
        var charts = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["ChartLoadLists"] = "[" + string.Join(",", order.Select(n => $$"""{"chartname":"{{n}}"}""")) + "]",
        };
        foreach (var name in order.Select(n => n.Trim()).Distinct()) charts[name] = AnyOfTheFirstPositions;
        return charts;
    }

    [Fact]
    public void Every_shipped_chart_downloads_and_dispatches_and_a_second_start_takes_them_all_from_the_cache()
    {
        var client = new ChartLoaderFakeClient(ChartLoaderFixtures.ShippedCharts());
        var first = Start(client);
        ChartLoaderFixtures.Run(first.MainLoad(), client);

        Assert.Empty(_host.Popups);
        Assert.True(first.isReady, first.Failure);
        Assert.Equal(62, first.DownloadCount);
        // The fake fills its cache only in Poll, after a download that succeeded, so the count
        // must match the downloads above.
        Assert.Equal(62, client.Cache.Count);
        Assert.Equal(2001, BasicStatGrowth.Get()!.Attack.RowCount);
        Assert.Equal(301, BasicStatGrowth.Get()!.Attack2.RowCount);
        Assert.Equal(44, EquipmentManager.Get()!.GetAllAccs().Count);
        Assert.Equal(30, GuidequestManager.instance!.QuestChart!.Count);
        Assert.Equal(600, LevelGrowth.Get!.MaxLevel);
        Assert.Equal(30720UL, Game.Battle.Stage.StagePlanner.Get()!.MaximumStage);
        Assert.Equal(26, SkillGrowth.Get()!.AllSkills.Count);

        var second = Start(client);
        var texts = new List<string>();
        ChartLoaderFixtures.Run(second.MainLoad(), client, texts: texts, loader: second);

        Assert.True(second.isReady);
        Assert.Equal(0, second.DownloadCount);
        // DownloadsRequested counts over the client's whole life, so an unchanged 62 means the
        // second start asked for nothing.
        Assert.Equal(62, client.DownloadsRequested);
        // Run adds a line only when it differs from the last one, so these are the changes of
        // text, not the frames. The percent line "로딩중 (4/4)" is absent because no download took
        // place.
        Assert.Equal(["로딩 시작 (1/4)", "이세계 진입중 (2/4)", "최애와 연결중 (3/4)", "곧 게임을 시작합니다", "게임시작"], texts);
        Assert.False(second.Bar.Visible);
        Assert.Equal(2001, BasicStatGrowth.Get()!.Health.RowCount);
    }

    [Fact]
    public void The_percent_reaches_100_and_the_bar_fills_exactly_when_the_last_download_is_in()
    {
        var client = new ChartLoaderFakeClient(Small("A", "B", "C"));
        var loader = Start(client);
        var routine = loader.MainLoad();
        var seen = new List<(int Progress, int Value, string Text)>();
        for (var frame = 0; frame < 100 && routine.MoveNext(); frame++)
        {
            // Sampled before Poll, so each entry is the state the routine itself left at the end
            // of its frame. A reply delivered by Poll shows up in the next sample at the earliest.
            if (loader.Bar.Visible) seen.Add((loader.Progress, loader.Bar.Value, loader.Bar.Text));
            client.Poll();
        }

        Assert.True(loader.isReady);
        // The two DoesNotContain checks would also pass on an empty list; this line and the last
        // one prove that the bar was seen both at 0 and full.
        Assert.Contains((0, 0, "로딩중 (4/4) 0% "), seen);
        Assert.DoesNotContain(seen, s => s.Text.Contains("100%") && s.Progress < 3);
        Assert.DoesNotContain(seen, s => s.Value == 3 && s.Progress < 3);
        Assert.Contains(seen, s => s.Text == "로딩중 (4/4) 100% " && s.Value == 3);
    }

    [Fact]
    public void With_every_chart_cached_the_bar_follows_the_dispatch_and_is_full_only_at_the_last_chart()
    {
        var client = new ChartLoaderFakeClient(Small("A", "B", "C", "D", "E"));
        // This first run only fills the client's cache, so the loader under test has nothing to
        // download.
        ChartLoaderFixtures.Run(Start(client).MainLoad(), client);
        // A budget every chart outlasts: each chart ends its frame, so the bar is seen at every step.
        var loader = Start(client, new FrameBudget(TimeSpan.Zero));
        var routine = loader.MainLoad();
        var values = new List<int>();
        // Needs neither Poll nor a frame limit: with every chart cached no reply is outstanding,
        // and the routine runs to its end. Filtering on this one text leaves out the closing line
        // "게임시작", under which the full bar would be seen again.
        while (routine.MoveNext())
            if (loader.Bar.Text == "곧 게임을 시작합니다") values.Add(loader.Bar.Value);

        Assert.Equal([1, 2, 3, 4, 5], values);
        Assert.True(loader.isReady);
    }

    [Theory]
    [InlineData("missing order chart", "차트 목록에 순서 차트 \"ChartLoadLists\"가 없습니다")]
    [InlineData("listed chart absent", "차트 \"Gone\"가 차트 목록에 없습니다 (ChartLoadLists 1번)")]
    [InlineData("row without chartname", "ChartLoadLists row 1 column \"chartname\": missing")]
    public void A_broken_order_chart_ends_in_a_closing_popup_instead_of_a_hang(string fault, string detail)
    {
        // Starts from a valid set of two charts, which each case then breaks in one way. Positions
        // in the expected details count from zero: "Gone" is the second name, so it is reported as
        // 1번, and the second order row as row 1.
        var charts = Small("A", "Gone");
        switch (fault)
        {
            case "missing order chart": charts.Remove("ChartLoadLists"); break;
            case "listed chart absent": charts.Remove("Gone"); break;
            case "row without chartname": charts["ChartLoadLists"] = """[{"chartname":"A"},{"name":"B"}]"""; break;
        }
        var client = new ChartLoaderFakeClient(charts);
        var loader = Start(client);

        var frames = ChartLoaderFixtures.Run(loader.MainLoad(), client);

        // Run returns its limit of 1000 when the routine never ends, so a small number shows that
        // the load gave up by itself.
        Assert.True(frames < 10, $"the routine kept running for {frames} frames");
        Assert.False(loader.isReady);
        Assert.Equal((ChartLoaderManager.LoadFailedTitle, ChartLoaderManager.LoadFailedText, 2), Assert.Single(_host.Popups));
        Assert.Contains(_host.Logs, line => line.EndsWith(detail, StringComparison.Ordinal));
    }

    [Fact]
    public void A_bad_cell_stops_the_dispatch_with_a_closing_popup_and_logs_the_chart_row_and_column()
    {
        var charts = ChartLoaderFixtures.ShippedCharts();
        var rows = System.Text.Json.Nodes.JsonNode.Parse(ChartLoaderFixtures.ShippedCharts()["BasicStat_addAP"])!.AsArray();
        // Rows count from zero here and in the message, so index 12 is logged as "row 12". The
        // edit touches a parsed copy; the dictionary entry is replaced and the shipped file stays
        // as it is.
        rows[12]!["cost"] = "-5";
        charts["BasicStat_addAP"] = rows.ToJsonString();
        var client = new ChartLoaderFakeClient(charts);
        var loader = Start(client);

        ChartLoaderFixtures.Run(loader.MainLoad(), client);

        Assert.False(loader.isReady);
        // A chart that fails in the dispatch has its own popup title, while a failed list or
        // download uses LoadFailedTitle; the text is the same for both.
        Assert.Equal((ChartLoaderManager.ChartFailedTitle, ChartLoaderManager.LoadFailedText, 2), Assert.Single(_host.Popups));
        Assert.Contains(_host.Logs, line => line.Contains("BasicStat_addAP row 12 column \"cost\": expected a Stat text, got \"-5\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stage_chart_without_a_stage_planner_up_ends_in_a_popup_instead_of_being_lost()
    {
        var client = new ChartLoaderFakeClient(Small("A", "B"));
        // Start would add the title scene, so this test builds its world without one and creates
        // the loader itself. "B" stands at position 1, the stage chart, whose receiver is then
        // absent.
        TestWorld.Create().Build();
        var loader = new ChartLoaderManager(client, _host);

        ChartLoaderFixtures.Run(loader.MainLoad(), client);

        Assert.False(loader.isReady);
        Assert.Equal(ChartLoaderManager.LoadFailedText, Assert.Single(_host.Popups).Text);
        Assert.Contains(_host.Logs, line => line.Contains("B: StagePlanner is not up to take the chart \"B\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// 3 charts stop just short of the gold attack track at position 3; 64 run two past the table,
    /// whose last position is 61.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(64)]
    public void Every_listed_chart_is_fetched_and_only_listed_positions_inside_the_table_are_dispatched(int listed)
    {
        var names = Enumerable.Range(0, listed).Select(i => i < 3 ? "C" + i : "Extra" + i).ToArray();
        var charts = Small(names);
        // The loaders that check their chart's shape (the ability odds, tiers and lines, skills, summons, evolution,
        // training, dungeons, achievement levels, collection, guide quests) take charts of many rows that agree with each other: they
        // get the shipped ones.
        var (shipped, order) = (ChartLoaderFixtures.ShippedCharts(), ChartLoaderFixtures.ShippedOrder());
        // Puts the shipped rows under the test's own name at the same position, since the position
        // and not the name picks the loader. The filter drops positions that are not listed, so
        // with 3 charts nothing is replaced.
        foreach (var position in new[] { 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 39, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49, 50, 54, 55, 56, 57, 58, 59, 61 }.Where(p => p < listed))
            charts[names[position]] = shipped[order[position]];
        var client = new ChartLoaderFakeClient(charts);
        var loader = Start(client);

        ChartLoaderFixtures.Run(loader.MainLoad(), client, maxFrames: 500);

        Assert.True(loader.isReady, loader.Failure);
        // Downloads follow the order chart and not the table: all 64 are counted, although
        // positions 62 and 63 have no loader. The order chart itself is not part of the count.
        Assert.Equal(listed, loader.DownloadCount);
        // Position 3 is the gold attack track: read only when the order chart reaches it.
        Assert.Equal(listed > 3 ? 1 : 0, BasicStatGrowth.Get()!.Attack.RowCount);
    }

    [Fact]
    public void A_cached_copy_without_rows_is_downloaded_again()
    {
        var client = new ChartLoaderFakeClient(Small("A", "B"));
        ChartLoaderFixtures.Run(Start(client).MainLoad(), client);
        // The entry is present and is valid JSON but has no "rows", so only a look at its content,
        // not its mere presence, can lead to the new download.
        client.Cache[client.FileIdOf("B")] = """{"notRows":[]}""";

        var loader = Start(client);
        ChartLoaderFixtures.Run(loader.MainLoad(), client);

        Assert.True(loader.isReady);
        Assert.Equal(1, loader.DownloadCount);
        // Poll stores the downloaded text over the bad entry, so the next start would find a
        // usable copy. The count of 1 shows that "A" still came from the cache.
        Assert.StartsWith("{\"rows\"", client.Cache[client.FileIdOf("B")]);
    }

    [Fact]
    public void A_failed_download_logs_its_message_and_loading_waits_for_the_app_to_close()
    {
        var client = new ChartLoaderFakeClient(Small("A", "B"));
        // The fake fails by file id, not by name, so the name has to be resolved first.
        client.FailingDownloads.Add(client.FileIdOf("B"));
        var loader = Start(client);

        // A load that waits for the app to close need not end by itself, so the frame limit ends
        // the run. Poll answers one download per frame, which leaves ample room for both.
        ChartLoaderFixtures.Run(loader.MainLoad(), client, maxFrames: 50);

        Assert.False(loader.isReady);
        Assert.Equal((ChartLoaderManager.LoadFailedTitle, ChartLoaderManager.LoadFailedText, 2), Assert.Single(_host.Popups));
        Assert.Contains(_host.Logs, line => line.Contains("503 chart server unavailable", StringComparison.Ordinal));
    }

    [Fact]
    public void Order_names_are_trimmed_the_order_card_is_dropped_and_the_day_bonus_is_read_by_name()
    {
        var charts = Small(" A ", "B");
        // "DayBonus" is in the client's chart list but not in the order chart, so it gets no
        // position and must be found by its name.
        charts["DayBonus"] = """[{"New7_item":"젬","New7_num":"100"}]""";
        var client = new ChartLoaderFakeClient(charts);
        var loader = Start(client);

        ChartLoaderFixtures.Run(loader.MainLoad(), client);

        Assert.True(loader.isReady);
        Assert.Equal(["A", "B"], loader.loadOrderLists);
        Assert.Equal(-1, loader.FindInChartIndex("ChartLoadLists"));
        Assert.Equal("젬", loader.GetDaysBonusChart()!.Value[0].GetProperty("New7_item").GetString());
        // Switching the bar on again after a finished load must not bring back its text.
        loader.LodingBarOnOff(true);
        Assert.False(loader.Bar.TextVisible);
    }
}
