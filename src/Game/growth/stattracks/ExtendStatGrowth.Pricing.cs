using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// The family's buy scale and the balances that price its tracks.
public sealed partial class ExtendStatGrowth : ISubscriber<Stat>, ISubscriber<ulong>
{
    private int _selectedScale = 1;

    /// <summary>How many levels a purchase buys on every extended track: 1, 10 or 100.</summary>
    public int SelectedScale => _selectedScale;

    /// <summary>Sets the buy scale, stores it in the options and reprices every extended track; the same scale does nothing.</summary>
    public void ChangeScale(int scale)
    {
        if (scale == _selectedScale) return;
        _selectedScale = scale;
        EnvironmentData.Get().ExtentScale = scale;
        var gem = Remains.Get.Gem;
        Health.SetUpgradeLevel(scale, LevelGrowth.Get.Gold);
        Recovery.SetUpgradeLevel(scale, gem);
        Mana.SetUpgradeLevel(scale, gem);
        ManaRecovery.SetUpgradeLevel(scale, gem);
        SuperChance.SetUpgradeLevel(scale, gem);
        SkillDmg.SetUpgradeLevel(scale, gem);
        ReduceDmg.SetUpgradeLevel(scale, gem);
    }

    /// <summary>The gem balance changed: the tracks paid in gems re-check whether it pays them.</summary>
    public void Notify(ulong gem)
    {
        ReduceDmg.CheckUpgradable(gem);
        Mana.CheckUpgradable(gem);
        SuperChance.CheckUpgradable(gem);
        SkillDmg.CheckUpgradable(gem);
        Recovery.CheckUpgradable(gem);
        ManaRecovery.CheckUpgradable(gem);
    }

    /// <summary>The gold balance changed: the health track, paid in gold, re-checks whether it pays it.</summary>
    public void Notify(Stat gold) => Health.CheckUpgradable(gold);
}
