/*
 * Checks how a gold run is decided between the last kill and the clock, and which way goblins
 * flee. Ready loads the scene with two tickets and waits until the clock runs and the goblins
 * live. Tests then kill through the hero's Hit and move the clock by restarting the spawner's run
 * in the past. The outcome is settled at the last kill, but the clear is paid only once the last
 * death has played, so tests look at both moments.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Gold;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using static Game.Core.Wallet.Remains;

namespace Game.Tests.Dungeons;

/// <summary>Gold runs over the small chart: goblins of 1 health, level 1 paying 1000 gold.</summary>
public sealed class GoldRunTests
{
    private const string Popup = ResultPopupView.Name;

    [Theory]
    [InlineData(false)]
    // The last kill lands in the frame the clock runs out: the kill decides first.
    [InlineData(true)]
    public void The_last_kill_stops_the_clock_and_the_last_death_pays_the_clear_once(bool inTheTimeOutFrame)
    {
        using var run = Ready();
        var (spawner, hero) = (run.One<GoblinSpawner>(), run.One<GDPlayerControl>());
        var gold = LevelGrowth.Get.Gold;

        // Starting a 60-second run 61 seconds ago leaves it one second overdue, so the next frame
        // would time it out.
        if (inTheTimeOutFrame) spawner.Run.Start(Engine.Core.Time.TimeAsDouble - 61, 60);
        hero.Hit(SkillType.Dash, spawner._enemies.Cast<EnemyControl>().ToList());
        // The hit alone decides the outcome. IsClear stays false until the death has finished.
        Assert.Equal((RunOutcome.Cleared, false), (spawner.Run.Outcome, spawner.IsClear));
        run.RunUntil(() => spawner.IsClear, 300, "the last goblin's death");
        // One more death report after the clear must not pay again; the exact gain of 1000 gold
        // below would expose a second payment.
        spawner.DeadGoblin();
        run.World.Host.Step(60);

        Assert.True(run.Shown(Popup + "Success"));
        Assert.False(run.Shown(Popup + "Fail"), "no time-out follows the last kill");
        Assert.Equal("Lv.1", run.World.Ui.Text(Popup + "Level"));
        Assert.Equal((gold + new Stat(1000d, 1)).ToString(), LevelGrowth.Get.Gold.ToString());
        Assert.Equal((2, 1ul), (run.Model.GetLevel(DungeonInfoManager.DungeonType.GoldDungeon), Get.Balance(CurrencyType.GoldDTicket)));
    }

    [Fact]
    public void The_time_out_before_the_last_kill_fails_pays_nothing_and_a_late_kill_changes_nothing()
    {
        using var run = Ready();
        var (spawner, hero) = (run.One<GoblinSpawner>(), run.One<GDPlayerControl>());
        hero.Hit(SkillType.Dash, spawner._enemies[0]);
        // Read after the first kill, so the comparison covers only what happens from the time-out
        // on.
        var gold = LevelGrowth.Get.Gold.ToString();

        spawner.Run.Start(Engine.Core.Time.TimeAsDouble - 61, 60);
        run.World.Host.Step();
        Assert.Equal("시간 초과", run.World.Ui.Text(Popup + "Cause"));
        // Reports enough kills to complete the run, after it has already failed.
        spawner.AddKillCount(spawner._enemies.Count);
        spawner.DeadGoblin();

        Assert.Equal((RunOutcome.Failed, false, gold), (spawner.Run.Outcome, spawner.IsClear, LevelGrowth.Get.Gold.ToString()));
        // The level stays at 1 and both tickets remain, since a failed run spends none.
        Assert.Equal((1, 2ul), (run.Model.GetLevel(DungeonInfoManager.DungeonType.GoldDungeon), Get.Balance(CurrencyType.GoldDTicket)));
    }

    [Fact]
    public void A_group_hit_on_no_living_goblin_counts_nothing()
    {
        using var run = Ready();
        var (spawner, hero) = (run.One<GoblinSpawner>(), run.One<GDPlayerControl>());
        var dead = spawner._enemies.Take(2).Cast<EnemyControl>().ToList();
        hero.Hit(SkillType.Dash, dead);
        var kills = spawner.KillCount;

        // Both goblins died in the first hit, so repeating it on the same list must leave the
        // count at 2.
        hero.Hit(SkillType.Dash, dead);

        Assert.Equal(2, kills);
        Assert.Equal(kills, spawner.KillCount);
    }

    [Theory]
    // Inside the limit box: away from the hero and outward.
    [InlineData(1, 0, 1, 0, 1, 0)]
    [InlineData(1, 0, 0, 1, 0.7071f, 0.7071f)]
    // Past the limit box: away from the hero but back toward the middle.
    [InlineData(3, 0, 0, 1, -0.7071f, 0.7071f)]
    [InlineData(3, 0, 1, 0, 0, 0)]
    public void A_goblin_flees_away_from_the_hero_and_outward_or_back_inside_its_limit_box(float x, float y, float ax, float ay, float dx, float dy)
    {
        // Expected values are the unit vector of the away direction plus outward or inward. Inside
        // the box, (1, 0) and (0, 1) give (0.7071, 0.7071). At x = 3, past the limit of 2.5,
        // inward (-1, 0) cancels away (1, 0), and the answer must be zero rather than not a
        // number.
        var way = GoblinControl.FleeDirection(new Vector2(x, y), new Vector2(ax, ay), new Vector2(2.5f, 3));

        Assert.Equal(dx, way.X, 3);
        Assert.Equal(dy, way.Y, 3);
    }

    private static ModeRunWorld Ready()
    {
        var run = new ModeRunWorld("Gold", () => new GoldDungeonScene());
        Get.Earn(CurrencyType.GoldDTicket, 2);
        var spawner = run.One<GoblinSpawner>();
        // Goblins must be alive before a test strikes, because a hit on one that is not living
        // counts no kill.
        run.RunUntil(() => spawner.Run.Started && spawner._enemies.All(g => g.Alive), 300, "the births");
        return run;
    }
}
