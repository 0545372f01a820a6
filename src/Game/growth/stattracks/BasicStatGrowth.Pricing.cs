using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// The family's buy scale and the balances that price its tracks.
public sealed partial class BasicStatGrowth : ISubscriber<Stat>, ISubscriber<ulong>
{
    private int _selectedScale = 1;

    /// <summary>How many levels a purchase buys on every basic track: 1, 10 or 100.</summary>
    public int SelectedScale => _selectedScale;

    /// <summary>Sets the buy scale, stores it in the options and reprices every basic track; the same scale does nothing.</summary>
    public void ChangeScale(int scale)
    {
        if (scale == _selectedScale) return;
        _selectedScale = scale;
        EnvironmentData.Get().BasicScale = scale;
        var gold = LevelGrowth.Get.Gold;
        var gem = Remains.Get.Gem;
        Attack.SetUpgradeLevel(scale, gold);
        Health.SetUpgradeLevel(scale, gold);
        CritChance.SetUpgradeLevel(scale, gold);
        CritDmg.SetUpgradeLevel(scale, gold);
        Attack2.SetUpgradeLevel(scale, gem);
        Health2.SetUpgradeLevel(scale, gem);
        Mana.SetUpgradeLevel(scale, gem);
    }

    /// <summary>The gem balance changed: the tracks paid in gems re-check whether it pays them.</summary>
    public void Notify(ulong gem)
    {
        Attack2.CheckUpgradable(gem);
        Health2.CheckUpgradable(gem);
        Mana.CheckUpgradable(gem);
    }

    /// <summary>The gold balance changed: the tracks paid in gold re-check whether it pays them.</summary>
    public void Notify(Stat gold)
    {
        Attack.CheckUpgradable(gold);
        Health.CheckUpgradable(gold);
        CritChance.CheckUpgradable(gold);
        CritDmg.CheckUpgradable(gold);
    }
}
