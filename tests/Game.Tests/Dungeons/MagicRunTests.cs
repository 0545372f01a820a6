/*
 * Checks the magic dungeon's scoring, where damage to a dummy adds up and raises the level as it
 * passes each target. Tests either hit the dummy with chosen amounts or let the hero fight until
 * the time-out, then compare the dummy, the boss health bar, the saved progress and the pop-up.
 * MagicRunWorld supplies the scene with the dummy already alive.
 */
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Dungeons.Units;

namespace Game.Tests.Dungeons;

/// <summary>A scripted magic run over the small chart: targets 100, 200 and 300 for levels 1 to 3.</summary>
public sealed class MagicRunTests
{
    [Theory]
    [InlineData(new double[] { 100 }, 1, 100)]
    [InlineData(new double[] { 100, 1 }, 2, 200)]
    [InlineData(new double[] { 250 }, 3, 300)]
    [InlineData(new double[] { 50, 400, 10 }, 3, 300)]
    public void Hits_raise_the_level_and_the_target_only_past_the_target(double[] hits, int level, double target)
    {
        using var run = new MagicRunWorld("""{"MTicket":1}""");

        foreach (var hit in hits) run.Hit(hit);

        // A total equal to the target does not raise the level: 100 stays at level 1, and 101
        // gives level 2. One hit of 250 passes both 100 and 200. Past the last target the level
        // stays at 3, as with 460.
        Assert.Equal((level, new Stat(target, 1).ToString()), (run.Dummy.Level, run.Dummy.Target.ToString()));
        // The bar is used as a score meter: its health is the damage so far and its maximum is the
        // current target.
        Assert.Equal(run.Dummy.Total.ToString(), BossHealthUI.Get.Health.ToString());
        Assert.Equal(run.Dummy.Target.ToString(), BossHealthUI.Get.MaxHealth.ToString());
    }

    [Theory]
    [InlineData("""{"MTicket":1}""", "30", true)]
    [InlineData("""{"MTicket":0,"MADS":1}""", "30", true)]
    // No try of either kind left: nothing is recorded, and the pop-up says the run paid nothing.
    [InlineData("""{"MTicket":0,"MADS":0}""", "0", false)]
    public void The_time_out_fells_the_hero_records_the_run_and_shows_level_score_and_reward(string progress, string reward, bool recorded)
    {
        using var run = new MagicRunWorld(progress);

        run.RunToTheTimeOut();
        var total = run.Dummy.Total.ToString();
        // Lands after the end. The total was read before it, so the comparison below proves that
        // late damage is ignored.
        run.Hit(1000);

        var hero = run.World.Host.World.AllObjects.Select(o => o.GetComponent<MDPlayerControl>()).Single(h => h is not null)!;
        Assert.False(hero.Alive, "the time-out's hit of 1 fells the hero");
        Assert.Equal(total, run.Dummy.Total.ToString());
        Assert.Equal(3, run.Dummy.Level);
        Assert.Equal((0, 0), (run.Model.MagicRemain, run.Model.MagicRemainAD));
        // Without a try left the saved level stays at 1, although the run itself reached level 3.
        Assert.Equal(recorded ? 3 : 1, run.Model.GetLevel(Game.Dungeons.DungeonInfoManager.DungeonType.MagicDungeon));
        Assert.Equal(recorded ? 1 : 0, run.World.Client.Scores.Count);
        Assert.Equal(("Lv.3", total, reward),
            (run.World.Ui.Text(ResultPopupView.Name + "Level"), run.World.Ui.Text(ResultPopupView.Name + "Score"), run.World.Ui.Text(ResultPopupView.Name + "Reward")));
        Assert.Equal(0, BossHealthUI.Get.TimeLeft);
    }

    [Fact]
    public void The_result_counts_five_seconds_down_and_then_always_returns_to_the_field()
    {
        using var run = new MagicRunWorld("""{"MTicket":1}""");
        run.RunToTheTimeOut();
        var popup = run.World.Ui.Find(ResultPopupView.Name);
        // The run has just ended here, so this is the moment the countdown is measured from.
        var shownAt = Engine.Core.Time.Now;

        run.World.Host.RunUntil(() => !popup.ActiveSelf, 600, "the countdown");

        Assert.InRange(Engine.Core.Time.Now - shownAt, 5f, 5.1f);
        Assert.True(run.World.Planner.IsChanging, "the field is on its way");
    }
}
