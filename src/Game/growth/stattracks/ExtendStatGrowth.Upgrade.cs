using Game.Core.Tracks;
using Game.Core.Wallet;

namespace Game.Growth.StatTracks;

// The purchases: the selected scale of levels on one track, fed to the stat sheet, recorded and paid.
public sealed partial class ExtendStatGrowth
{
    private const Remains.CurrencyType Gem = Remains.CurrencyType.Gem;

    /// <summary>Buys on the extended track named by <paramref name="type"/>; any other type does nothing.</summary>
    public void Upgrade(GrowthType type)
    {
        switch (type)
        {
            case GrowthType.ExtendStat_xHP: UpgradeHealth(); break;
            case GrowthType.ExtendStat_Recovery: UpgradeRecovery(); break;
            case GrowthType.ExtendStat_addMana: UpgradeMana(); break;
            case GrowthType.ExtendStat_ManaRecovery: UpgradeManaRecovery(); break;
            case GrowthType.ExtendStat_addSuperChance: UpgradeSuperChance(); break;
            case GrowthType.ExtendStat_xSkillDmg: UpgradeSKillDmg(); break;
            case GrowthType.ExtendStat_addReduceDmg: UpgradeReduceDmg(); break;
        }
    }

    /// <summary>Buys max health levels with gold.</summary>
    public void UpgradeHealth() => StatTrackPurchase.WithGold(Health, GrowthType.ExtendStat_xHP, Table, HealthColumn,
        static (sheet, value) => sheet.XHp_Stat2 = value);

    /// <summary>Buys recovery levels.</summary>
    public void UpgradeRecovery() => StatTrackPurchase.WithCurrency(Recovery, Gem, GrowthType.ExtendStat_Recovery, Table,
        RecoveryColumn, static (sheet, value) => sheet.AddRecovery_Stat2 = value);

    /// <summary>Buys mana levels.</summary>
    public void UpgradeMana() => StatTrackPurchase.WithCurrency(Mana, Gem, GrowthType.ExtendStat_addMana, Table,
        ManaColumn, static (sheet, value) => sheet.AddMana_Stat2 = value);

    /// <summary>Buys mana recovery levels.</summary>
    public void UpgradeManaRecovery() => StatTrackPurchase.WithCurrency(ManaRecovery, Gem,
        GrowthType.ExtendStat_ManaRecovery, Table, ManaRecoveryColumn, static (sheet, value) => sheet.AddManaRecovery_S2 = value);

    /// <summary>Buys super chance levels.</summary>
    public void UpgradeSuperChance() => StatTrackPurchase.WithCurrency(SuperChance, Gem,
        GrowthType.ExtendStat_addSuperChance, Table, SuperChanceColumn, static (sheet, value) => sheet.AddSuperChance_Stat2 = value);

    /// <summary>Buys skill damage levels.</summary>
    public void UpgradeSKillDmg() => StatTrackPurchase.WithCurrency(SkillDmg, Gem, GrowthType.ExtendStat_xSkillDmg, Table,
        SkillDmgColumn, static (sheet, value) => sheet.XSkillDmg_Stat2 = value);

    /// <summary>Buys damage reduction levels.</summary>
    public void UpgradeReduceDmg() => StatTrackPurchase.WithCurrency(ReduceDmg, Gem, GrowthType.ExtendStat_addReduceDmg,
        Table, ReduceDmgColumn, static (sheet, value) => sheet.AddReduceDmg_Stat2 = value);
}
