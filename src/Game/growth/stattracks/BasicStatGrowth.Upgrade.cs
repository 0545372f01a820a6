using Game.Core.Tracks;
using Game.Core.Wallet;

namespace Game.Growth.StatTracks;

// The purchases: the selected scale of levels on one track, recorded, fed to the stat sheet and paid.
public sealed partial class BasicStatGrowth
{
    private const Remains.CurrencyType Gem = Remains.CurrencyType.Gem;

    /// <summary>Buys on the basic track named by <paramref name="type"/>; any other type does nothing.</summary>
    public void Upgrade(GrowthType type)
    {
        switch (type)
        {
            case GrowthType.BasicStat_addAP: UpgradeAttack(); break;
            case GrowthType.BasicStat_addHP: UpgradeHealth(); break;
            case GrowthType.BasicStat_addCritChance: UpgradeCritChance(); break;
            case GrowthType.BasicStat_CritDmg: UpgradeCritDmg(); break;
            case GrowthType.BasicStat_addAP2: UpgradeAttack2(); break;
            case GrowthType.BasicStat_addHP2: UpgradeHealth2(); break;
            case GrowthType.BasicStat_Mana: UpgradeMana(); break;
        }
    }

    /// <summary>Buys gold attack levels.</summary>
    public void UpgradeAttack() => StatTrackPurchase.WithGold(Attack, GrowthType.BasicStat_addAP, Table, AttackColumn,
        static (sheet, value) => sheet.AddAp_Stat1 = value);

    /// <summary>Buys gold health levels.</summary>
    public void UpgradeHealth() => StatTrackPurchase.WithGold(Health, GrowthType.BasicStat_addHP, Table, HealthColumn,
        static (sheet, value) => sheet.AddHp_Stat1 = value);

    /// <summary>Buys critical chance levels.</summary>
    public void UpgradeCritChance() => StatTrackPurchase.WithGold(CritChance, GrowthType.BasicStat_addCritChance, Table,
        CritChanceColumn, static (sheet, value) => sheet.CritChance_Stat1 = value);

    /// <summary>Buys critical damage levels.</summary>
    public void UpgradeCritDmg() => StatTrackPurchase.WithGold(CritDmg, GrowthType.BasicStat_CritDmg, Table,
        CritDmgColumn, static (sheet, value) => sheet.AddCritDmg_Stat1 = value);

    /// <summary>Buys gem attack levels.</summary>
    public void UpgradeAttack2() => StatTrackPurchase.WithCurrency(Attack2, Gem, GrowthType.BasicStat_addAP2, Table,
        Attack2Column, static (sheet, value) => sheet.AddAp2_Stat1 = value);

    /// <summary>Buys gem health levels.</summary>
    public void UpgradeHealth2() => StatTrackPurchase.WithCurrency(Health2, Gem, GrowthType.BasicStat_addHP2, Table,
        Health2Column, static (sheet, value) => sheet.AddHp2_Stat1 = value);

    /// <summary>Buys mana levels.</summary>
    public void UpgradeMana() => StatTrackPurchase.WithCurrency(Mana, Gem, GrowthType.BasicStat_Mana, Table,
        ManaColumn, static (sheet, value) => sheet.AddMana_Stat1 = value);
}
