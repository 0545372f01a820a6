/*
 * Plays the ability dungeon's scene frame by frame and checks the outcome in the model, the wallet
 * and the result popup. Run builds a world at level 2 with a ticket, RunUntil steps it until a
 * condition holds or the frame limit is reached, and the properties look up the live spawner and
 * crystal. The run ends either by time, which is a clear, or by the crystal breaking, which is a
 * failure; whichever comes first is final.
 */
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Ability;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The ability dungeon's scene: the crystal's hold, its breaking, and the waves from the five rings.</summary>
public sealed class AbilityRunTests
{
    /// <summary>
    /// The level is used as the index into these rows: level 2 takes the third row, with its reward
    /// of 20. The crystal is far too strong for attacks of 1 to break within the run.
    /// </summary>
    private const string Sturdy = """[{"normalAP":"1","normalHP":"1","crystalHP":"1000000","reward":"0"},{"normalAP":"1","normalHP":"1","crystalHP":"1000000","reward":"10"},{"normalAP":"1","normalHP":"1","crystalHP":"1000000","reward":"20"},{"normalAP":"1","normalHP":"1","crystalHP":"1000000","reward":"30"}]""";

    private static DungeonRunWorld Run(string crystal = "1000000", int tickets = 1)
    {
        // Swaps the crystal's health in every row; the quotes keep the match to that whole value,
        // so the "1" entries stay as they are.
        var rows = Sturdy.Replace("\"1000000\"", "\"" + crystal + "\"");
        var run = new DungeonRunWorld(() => new AbilityDungeonScene(), """{"ALv":2}""", ("AbilityDungeon", rows));
        // Tickets are earned after the world is built, because Remains.Get belongs to the run that
        // the world sets up.
        Remains.Get.EarnAbilityDungeonTicket((ulong)tickets);
        return run;
    }

    private static ABSpawner Spawner => DungeonRunWorld.One<ABSpawner>();
    private static ABCrystalControl Crystal => DungeonRunWorld.One<ABCrystalControl>();

    [Fact]
    public void A_crystal_that_holds_clears_the_played_level_pays_the_stones_and_fells_every_enemy()
    {
        using var run = Run();

        // The text names what is being awaited, and 4000 is the limit in frames.
        run.RunUntil(() => Spawner.Ended, 4000, "the minute of the hold");

        Assert.True(Crystal.Alive);
        // A clear moves the level from 2 to 3, spends the one ticket and pays 20 stones.
        Assert.Equal((3, 0UL, 20UL), (run.Model.GetLevel(DungeonType.AbilityDungeon), Remains.Get.Balance(Remains.CurrencyType.AbilityDTicket), Remains.Get.Balance(Remains.CurrencyType.AbilityStone)));
        // The popup names the level just played, 2, although the model already stands at 3.
        Assert.Equal(("Lv.2", "20", "0"), (run.World.Ui.Text(ResultPopupView.Name + "Level"), run.World.Ui.Text(ResultPopupView.Name + "Reward"), run.World.Ui.Text(ResultPopupView.Name + "Tickets")));
        Assert.True(DungeonRunWorld.One<TicketRewardUI>().IsClear);
        Assert.All(Spawner.Taken, e => Assert.False(e.Alive));
        // One wave places at most 60, so a higher count needs more than one wave.
        Assert.True(Spawner.Taken.Count > 60, "waves came on their beat through the minute");
        // Taken counts placements while MadeCount counts enemies built, so the pool must reuse the
        // fallen to stay within its maximum.
        Assert.InRange(Spawner.MadeCount, 1, Spawner._maxEnemyCount);
    }

    [Fact]
    public void Each_burst_puts_one_enemy_on_each_of_the_twelve_points_on_a_ring_the_shared_generator_picks()
    {
        using var run = Run();
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");
        // The beat is measured from the hero's birth, not from the loading of the scene.
        var startedAt = Engine.Core.Time.TimeAsDouble;

        // A wave places what the pool holds: the first what it has made by then, one enemy a frame; the second
        // what of the hundred is not still out.
        run.RunUntil(() => Engine.Core.Time.TimeAsDouble > startedAt + 4.5, 400, "most of the first beat");
        var first = Spawner.Taken.Count;
        OnTheRings(Spawner.Taken);
        run.RunUntil(() => Spawner.Taken.Count > first, 60, "the second wave on the five-second beat");
        // Rebuilds the stock the second wave started with: what still stands ready plus what its
        // first burst has just taken. With 40 left and 12 taken that is 52, so the wave should
        // place 52; a stock above 60 is cut to 60.
        var ready = Spawner.Standing.Count + Spawner.Taken.Count - first;
        // The check runs once a frame, so the wave is seen slightly after the five seconds.
        Assert.InRange(Engine.Core.Time.TimeAsDouble - startedAt, 5, 5.1);
        run.RunUntil(() => Engine.Core.Time.TimeAsDouble > startedAt + 9.5, 400, "the second wave's bursts");

        Assert.InRange(first, 1, 60);
        Assert.Equal(first + Math.Min(60, ready), Spawner.Taken.Count);
        OnTheRings(Spawner.Taken.Skip(first));
        Assert.InRange(Spawner.MadeCount, first + 1, Spawner._maxEnemyCount);
    }

    [Fact]
    public void A_broken_crystal_fails_through_the_pop_up_which_alone_leads_back()
    {
        // With health 3 and attacks of 1, a few strikes break the crystal well before the time is
        // up.
        using var run = Run(crystal: "3");

        run.RunUntil(() => Spawner.Ended, 2000, "the enemies' strikes on the crystal");

        Assert.False(Crystal.Alive);
        Assert.Equal("방어 실패", run.World.Ui.Text(ResultPopupView.Name + "Cause"));
        // A failure keeps the level at 2 and pays no stones, and the ticket is still there: it is
        // spent on a clear only.
        Assert.Equal((2, 1UL, 0UL), (run.Model.GetLevel(DungeonType.AbilityDungeon), Remains.Get.Balance(Remains.CurrencyType.AbilityDTicket), Remains.Get.Balance(Remains.CurrencyType.AbilityStone)));
        Assert.Equal("0", BossHealthUI.Get.Health.ToString());
        Assert.False(Crystal.TakeDamage(new Damage(DamageType.Normal, new Stat(5d, 1)), false, false, default), "a broken crystal takes no more hits");
        // Gives an automatic return 120 frames to show itself before the click that should be the
        // only way out.
        run.World.Host.Step(120);
        Assert.False(run.World.Planner.IsChanging, "the broken crystal loads no field of its own");

        run.World.Ui.Click(ResultPopupView.Name + "Leave2");
        Assert.True(run.World.Planner.IsChanging, "the pop-up leads back to the field");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_outcome_of_the_crystal_breaking_at_the_time_out_stands(bool timeUpFirst)
    {
        using var run = Run();
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");
        // Damage of 2,000,000 against a health of 1,000,000 breaks the crystal in one hit.
        var breakIt = () => Crystal.TakeDamage(new Damage(DamageType.Normal, new Stat(2e6, 1)), false, false, default);

        // One case waits until the time-up has decided the run; the other stops just short of it,
        // so the break comes first and the time-up follows.
        if (timeUpFirst) run.RunUntil(() => Spawner.Ended, 4000, "the time-up");
        else run.RunUntil(() => Spawner.Remaining < 0.02, 4000, "the last frame of the hold");
        breakIt();
        // Lets the late event happen, so the assertions show that it changed nothing.
        run.World.Host.Step(3);

        var popup = DungeonRunWorld.One<TicketRewardUI>();
        Assert.True(Spawner.Ended);
        Assert.Equal(timeUpFirst, popup.IsClear);
        // The fail panel must be the exact opposite of the clear, so a popup showing both outcomes
        // would be caught.
        Assert.NotEqual(timeUpFirst, popup._failPanel!.ActiveSelf);
        Assert.Equal(timeUpFirst ? 3 : 2, run.Model.GetLevel(DungeonType.AbilityDungeon));
        Assert.Equal(timeUpFirst ? 20UL : 0UL, Remains.Get.Balance(Remains.CurrencyType.AbilityStone));
    }

    // The i-th enemy of a wave stands on point i mod 12 of exactly one ring.
    private static void OnTheRings(IEnumerable<ABEnemyControl> wave)
    {
        var points = Spawner._spawnPositions;
        var i = 0;
        foreach (var enemy in wave)
        {
            // Points are stored ring after ring. Enemy 14 gives k = 2, and its candidates are
            // points 2, 14, 26 and so on, one per ring. Counting starts at 0, so the sequence
            // passed in must begin at the start of a wave.
            var k = i++ % ABSpawner.RingSize;
            Assert.Single(Enumerable.Range(0, ABSpawner.RingCount), r => Near(points[k + ABSpawner.RingSize * r].Position, enemy._initPosition));
        }
    }

    /// <summary>
    /// The points are 3D and the enemies' start positions 2D, so Z is ignored; the tolerance
    /// absorbs float rounding.
    /// </summary>
    private static bool Near(System.Numerics.Vector3 a, System.Numerics.Vector2 b) => MathF.Abs(a.X - b.X) < 1e-4f && MathF.Abs(a.Y - b.Y) < 1e-4f;
}
