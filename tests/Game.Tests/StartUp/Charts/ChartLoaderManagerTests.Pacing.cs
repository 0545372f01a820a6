using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.StartUp.Charts;

namespace Game.Tests.StartUp.Charts;

// The dispatch shares frames by what the charts cost. A clock that moves only as charts are dispatched stands in
// for the machine's, so a test says how long each chart takes and sees where the frames end.
public sealed partial class ChartLoaderManagerTests
{
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(8);

    /// <summary>A loader for the second start (every chart cached, so the bar follows the dispatch alone).</summary>
    private ChartLoaderManager Cached(ChartLoaderFakeClient client, Func<ChartLoaderManager, TimeSpan> now)
    {
        ChartLoaderFixtures.Run(Start(client).MainLoad(), client);
        ChartLoaderManager loader = null!;
        loader = Start(client, new FrameBudget(Budget, () => now(loader)));
        return loader;
    }

    [Theory]
    [InlineData("0 0 0 0 0", new[] { 5 })]
    [InlineData("1 1 20 1 1", new[] { 3, 5 })]
    [InlineData("4 4 4 4 4", new[] { 2, 4, 5 })]
    [InlineData("9 9 9 9 9", new[] { 1, 2, 3, 4, 5, 5 })]
    public void Charts_share_a_frame_while_the_budget_lasts_and_one_that_outlasts_it_ends_its_frame(string costsMs, int[] barAtFrameEnds)
    {
        var costs = costsMs.Split(' ').Select(double.Parse).ToArray();
        var client = new ChartLoaderFakeClient(Small("A", "B", "C", "D", "E"));
        // The clock stands at the sum of what the charts dispatched so far took.
        var loader = Cached(client, l => TimeSpan.FromMilliseconds(costs.Take(l.Bar.Value).Sum()));
        var routine = loader.MainLoad();
        var values = new List<int>();

        while (routine.MoveNext())
            if (loader.Bar.Text is "곧 게임을 시작합니다" or "게임시작") values.Add(loader.Bar.Value);

        Assert.Equal(barAtFrameEnds, values);
        Assert.True(loader.isReady, loader.Failure);
        Assert.Equal(loader.Bar.MaxValue, loader.Bar.Value);
        Assert.Empty(_host.Popups);
    }

    [Fact]
    public void Every_shipped_chart_reaches_its_receiver_in_order_within_one_frame_while_the_budget_lasts()
    {
        var client = new ChartLoaderFakeClient(ChartLoaderFixtures.ShippedCharts());
        (string Receiver, int Position, Func<bool> Loaded)[] receivers =
        [
            ("stages", 1, () => StagePlanner.Get()!.MaximumStage == 30720UL),
            ("levels", 2, () => LevelGrowth.Get!.MaxLevel > 0),
            ("attack", 3, () => BasicStatGrowth.Get()!.Attack.RowCount > 0),
            ("health", 4, () => BasicStatGrowth.Get()!.Health.RowCount > 0),
            ("skills", 29, () => SkillGrowth.Get()!.AllSkills.Count > 0),
            ("guide quests", 56, () => GuidequestManager.instance is { QuestChart: not null }),
            ("accessories", 60, () => EquipmentManager.Get().GetAllAccs().Count > 0),
        ];
        var firstSeenAt = new Dictionary<string, int>();
        // A clock that never moves, so the budget never runs out; each reading notes which receivers hold their chart.
        var loader = Cached(client, l =>
        {
            foreach (var (receiver, _, loaded) in receivers)
                if (!firstSeenAt.ContainsKey(receiver) && loaded()) firstSeenAt[receiver] = l.Bar.Value;
            return TimeSpan.Zero;
        });
        var routine = loader.MainLoad();
        var dispatchFrames = 0;

        while (routine.MoveNext())
            if (loader.Bar.Text is "곧 게임을 시작합니다" or "게임시작") dispatchFrames++;

        Assert.True(loader.isReady, loader.Failure);
        Assert.Equal(1, dispatchFrames);
        Assert.Equal(receivers.ToDictionary(r => r.Receiver, r => r.Position + 1), firstSeenAt);
        Assert.Equal(62, loader.Bar.Value);
    }
}
