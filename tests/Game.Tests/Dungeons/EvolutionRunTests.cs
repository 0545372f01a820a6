/*
 * Plays the evolution dungeon's scene frame by frame and checks how a run ends and what it pays.
 * Run loads the scene at level 2 with one ticket and a chart whose crystal health and guard attack
 * the test chooses. Tests then wait on the spawner's state, strike the hero or crystal directly
 * where they need an exact moment, and read the result from the pop-up, the model and the wallet.
 * The static accessors search the current world, so they work only while a run is alive.
 */
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons.Evolution;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The evolution dungeon's scene: the crystal to break, the guards' four waves, and the outcomes of the run.</summary>
public sealed class EvolutionRunTests
{
    private static DungeonRunWorld Run(string crystal = "1", string guardAp = "1")
    {
        // Guards have a million health in every row, so ordinary hits do not soon thin them out.
        // Rewards still differ by row: level 2 pays 20.
        var rows = "[" + string.Join(",", Enumerable.Range(0, 4).Select(i => $$"""{"normalAP":"{{guardAp}}","normalHP":"1000000","crystalHP":"{{crystal}}","reward":"{{i}}0"}""")) + "]";
        var run = new DungeonRunWorld(() => new EvolutionDungeonScene(), """{"ELv":2}""", ("EvolutionDungeon", rows));
        // Exactly one ticket, so a cleared run shows as a balance of 0 and a failed one as 1.
        Remains.Get.EarnEvolutionDungeonTicket(1);
        return run;
    }

    /// <summary>
    /// Each read searches the world again and throws unless exactly one such component exists.
    /// </summary>
    private static EDSpawner Spawner => DungeonRunWorld.One<EDSpawner>();
    private static EDCrystalControl Crystal => DungeonRunWorld.One<EDCrystalControl>();
    private static EDPlayerControl Hero => DungeonRunWorld.One<EDPlayerControl>();
    private static TicketRewardUI Popup => DungeonRunWorld.One<TicketRewardUI>();

    /// <summary>
    /// Ten million damage, above even the toughest crystal used here, which has 1,000,000 health.
    /// </summary>
    private static readonly Damage Fatal = new(DamageType.Normal, new Stat(1e7, 1));

    [Fact]
    public void Breaking_the_crystal_clears_the_played_level_pays_the_stones_and_fells_every_guard()
    {
        using var run = Run(crystal: "1");

        run.RunUntil(() => Popup.GameObject.ActiveSelf, 1500, "the hero's first hits on the crystal");

        Assert.True(Popup.IsClear);
        // The pop-up names the level that was played, 2, while the model has already moved on to
        // 3.
        Assert.Equal(("Lv.2", "20", "0"), (run.World.Ui.Text(ResultPopupView.Name + "Level"), run.World.Ui.Text(ResultPopupView.Name + "Reward"), run.World.Ui.Text(ResultPopupView.Name + "Tickets")));
        Assert.Equal((3, 20UL, 0UL), (run.Model.GetLevel(DungeonType.EvolutionDungeon), Remains.Get.Balance(Remains.CurrencyType.EvolutionStone), Remains.Get.Balance(Remains.CurrencyType.EvolutionDTicket)));
        Assert.All(Spawner.Active, guard => Assert.False(guard.Alive));
    }

    [Fact]
    public void Four_waves_ten_seconds_apart_place_one_guard_at_each_point_in_order()
    {
        // A crystal too tough for the hero's own hits keeps the run going, and guards with no
        // attack cannot end it by felling the hero.
        using var run = Run(crystal: "1000000", guardAp: "0");
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");
        var startedAt = Engine.Core.Time.TimeAsDouble;
        var points = Spawner._spawnPositions;

        var seen = new List<(double At, int Count)>();
        run.RunUntil(() =>
        {
            // Logs a time only when the number of active guards changes, so each entry marks the
            // frame in which guards were added.
            if (seen.Count == 0 || seen[^1].Count != Spawner.Active.Count) seen.Add((Engine.Core.Time.TimeAsDouble - startedAt, Spawner.Active.Count));
            // The fourth wave starts at 30 seconds. Waiting until 45 leaves room for a wrong fifth
            // wave at 40 to show up.
            return Engine.Core.Time.TimeAsDouble - startedAt > 45;
        }, 3000, "the four waves and a while after");

        // A wave starts when the count is one past a multiple of the number of points. With five
        // points, for example, those counts are 1, 6, 11 and 16.
        var starts = seen.Where(s => s.Count % points.Length == 1).Select(s => s.At).ToArray();
        Assert.Equal(4, starts.Length);
        for (var wave = 0; wave < 4; wave++) Assert.InRange(starts[wave], wave * 10, wave * 10 + 0.1);
        Assert.Equal(4 * points.Length, Spawner.Active.Count);
        // The index wraps at the number of points, so every wave must fill the points in the same
        // order as the first.
        for (var i = 0; i < Spawner.Active.Count; i++)
            Assert.Equal(points[i % points.Length].Position.X, Spawner.Active[i]._initPosition.X, 4);
        Assert.InRange(Spawner.MadeCount, 4 * points.Length, Spawner._maxEnemyCount);
    }

    [Theory]
    [InlineData("fall", "생존 실패")]
    [InlineData("time", "파괴 실패")]
    public void The_hero_s_fall_or_the_time_out_fails_the_run_and_pays_nothing(string end, string cause)
    {
        using var run = Run(crystal: "1000000", guardAp: "0");
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");

        if (end == "fall") Hero.TakeDamage(Fatal, false, false, default);
        else run.RunUntil(() => Spawner.Ended, 4000, "the minute of the run");
        run.World.Host.Step();

        Assert.False(Popup.IsClear);
        Assert.Equal(cause, run.World.Ui.Text(ResultPopupView.Name + "Cause"));
        // A failed run keeps the level at 2, pays no stones and leaves the ticket unspent.
        Assert.Equal((2, 0UL, 1UL), (run.Model.GetLevel(DungeonType.EvolutionDungeon), Remains.Get.Balance(Remains.CurrencyType.EvolutionStone), Remains.Get.Balance(Remains.CurrencyType.EvolutionDTicket)));
    }

    [Theory]
    [InlineData("fall")]
    [InlineData("time")]
    public void After_the_crystal_s_breaking_hit_neither_the_hero_s_fall_nor_the_time_out_undoes_the_clear(string late)
    {
        using var run = Run(crystal: "1000000", guardAp: "0");
        // Stops with less than about one sixtieth of a second left, so the time-out falls within
        // the steps that follow.
        run.RunUntil(() => Spawner.Remaining is > 0 and < 0.017, 4000, "the last frame of the run");

        // The crystal must be struck before the hero: the test is about a clear that is already
        // decided when the fall or the time-out arrives.
        Crystal.TakeDamage(Fatal, false, false, default);
        if (late == "fall") Hero.TakeDamage(Fatal, false, false, default);
        run.World.Host.Step(10);

        Assert.True(Popup.IsClear);
        Assert.False(Popup._failPanel!.ActiveSelf);
        Assert.Equal(3, run.Model.GetLevel(DungeonType.EvolutionDungeon));
    }

    [Theory]
    // the hero's reach is 0.9 across by 0.35 up and down on the field
    [InlineData(0.85f, 0.3f, true)]
    [InlineData(0f, 0.6f, false)]
    [InlineData(0.6f, 0.6f, false)]
    [InlineData(0.89f, 0.34f, true)]
    public void The_hero_s_reach_is_a_distance_not_the_field_s_box(float x, float y, bool outOfReach)
    {
        using var run = Run();
        var d = new System.Numerics.Vector2(x, y);

        // At (0.85, 0.3) both axes lie inside the 0.9 by 0.35 box, yet the distance is about
        // 0.901, just out of reach. At (0.6, 0.6) the height leaves the box, but the distance of
        // about 0.849 is within reach.
        Assert.Equal(outOfReach, Hero.OutOfReach(d));
        // The basic player control, given the same ranges, must answer the opposite for each case,
        // which shows that the two rules really differ.
        Assert.NotEqual(outOfReach, new Game.Battle.Units.PlayerBasicControl { _attackRangeX = Hero._attackRangeX, _attackRangeY = Hero._attackRangeY }.OutOfReach(d));
    }

    [Fact]
    public void A_guard_nearer_than_the_push_distance_throws_the_hero_away_from_the_crystal()
    {
        using var run = Run(crystal: "1000000", guardAp: "0");
        run.RunUntil(() => Spawner.Active.Count > 0 && Spawner.Active[0].Alive, 600, "the first guard");
        var guard = Spawner.Active[0];
        // Waits out any dash, so that the velocity read below comes from the push and not from the
        // hero's own movement.
        run.RunUntil(() => (Hero.CurrentStatus & Game.Battle.Units.UnitControl.Status.Dashing) == 0, 300, "the hero between dashes");

        // Taken before the step, because the push moves the hero and would change the direction.
        var away = System.Numerics.Vector2.Normalize(Hero.Position - Crystal.Position);
        guard.Transform.Position = new System.Numerics.Vector3(Hero.Position + new System.Numerics.Vector2(0.2f, 0), 0);
        run.World.Host.Step();

        Assert.True((Hero.CurrentStatus & Game.Battle.Units.UnitControl.Status.Hitting) != 0, "the push sets the hit state");
        var velocity = Hero._rigid!.Velocity;
        // The dot product with a unit vector is the speed along it. A push of full power straight
        // away from the crystal gives PushPower, and a sideways one gives 0.
        Assert.True(System.Numerics.Vector2.Dot(velocity, away) > 0.9f * EvolutionDungeonScene.PushPower, $"pushed along {away}, not {velocity}");
    }
}
