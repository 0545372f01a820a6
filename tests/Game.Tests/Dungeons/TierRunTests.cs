/*
 * Plays the tier dungeon through its real scene and checks how a run ends and which boss moves
 * connect. Started builds the world and waits until hero and boss are both ready; a test then
 * deals a lethal hit, back-dates the run's clock or places the fighters by hand. Outcomes are read
 * from the hero's Run, the saved level and the pop-up found by its name prefix. An outcome is
 * settled at once, while its pop-up may wait for a death to play, so the tests step frames between
 * the two.
 */
using System.Numerics;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Dungeons;
using Game.Dungeons.Runs;
using Game.Dungeons.Tier;
using Game.Dungeons.UI;

namespace Game.Tests.Dungeons;

/// <summary>Tier runs over the small chart: a boss of 1 health; level 1 grants 5 % damage and 3 % health.</summary>
public sealed class TierRunTests
{
    private const string Popup = ResultPopupView.Name;
    /// <summary>
    /// Strong enough to fell either the boss or the hero in a single hit.
    /// </summary>
    private static readonly Damage Lethal = new(DamageType.Normal, new Stat(1, 30));

    [Fact]
    public void The_boss_s_fall_clears_once_its_death_has_played_and_no_time_out_follows()
    {
        using var run = Started();
        var (hero, boss) = (run.One<TDPlayerControl>(), run.One<TDEnemyControl>());

        Assert.True(boss.TakeDamage(Lethal, false, false, default));
        Assert.Equal(RunOutcome.Cleared, hero.Run.Outcome);
        Assert.False(run.Shown(Popup + "Success"), "the clear waits for the boss's death");
        run.RunUntil(() => run.Shown(Popup + "Success"), 200, "the boss's death");
        // Restarting the clock 61 s in the past with a 60 s limit makes it overdue at once. If a
        // cleared run could still time out, the fail pop-up would show within the next five steps.
        hero.Run.Start(Engine.Core.Time.TimeAsDouble - 61, 60);
        run.World.Host.Step(5);

        Assert.False(run.Shown(Popup + "Fail"));
        // The clear raises the level from 1 to 2 and puts level 1's grants, 5 and 3, into the
        // statistics.
        Assert.Equal((2, 5d, 3d), (run.Model.GetLevel(DungeonInfoManager.DungeonType.TierDungoen), Statistics.Get.XDamage_TierDungeon, Statistics.Get.XHp_TierDungeon));
        Assert.Equal(("대미지 +5%", "체력 +3%"), (run.World.Ui.Text(Popup + "Damage"), run.World.Ui.Text(Popup + "Health")));
        Assert.True(hero.Alive);
    }

    [Theory]
    [InlineData(false, "타임 오버")]
    [InlineData(true, "실패")]
    public void A_time_out_or_a_fall_to_the_boss_fails_and_a_later_boss_fall_pays_nothing(bool felled, string cause)
    {
        using var run = Started();
        var (hero, boss) = (run.One<TDPlayerControl>(), run.One<TDEnemyControl>());

        // The two rows reach failure by different ways: a lethal hit on the hero, or a clock
        // already one second past its limit.
        if (felled) hero.TakeDamage(Lethal, false, false, default);
        else hero.Run.Start(Engine.Core.Time.TimeAsDouble - 61, 60);
        run.World.Host.Step();
        // After one step the time-out already shows its pop-up, while the hero's fall does not
        // yet.
        Assert.Equal(!felled, run.Shown(Popup + "Fail"));
        run.RunUntil(() => run.Shown(Popup + "Fail"), 200, "the failure");
        // The boss falls only after the run has failed, so the level must stay at 1 although the
        // boss is dead.
        boss.TakeDamage(Lethal, false, false, default);
        run.World.Host.Step(120);

        Assert.Equal((RunOutcome.Failed, cause), (hero.Run.Outcome, run.World.Ui.Find(Popup + "Cause").GetComponent<Engine.UI.Text>()!.Value));
        Assert.Equal(1, run.Model.GetLevel(DungeonInfoManager.DungeonType.TierDungoen));
        // This holds for both rows: a time-out leaves the hero dead too.
        Assert.False(hero.Alive);
    }

    [Theory]
    // The dash's hit is tested only in height: far along the row it still lands, off the row it does not.
    [InlineData(1, 5f, 0.2f, true)]
    [InlineData(1, 5f, 1.5f, false)]
    // Other moves need the target within reach both ways.
    [InlineData(0, 5f, 0.2f, false)]
    [InlineData(0, 1f, 0.2f, true)]
    public void The_dash_hits_whoever_is_in_its_row_other_moves_only_within_reach(int step, float dx, float dy, bool hits)
    {
        using var run = Started();
        var (hero, boss) = (run.One<TDPlayerControl>(), run.One<TDEnemyControl>());
        boss._comboIndex = step;
        boss._position = Vector2.Zero;
        hero._position = new Vector2(dx, dy);
        // A hit is detected as a change in the printed health; its amount is not checked.
        var before = hero.CurrentHp.ToString();

        boss.Attack();

        Assert.Equal(hits, before != hero.CurrentHp.ToString());
    }

    /// <summary>
    /// Returns once the hero's run has started and the boss is alive, so a test can act on both
    /// straight away. The caller owns the world and must dispose it.
    /// </summary>
    private static ModeRunWorld Started()
    {
        var run = new ModeRunWorld("Tier", () => new TierDungeonScene());
        var hero = run.One<TDPlayerControl>();
        run.RunUntil(() => hero.Run.Started && run.One<TDEnemyControl>().Alive, 300, "both births");
        return run;
    }
}
