/*
 * Proves that growth survives a restart by changing the models, saving, starting the game again
 * and comparing what was loaded with a snapshot taken before the save. Each test begins from the
 * first start in the constructor; the second start inside the test is the one under examination.
 * Lines and Bonuses flatten ability state into strings so that two moments can be compared in one
 * assertion.
 */
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Growth.Abilities;
using Game.Growth.Evolution;
using Game.Growth.Training;
using Game.Tests.StartUp.Loading;

namespace Game.Tests.Growth;

/// <summary>
/// What a player changes in the abilities, evolution and training, recorded by the models as it happens, saved to
/// the local backend and applied by the start-up loader at the next start, over the shipped charts.
/// </summary>
public sealed class GrowthRoundTripTests : IDisposable
{
    private readonly SavedGame _game = new();

    public GrowthRoundTripTests() => _game.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rolled_locked_and_applied_ability_lines_come_back_with_their_stat_sheet_bonuses()
    {
        var abilities = AbilityGrowth.Get;
        Remains.Get.EarnAbilityStone(1_000);
        Assert.True(abilities.UnlockClass(1));
        Assert.True(abilities.UnlockClass(2));
        Assert.True(abilities.RollDice(2, 0, Remains.Get.AbilityStone, out _, out _, out _));
        Assert.True(abilities.RollDice(2, 1, Remains.Get.AbilityStone, out _, out _, out _));
        abilities.ChangeLock(2, 1, true);
        abilities.SelectPreset(2);
        // Both snapshots are taken before the save and restart, because the models and the stat
        // sheet are reached through static accessors and would afterwards show only the loaded
        // state.
        var lines = Lines();
        var bonuses = Bonuses();
        // The connection manager hands the store the model's whole row when the model flagged it.
        _game.Host.AbilityRow = abilities.GetAbilityParam();
        _game.Save();

        _game.Start();

        Assert.Equal(lines, Lines());
        Assert.Equal(2, AbilityGrowth.Get.SelectedPreset);
        Assert.Equal(bonuses, Bonuses());
    }

    [Fact]
    public void An_evolved_step_and_trained_levels_come_back_with_their_bonuses()
    {
        Remains.Get.EarnEvolutionStone(1_000_000);
        var evolution = EvolutionGrowth.Get();
        // Any stops at the first success, so exactly one step is gained however many tries fail
        // before it. That is why level 1 with progress 1 can be asserted after the restart.
        Assert.True(Enumerable.Range(0, 50).Any(attempt => evolution.TryEvolve(Remains.Get.EvolutionStone, out _, out _, out _)), "a step at 90 % in 50 tries");
        var training = ZelvoGrowth.Get();
        for (var i = 0; i < 3; i++) Assert.True(training.LevelUp(ZelvoGrowth.ZelvoType.XCritDmg_Rap, 1));
        Assert.True(training.LevelUp(ZelvoGrowth.ZelvoType.AddIgnoreDmg_Dance, 1));
        var state = (evolution.Level, evolution.Progress, Statistics.Get.AddHp_Evolution, Statistics.Get.XCritDmg_Rap, Statistics.Get.AddIgnoreDmg_Dance);
        _game.Save();

        _game.Start();

        // Fetched again so that the assertions read the model in use after the second start rather
        // than the reference held from before it.
        evolution = EvolutionGrowth.Get();
        Assert.Equal((1, 1), (evolution.Level, evolution.Progress));
        Assert.Equal(state, (evolution.Level, evolution.Progress, Statistics.Get.AddHp_Evolution, Statistics.Get.XCritDmg_Rap, Statistics.Get.AddIgnoreDmg_Dance));
        Assert.Equal((3, 1), (ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.XCritDmg_Rap), ZelvoGrowth.Get().Level(ZelvoGrowth.ZelvoType.AddIgnoreDmg_Dance)));
    }

    /// <summary>
    /// Covers each tier of all presets, not just the rolled one, so a line that came back under
    /// another preset or tier would change the string.
    /// </summary>
    private static string Lines() => string.Join(" ", Enumerable.Range(0, AbilityGrowth.PresetCount)
        .SelectMany(p => Enumerable.Range(0, AbilityGrowth.Get.GetTierCount).Select(t => AbilityGrowth.Get.FindAbility(p, t))));

    private static string Bonuses()
    {
        var s = Statistics.Get;
        return string.Join(" ", s.AddAP_Ability, s.AddHp_Ability, s.XHp_Ability, s.XDamage_Ability, s.XNormalDmg_Ability,
            s.XSkillDmg_Ability, s.XDmgToBoss_Ability, s.XCritDmg_Ability);
    }
}
