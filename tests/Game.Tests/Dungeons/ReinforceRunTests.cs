/*
 * Checks how a reinforce run ends, how its enemies are released in groups and when an enemy walks.
 * Released loads the scene with two tickets and waits until the enemies are out and alive, which
 * the outcome test needs before it kills them. The release and empty-list tests build the world
 * themselves because they watch or change what happens before that point. Rewards are read from
 * LevelGrowth and tickets from the wallet.
 */
using System.Numerics;
using Game.Battle.Skills;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Reinforce;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using static Game.Core.Wallet.Remains;

namespace Game.Tests.Dungeons;

/// <summary>Reinforce runs over the small chart: enemies of 1 health, level 1 paying 10 reinforce stones.</summary>
public sealed class ReinforceRunTests
{
    private const string Popup = ResultPopupView.Name;

    [Theory]
    // Every enemy killed, the clock past due, both in one frame: the clear is looked at first and stands.
    [InlineData(true, true, RunOutcome.Cleared)]
    [InlineData(true, false, RunOutcome.Cleared)]
    [InlineData(false, true, RunOutcome.Failed)]
    public void Killing_every_enemy_clears_even_in_the_frame_of_the_time_out(bool killAll, bool pastDue, RunOutcome outcome)
    {
        using var run = Released();
        var (spawner, hero) = (run.One<ReinforceSpawner>(), run.One<RFPlayerControl>());
        // Taken before any kill, so the gain is measured against whatever the balance was.
        var stones = LevelStones();

        // Makes the 60-second clock one second overdue, so the kills and the time-out meet in the
        // single step below.
        if (pastDue) spawner.Run.Start(Engine.Core.Time.TimeAsDouble - 61, 60);
        // Three kills leave enemies standing, so that case can end only by the clock.
        foreach (var enemy in spawner._enemies.Take(killAll ? spawner._enemies.Count : 3)) hero.Hit(SkillType.Dash, enemy);
        run.World.Host.Step();

        var cleared = outcome == RunOutcome.Cleared;
        Assert.Equal(outcome, spawner.Run.Outcome);
        Assert.Equal((cleared, !cleared), (run.Shown(Popup + "Success"), run.Shown(Popup + "Fail")));
        // A clear moves the level from 1 to 2, spends one of the two tickets and adds 10 stones. A
        // failure changes none of the three.
        Assert.Equal((cleared ? 2 : 1, cleared ? 1ul : 2ul, stones + (cleared ? 10ul : 0)),
            (run.Model.GetLevel(DungeonInfoManager.DungeonType.ReinforceDungeon), Get.Balance(CurrencyType.ReinforceDTicket), LevelStones()));
        if (cleared) Assert.Equal(("Lv.1", "10", "1"), (run.World.Ui.Text(Popup + "Level"), run.World.Ui.Text(Popup + "Reward"), run.World.Ui.Text(Popup + "Tickets")));
        else Assert.Equal("시간 초과", run.World.Ui.Text(Popup + "Cause"));
        // The time-out fells the hero; a clear leaves the hero standing.
        Assert.Equal(cleared, hero.Alive);
    }

    [Fact]
    public void The_enemies_wake_five_every_tenth_of_a_second_from_three_seconds_after_the_start()
    {
        using var run = new ModeRunWorld("Reinforce", () => new ReinforceScene());
        var spawner = run.One<ReinforceSpawner>();
        var seen = new List<(double At, int Released)>();

        run.RunUntil(() =>
        {
            // Logs the time only when the released count changes. The first entry is the count of
            // 0.
            if (seen.Count == 0 || seen[^1].Released != spawner.Released) seen.Add((Engine.Core.Time.TimeAsDouble - run.LoadedAt, spawner.Released));
            return spawner.Released == ReinforceScene.Rows * ReinforceScene.Columns;
        }, 400, "every enemy released");

        Assert.Equal([0, 5, 10, 15, 20], seen.Select(s => s.Released));
        Assert.InRange(seen[1].At, 3, 3.05);
        // Pairs each release with the one before it, starting from the second group. The opening
        // wait of three seconds is left out, as it is checked above.
        Assert.All(seen.Skip(2).Zip(seen.Skip(1)), p => Assert.InRange(p.First.At - p.Second.At, 0.1, 0.12));
    }

    /// <summary>
    /// The reach is (2, 1) and the close box (1, 0.25), compared by size, so negative offsets count
    /// alike. (1.5, 0.5) lies between them on both axes and walks. (1.5, 0.25) does not, because
    /// the edge of the close box still counts as close, and (2.5, 0.5) is beyond the reach across.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(-1.9f, -0.9f, true)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(1.5f, 0.25f, false)]
    [InlineData(2.5f, 0.5f, false)]
    [InlineData(1.5f, 1.2f, false)]
    public void An_enemy_walks_only_inside_its_reach_and_outside_its_close_box_on_both_axes(float dx, float dy, bool walks) =>
        Assert.Equal(walks, RFEnemyControl.Walks(new Vector2(dx, dy), new Vector2(2, 1), new Vector2(1, 0.25f)));

    [Fact]
    public void An_empty_enemy_list_clears_in_the_first_frame_after_the_hero_s_birth()
    {
        using var run = new ModeRunWorld("Reinforce", () => new ReinforceScene());
        Get.Earn(CurrencyType.ReinforceDTicket, 1);
        var spawner = run.One<ReinforceSpawner>();
        // Emptied before the hero's birth, so the run starts with nothing to kill.
        spawner._enemies.Clear();

        run.RunUntil(() => spawner.Run.Started, 300, "the hero's birth");
        run.World.Host.Step();

        // Even a clear without a kill spends the ticket: the balance goes from 1 to 0.
        Assert.Equal((RunOutcome.Cleared, 0ul), (spawner.Run.Outcome, Get.Balance(CurrencyType.ReinforceDTicket)));
    }

    private static ulong LevelStones() => LevelGrowth.Get.ReinforceStone;

    private static ModeRunWorld Released()
    {
        var run = new ModeRunWorld("Reinforce", () => new ReinforceScene());
        Get.Earn(CurrencyType.ReinforceDTicket, 2);
        var spawner = run.One<ReinforceSpawner>();
        // Release and birth are separate steps, so both are awaited: a released enemy may not be
        // alive yet.
        run.RunUntil(() => spawner.Released == spawner._enemies.Count && spawner._enemies.All(e => e.Alive), 400, "every enemy's birth");
        return run;
    }
}
