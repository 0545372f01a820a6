using Game.Core.Tracks;
using Game.Core.Wallet;

namespace Game.Growth.StatTracks;

// The purchases: the selected scale of levels on one track, fed to the stat sheet, recorded and paid. A soul-dash
// damage or maximum purchase changes what live enemies take from a soul dash, so their spawners are told.
public sealed partial class DashGrowth
{
    private const Remains.CurrencyType MagicStone = Remains.CurrencyType.MagicStone;

    /// <summary>Buys on the dash track named by <paramref name="type"/>; any other type does nothing.</summary>
    public void Upgrade(GrowthType type)
    {
        switch (type)
        {
            case GrowthType.DashStat_xDamage: UpgradeXDamage(); break;
            case GrowthType.DashStat_addCount: UpgradeCount(); break;
            case GrowthType.DashStat_cooltime: UpgradeCooltime(); break;
            case GrowthType.DashStat_SDamage: UpgradeSoulDamage(); break;
            case GrowthType.DashStat_SChance: UpgradeSoulChance(); break;
            case GrowthType.DashStat_SMax: UpgradeSoulMax(); break;
        }
    }

    /// <summary>Buys dash damage levels.</summary>
    public void UpgradeXDamage() => StatTrackPurchase.WithCurrency(DashDamage, MagicStone, GrowthType.DashStat_xDamage,
        Table, DashDamageColumn, static (sheet, value) => sheet.XDamage_Dash = value);

    /// <summary>Buys extra dashes.</summary>
    public void UpgradeCount() => StatTrackPurchase.WithCurrency(DashCount, MagicStone, GrowthType.DashStat_addCount,
        Table, DashCountColumn, static (sheet, value) => sheet.ExtraCount_Dash = value);

    /// <summary>Buys dash cool-down levels.</summary>
    public void UpgradeCooltime() => StatTrackPurchase.WithCurrency(Cooltime, MagicStone, GrowthType.DashStat_cooltime,
        Table, CooltimeColumn, static (sheet, value) => sheet.Cooltime_Dash = value);

    /// <summary>Buys soul-dash damage levels and tells the soul-dash followers.</summary>
    public void UpgradeSoulDamage()
    {
        if (StatTrackPurchase.WithCurrency(SoulDamage, MagicStone, GrowthType.DashStat_SDamage, Table, SoulDamageColumn,
                static (sheet, value) => sheet.SoulDamage_Dash = value))
            NotifySoulDash();
    }

    /// <summary>Buys soul-dash chance levels; the followers are not told, the chance is read at each dash.</summary>
    public void UpgradeSoulChance() => StatTrackPurchase.WithCurrency(SoulChance, MagicStone,
        GrowthType.DashStat_SChance, Table, SoulChanceColumn, static (sheet, value) => sheet.SoulChance_Dash = value);

    /// <summary>Buys soul-dash maximum levels and tells the soul-dash followers.</summary>
    public void UpgradeSoulMax()
    {
        if (StatTrackPurchase.WithCurrency(SoulMax, MagicStone, GrowthType.DashStat_SMax, Table, SoulMaxColumn,
                static (sheet, value) => sheet.SoulMax_Dash = value))
            NotifySoulDash();
    }
}
