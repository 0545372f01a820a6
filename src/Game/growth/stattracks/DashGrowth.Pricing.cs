using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;

namespace Game.Growth.StatTracks;

// The family's buy scale and the magic-stone balance that prices its tracks.
public sealed partial class DashGrowth : ISubscriber<ulong>
{
    private int _selectedScale = 1;

    /// <summary>How many levels a purchase buys on every dash track: 1, 10 or 100.</summary>
    public int SelectedScale => _selectedScale;

    /// <summary>Sets the buy scale, stores it in the options and reprices every dash track; the same scale does nothing.</summary>
    public void ChangeScale(int scale)
    {
        if (scale == _selectedScale) return;
        _selectedScale = scale;
        EnvironmentData.Get().DashScale = scale;
        var stones = Remains.Get.MagicStone;
        DashDamage.SetUpgradeLevel(scale, stones);
        DashCount.SetUpgradeLevel(scale, stones);
        Cooltime.SetUpgradeLevel(scale, stones);
        SoulDamage.SetUpgradeLevel(scale, stones);
        SoulChance.SetUpgradeLevel(scale, stones);
        SoulMax.SetUpgradeLevel(scale, stones);
    }

    /// <summary>The magic-stone balance changed: every dash track re-checks whether it pays it.</summary>
    public void Notify(ulong stones)
    {
        DashDamage.CheckUpgradable(stones);
        DashCount.CheckUpgradable(stones);
        Cooltime.CheckUpgradable(stones);
        SoulDamage.CheckUpgradable(stones);
        SoulMax.CheckUpgradable(stones);
        SoulChance.CheckUpgradable(stones);
    }
}
