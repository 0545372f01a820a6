/*
 * Plays the abyss dungeon's scene frame by frame, from the waves through the boss to the result
 * popup. Run builds a world at level 2 with one ticket; tests then kill enemies themselves or use
 * harmless ones to reach a chosen moment. The boss's killing hit decides a clear, while the hero's
 * fall or the time-out decides a failure, and the first decision stands. Results are read from the
 * model, the wallet and the popup's texts.
 */
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons.Abyss;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The abyss dungeon's scene: three waves of sixty, the boss, and the outcomes of the run.</summary>
public sealed class AbyssRunTests
{
    /// <summary>
    /// The level is the index here: level 2 takes the third row, which pays 20 and 2.
    /// </summary>
    private const string Rows = """[{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"50","reward1":"0","reward2":"0"},{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"50","reward1":"10","reward2":"1"},{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"50","reward1":"20","reward2":"2"},{"normalAP":"1","normalHP":"1","epicAP":"1","epicHP":"50","reward1":"30","reward2":"3"}]""";

    // Harmless enemies leave the hero standing through the minute, and a sturdy boss stands until the test fells it.
    private static DungeonRunWorld Run(bool harmless = false)
    {
        // Replace matches exact text, so a change to the layout or values of Rows would silently
        // leave the enemies harmful. The boss gets an attack of 0 and a health of 1,000,000.
        var rows = harmless ? Rows.Replace("\"normalAP\":\"1\",", "\"normalAP\":\"0\",").Replace("\"epicAP\":\"1\",\"epicHP\":\"50\"", "\"epicAP\":\"0\",\"epicHP\":\"1000000\"") : Rows;
        var run = new DungeonRunWorld(() => new AbyssDungeonScene(), """{"AbSLv":2}""", ("AbyssDungeon", rows));
        Remains.Get.EarnAbyssDungeonTicket(1);
        return run;
    }

    private static AbyssSpawner Spawner => DungeonRunWorld.One<AbyssSpawner>();
    private static AbyssBossControl Boss => DungeonRunWorld.One<AbyssBossControl>();
    private static AbyssPlayerContol Hero => DungeonRunWorld.One<AbyssPlayerContol>();
    private static TicketRewardUI Popup => DungeonRunWorld.One<TicketRewardUI>();

    /// <summary>
    /// Ten million exceeds even the sturdy boss's 1,000,000, so one hit kills anything in these
    /// runs.
    /// </summary>
    private static readonly Damage Fatal = new(DamageType.Normal, new Stat(1e7, 1));

    // Every placed enemy falls a frame after it is born; the kills are the scene's own (each at its dying).
    private static void KillAsTheyCome(DungeonRunWorld run, Func<bool> until, int maxFrames, string because) =>
        run.RunUntil(() =>
        {
            // Works on a copy, because a kill can take an enemy out of Active while the loop is
            // still running.
            foreach (var enemy in Spawner.Waves.Active.ToArray())
                if (enemy.Alive) enemy.TakeDamage(Fatal, false, false, default);
            // Asked after the kills, so the condition already sees this frame's deaths.
            return until();
        }, maxFrames, because);

    [Fact]
    public void A_full_run_places_three_waves_of_sixty_brings_the_boss_a_second_after_the_last_kill_and_pays_its_clear()
    {
        using var run = Run();
        var lastKill = 0.0;
        var placed = new List<int>();
        for (var wave = 1; wave <= 3; wave++)
        {
            KillAsTheyCome(run, () => Spawner.Waves.WaveCount == wave, 900, $"wave {wave} placed");
            // Enemies die while the wave is still being placed, so the number placed is those
            // alive plus those killed. Each wave gives 60, which also shows that KilledCount
            // starts over per wave.
            placed.Add(Spawner.Waves.Active.Count + Spawner.Waves.KilledCount);
            KillAsTheyCome(run, () => Spawner.Waves.NeedSpawn, 900, $"wave {wave}'s sixtieth kill");
            // Overwritten each round; after the loop it holds the time of the third wave's last
            // kill, from which the boss's delay is measured.
            lastKill = Engine.Core.Time.TimeAsDouble;
        }
        Assert.All(placed, count => Assert.Equal(60, count));
        run.RunUntil(() => Boss.Alive, 200, "the boss");

        // The upper bound leaves room beyond the one-second delay for the boss to come alive.
        Assert.InRange(Engine.Core.Time.TimeAsDouble - lastKill, 1, 1.6);
        Assert.Equal(("50", "50"), (BossHealthUI.Get.Health.ToString(), BossHealthUI.Get.MaxHealth.ToString()));
        Boss.TakeDamage(Fatal, false, false, default);
        // Checked before any further frame runs: the outcome is fixed by the hit, while the popup
        // only follows after the death animation.
        Assert.True(Spawner.Ended, "the killing hit decides the clear");
        run.RunUntil(() => Popup.GameObject.ActiveSelf, 200, "the boss's death animation and the clear");

        Assert.True(Popup.IsClear);
        Assert.Equal(("Lv.2", "20", "2", "0"), (run.World.Ui.Text(ResultPopupView.Name + "Level"), run.World.Ui.Text(ResultPopupView.Name + "Reward"),
            run.World.Ui.Text(ResultPopupView.Name + "Reward2"), run.World.Ui.Text(ResultPopupView.Name + "Tickets")));
        // The clear raises the level from 2 to 3, pays 20 pieces and spends the ticket.
        Assert.Equal((3, 20UL, 0UL), (run.Model.GetLevel(DungeonType.AbyssDungeon), Remains.Get.Balance(Remains.CurrencyType.SkillPiece), Remains.Get.Balance(Remains.CurrencyType.AbyssDTicket)));
    }

    [Fact]
    public void A_hero_born_before_the_pool_is_whole_waits_for_it_so_the_first_wave_places_all_sixty()
    {
        using var run = Run();
        Assert.False(Spawner.Waves.PoolComplete);

        // Called by hand while the pool is still filling, to force the birth ahead of it; a wave
        // starting now would run short of enemies.
        Hero.Birth();
        run.RunUntil(() => Spawner.Waves.Active.Count > 0, 100, "the first wave");
        Assert.True(Spawner.Waves.PoolComplete, "the first batch came only with the pool whole");
        run.RunUntil(() => Spawner.Waves.WaveCount == 1, 100, "the first wave placed");

        // Killed enemies are included, so a death during placing cannot make the wave look short.
        Assert.Equal(60, Spawner.Waves.Active.Count + Spawner.Waves.KilledCount);
    }

    [Theory]
    [InlineData("fall", "생존 실패")]
    [InlineData("time", "시간 초과")]
    public void The_hero_s_fall_or_the_time_out_fails_the_run_and_pays_nothing(string end, string cause)
    {
        using var run = Run(harmless: true);
        // Neither end can be tried before the run has started, which happens with the hero's
        // birth.
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");

        if (end == "fall") Hero.TakeDamage(Fatal, false, false, default);
        else run.RunUntil(() => Spawner.Ended, 4000, "the minute of the run");
        // One more frame lets the popup take up the outcome.
        run.World.Host.Step();

        Assert.True(Spawner.Ended);
        Assert.False(Popup.IsClear);
        Assert.Equal(cause, run.World.Ui.Text(ResultPopupView.Name + "Cause"));
        // The level stays at 2, nothing is paid and the ticket is kept.
        Assert.Equal((2, 0UL, 1UL), (run.Model.GetLevel(DungeonType.AbyssDungeon), Remains.Get.Balance(Remains.CurrencyType.SkillPiece), Remains.Get.Balance(Remains.CurrencyType.AbyssDTicket)));
    }

    [Theory]
    [InlineData("fall")]
    [InlineData("time")]
    public void After_the_boss_s_killing_hit_neither_the_hero_s_fall_nor_the_time_out_undoes_the_clear(string late)
    {
        using var run = Run(harmless: true);
        run.RunUntil(() => Spawner.Started, 400, "the hero's birth");
        // Skips the three waves, so that the boss is there long before the time runs out.
        Spawner.SpawnBoss();
        run.RunUntil(() => Boss.Alive, 200, "the boss");
        // Stops with less than 0.017 s left, so that the time-out falls due while the boss is
        // still dying.
        run.RunUntil(() => Spawner.Remaining < 0.017, 4000, "the last frame of the run");

        Boss.TakeDamage(Fatal, false, false, default);
        // The "time" case needs no action of its own: the clock runs out during the frames that
        // follow.
        if (late == "fall") Hero.TakeDamage(Fatal, false, false, default);
        run.RunUntil(() => Popup.GameObject.ActiveSelf, 200, "the clear");
        // Ten more frames give a late failure the chance to replace the clear before the result is
        // checked.
        run.World.Host.Step(10);

        Assert.True(Popup.IsClear);
        Assert.False(Popup._failPanel!.ActiveSelf);
        Assert.Equal(3, run.Model.GetLevel(DungeonType.AbyssDungeon));
    }
}
