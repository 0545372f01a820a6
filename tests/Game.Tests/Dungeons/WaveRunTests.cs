/*
 * Plays the wave-of-evil dungeon through its real scene and checks what a clear, a time-out, a
 * fall and giving up each record, spend and show. WaveWorld starts a run with two tickets and a
 * live spawner; QuietRun switches the spawner off so that Kill can set an exact kill count. Tests
 * about the spawner or its enemies use the first, tests about outcomes the second. The run is
 * decided when its 45 seconds are over unless the hero falls or gives up before, so most tests
 * step the world until Run.Ended or beyond the limit. Results are read from the model, the ticket
 * balance and the pop-up.
 */
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using Game.Dungeons.Wave;
using Game.Growth.StatTracks;
using static Game.Core.Wallet.Remains;

namespace Game.Tests.Dungeons;

/// <summary>Wave-of-evil runs over the small chart: goal 10, enemies of 1 health, level 1 paying 100 talent and 1 gem.</summary>
public sealed class WaveRunTests
{
    private const string Popup = ResultPopupView.Name;

    /// <summary>
    /// The goal is 10 and must be exceeded: 10 kills fail as a time-out, 11 clear.
    /// </summary>
    [Theory]
    [InlineData(10, false, "시간 초과")]
    [InlineData(11, true, null)]
    public void At_the_time_out_one_kill_more_than_the_goal_clears_and_the_goal_itself_fails(int kills, bool clears, string? cause)
    {
        using var run = QuietRun();
        var hero = run.One<WEPlayerControl>();

        Kill(run, hero, kills);
        run.RunUntil(() => hero.Run.Ended, 3000, "the 45 seconds");

        Assert.Equal(clears ? RunOutcome.Cleared : RunOutcome.Failed, hero.Run.Outcome);
        // A clear moves the level from 1 to 2 and spends one of the two tickets; a failure leaves
        // both as they were.
        Assert.Equal((clears ? 2 : 1, clears ? 1ul : 2ul), (run.Model.GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil), Get.Balance(CurrencyType.WaveOfEvilTicket)));
        // The score is recorded on a failure as well as on a clear, from the level played and the
        // kills.
        Assert.Equal((ulong)DungeonInfoManager.WaveScore(1, kills), run.Model.GetWaveScore());
        Assert.Equal((clears, !clears), (run.Shown(Popup + "Success"), run.Shown(Popup + "Fail")));
        // The pop-up names the level just cleared, 1, although the model already stands at 2. The
        // last "1" is the ticket left after paying.
        if (clears)
            Assert.Equal(("Lv.1 (11처치)", "100", "1", "1"), (run.World.Ui.Text(Popup + "Level"), run.World.Ui.Text(Popup + "Reward"),
                run.World.Ui.Text(Popup + "Reward2"), run.World.Ui.Text(Popup + "Tickets")));
        else Assert.Equal(cause, run.World.Ui.Text(Popup + "Cause"));
    }

    [Fact]
    public void The_hero_s_fall_fails_the_run_once_and_the_time_out_after_it_adds_nothing()
    {
        using var run = QuietRun();
        var hero = run.One<WEPlayerControl>();
        Kill(run, hero, 3);

        Assert.True(hero.TakeDamage(Lethal, false, false, default));
        // The cause is readable straight after the hit, with no frame stepped in between.
        Assert.Equal("생존 실패", run.World.Ui.Text(Popup + "Cause"));
        // The text and the pop-up are held as references before the long wait, so the later
        // asserts do not have to find them by name again after the pop-up's own countdown may have
        // closed it.
        var cause = run.World.Ui.Find(Popup + "Cause").GetComponent<Engine.UI.Text>()!;
        var popup = run.World.Ui.Find(Popup).GetComponent<TicketRewardUI>()!;
        // LimitTime is a length counted from the run, so the load time is added to compare it with
        // the engine clock; the extra 5 s give a late time-out room to show itself.
        run.RunUntil(() => Engine.Core.Time.TimeAsDouble > hero.Run.LimitTime + run.LoadedAt + 5, 3300, "past the 45 seconds");

        Assert.Equal((RunOutcome.Failed, "생존 실패"), (hero.Run.Outcome, cause.Value));
        Assert.Equal((1, 2ul), (run.Model.GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil), Get.Balance(CurrencyType.WaveOfEvilTicket)));
        Assert.Equal((ulong)DungeonInfoManager.WaveScore(1, 3), run.Model.GetWaveScore());
        Assert.False(popup.IsClear);
    }

    [Fact]
    public void A_lethal_hit_after_the_clear_is_no_failure_and_pays_or_records_nothing_more()
    {
        using var run = QuietRun();
        var hero = run.One<WEPlayerControl>();
        Kill(run, hero, 12);
        run.RunUntil(() => hero.Run.Ended, 3000, "the 45 seconds");
        // Taken after the clear has recorded its score, as the baseline the lethal hit must not
        // move.
        var score = run.Model.GetWaveScore();

        hero.TakeDamage(Lethal, false, false, default);
        run.World.Host.Step(10);

        Assert.Equal(RunOutcome.Cleared, hero.Run.Outcome);
        Assert.False(run.Shown(Popup + "Fail"), "no second pop-up");
        // One ticket and level 2 are the results of the clear itself; a second payment would leave
        // no ticket or raise the level to 3.
        Assert.Equal((score, 1ul, 2), (run.Model.GetWaveScore(), Get.Balance(CurrencyType.WaveOfEvilTicket), run.Model.GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil)));
    }

    [Fact]
    public void The_spawner_fills_its_pools_and_sends_batches_of_one_to_four_from_three_seconds_after_it_woke()
    {
        using var run = WaveWorld();
        var spawner = run.One<WaveSpawner>();
        var woke = run.LoadedAt;
        // Starting from 0 means that enemies already out when sampling begins count as growth in
        // the first sampled frame, and so would expose a batch that came too early.
        var (first, largest, before) = (double.NaN, 0, 0);

        for (var frame = 0; frame < 900; frame++)
        {
            run.World.Host.Step();
            // This is the net change in one frame, so enemies leaving in the same frame as a batch
            // make it look smaller. Frames without growth are skipped.
            var grown = spawner.ActiveCount - before;
            before = spawner.ActiveCount;
            if (grown <= 0) continue;
            if (double.IsNaN(first)) first = Engine.Core.Time.TimeAsDouble;
            largest = Math.Max(largest, grown);
        }

        // If no batch came, first is still NaN, the comparison is false and the test fails here
        // rather than passing unnoticed.
        Assert.True(first - woke >= 3, $"the first batch came {first - woke:0.00} s after the spawner woke");
        Assert.InRange(largest, 1, 4);
        Assert.True(spawner.HasReady);
        // Enemies move between standby and active without being lost, so the sum stays at the pool
        // size: 100 plus an epic capacity of 5 gives 105.
        Assert.Equal((100 + spawner.MaxEpicCapacity, 5), (spawner.StandbyCount + spawner.ActiveCount, spawner.MaxEpicCapacity));
    }

    [Fact]
    public void A_clear_fells_every_living_enemy_and_stops_the_spawner_and_the_felled_do_not_count()
    {
        using var run = WaveWorld();
        var (hero, spawner) = (run.One<WEPlayerControl>(), run.One<WaveSpawner>());
        // No kills are staged here: the hero has to pass the goal by its own fighting before the
        // time is over.
        run.RunUntil(() => hero.Run.Ended, 3000, "the 45 seconds");
        Assert.Equal(RunOutcome.Cleared, hero.Run.Outcome);
        var kills = hero.KillCount;

        // Leaves time for the felled enemies to go and for a spawner that was still running to
        // send more.
        run.World.Host.Step(240);

        Assert.True(spawner.IsEnd);
        // Enemies felled by the clear leave the active count at 0 without raising KillCount above
        // its value at the end of the run.
        Assert.Equal((0, kills), (spawner.ActiveCount, hero.KillCount));
        Assert.True(kills > hero.TargetCount, $"{kills} kills against the goal {hero.TargetCount}");
    }

    [Fact]
    public void Giving_up_fells_the_hero_and_records_spends_and_shows_nothing()
    {
        using var run = QuietRun();
        var hero = run.One<WEPlayerControl>();
        // Twelve kills would be enough to clear, so the untouched score, tickets and level below
        // come from giving up and not from a lack of kills.
        Kill(run, hero, 12);

        hero.GiveUp();
        // As many steps as other tests allow for the 45 seconds, so that a time-out following the
        // surrender would show.
        run.World.Host.Step(3000);

        Assert.Equal((RunOutcome.GivenUp, false), (hero.Run.Outcome, hero.Alive));
        Assert.Equal((0ul, 2ul, 1), (run.Model.GetWaveScore(), Get.Balance(CurrencyType.WaveOfEvilTicket), run.Model.GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil)));
        Assert.False(run.Shown(Popup), "no pop-up");
    }

    [Fact]
    public void A_soul_dash_upgrade_during_the_run_changes_the_living_enemies_soul_values_at_once()
    {
        using var run = WaveWorld();
        var spawner = run.One<WaveSpawner>();
        run.RunUntil(() => spawner.ActiveCount > 0 && FirstLiving(run) is not null, 400, "a living wave enemy");
        var enemy = FirstLiving(run)!;
        Statistics.Get.SoulDamage_Dash = 10;
        Statistics.Get.SoulMax_Dash = 90;
        var sheet = Statistics.Get;
        sheet.UpdateAll();
        // Recalculating the statistics alone does not reach an enemy already alive. This guard
        // proves the values differ beforehand, so the equalities below can come only from the
        // notification.
        Assert.NotEqual(Exact(enemy.InitHp * sheet.FinalSoulDashDmg), Exact(enemy._soulDmg));

        DashGrowth.Get().NotifySoulDash();

        // The maximum is stored as the health that remains, hence one minus the share; the damage
        // is stored as the share itself. Both scale with the enemy's initial health.
        Assert.Equal(Exact(enemy.InitHp * (1 - sheet.FinalSoulDashMax)), Exact(enemy._soulMax));
        Assert.Equal(Exact(enemy.InitHp * sheet.FinalSoulDashDmg), Exact(enemy._soulDmg));
    }

    /// <summary>
    /// Compares the stored number and unit directly, so no rounding in a printed form can hide a
    /// difference.
    /// </summary>
    private static (double, int) Exact(Stat value) => (value._value, value._unit);

    /// <summary>
    /// Searches the whole world and returns null when no wave enemy is alive; the pattern also
    /// drops objects that lack the component.
    /// </summary>
    private static WEEnemyControl? FirstLiving(ModeRunWorld run) =>
        run.World.Host.World.AllObjects.Select(o => o.GetComponent<WEEnemyControl>()).FirstOrDefault(e => e is { Alive: true });

    private static readonly Damage Lethal = new(DamageType.Normal, new Stat(1, 30));

    /// <summary>
    /// The two tickets are earned before the wait for the hero's birth. Tests count on this
    /// balance: 2 means nothing was spent, 1 means one clear was paid for.
    /// </summary>
    private static ModeRunWorld WaveWorld()
    {
        var run = new ModeRunWorld("WaveOfEvil", () => new WaveOfEvilScene());
        Get.Earn(CurrencyType.WaveOfEvilTicket, 2);
        var hero = run.One<WEPlayerControl>();
        run.RunUntil(() => hero.Run.Started, 300, "the hero's birth");
        return run;
    }

    // A run without the spawner: only the enemies a test places are there to kill.
    private static ModeRunWorld QuietRun()
    {
        var run = WaveWorld();
        run.One<WaveSpawner>().GameObject.SetActive(false);
        return run;
    }

    /// <summary>
    /// Places the enemies 0.3 apart starting at -1 and fells each with a dash hit. Call it once per
    /// run: it waits for KillCount to equal count, so a call for 2 after one for 3 would wait for a
    /// total already passed.
    /// </summary>
    private static void Kill(ModeRunWorld run, WEPlayerControl hero, int count)
    {
        var enemies = Enumerable.Range(0, count).Select(i => run.Place<WEEnemyControl>(EnemyControl.MonsterType.EnemyNormal, 0.3f * i - 1, 0.6f)).ToList();
        // An enemy whose object is already inactive also counts as settled, otherwise one that
        // died during the wait would hold it up until the limit.
        run.RunUntil(() => enemies.All(e => e.Alive || !e.GameObject.ActiveSelf), 200, "the enemies' births");
        foreach (var enemy in enemies) hero.Hit(SkillType.Dash, enemy);
        run.RunUntil(() => hero.KillCount == (ulong)count, 200, "the kills counted");
    }
}
