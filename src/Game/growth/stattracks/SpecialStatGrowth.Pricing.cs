using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// The family's buy scale and the magic-stone balance that prices its tracks.
public sealed partial class SpecialStatGrowth : ISubscriber<ulong>
{
    private int _selectedScale = 1;

    /// <summary>How many levels a purchase buys on every magic track: 1, 10 or 100.</summary>
    public int SelectedScale => _selectedScale;

    /// <summary>Sets the buy scale, stores it in the options and reprices every magic track; the same scale does nothing.</summary>
    public void ChangeScale(int scale)
    {
        if (scale == _selectedScale) return;
        _selectedScale = scale;
        EnvironmentData.Get().MagicScale = scale;
        var stones = Remains.Get.MagicStone;
        Damage.SetUpgradeLevel(scale, stones);
        Health.SetUpgradeLevel(scale, stones);
        AttackSpeed.SetUpgradeLevel(scale, stones);
        MovingSpeed.SetUpgradeLevel(scale, stones);
        SkillDmg.SetUpgradeLevel(scale, stones);
        DmgToBoss.SetUpgradeLevel(scale, stones);
    }

    /// <summary>The magic-stone balance changed: every magic track re-checks whether it pays it.</summary>
    public void Notify(ulong stones)
    {
        Damage.CheckUpgradable(stones);
        Health.CheckUpgradable(stones);
        AttackSpeed.CheckUpgradable(stones);
        MovingSpeed.CheckUpgradable(stones);
        SkillDmg.CheckUpgradable(stones);
        DmgToBoss.CheckUpgradable(stones);
    }
}
