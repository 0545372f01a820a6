using Game.Core.Tracks;
using Game.Core.Wallet;

namespace Game.Growth.StatTracks;

// The purchases: the selected scale of levels on one track, fed to the stat sheet, recorded and paid.
public sealed partial class SpecialStatGrowth
{
    private const Remains.CurrencyType MagicStone = Remains.CurrencyType.MagicStone;

    /// <summary>Buys on the magic track named by <paramref name="type"/>; any other type does nothing.</summary>
    public void Upgrade(GrowthType type)
    {
        switch (type)
        {
            case GrowthType.SpecialStat_xDamage: UpgradeDamage(); break;
            case GrowthType.SpecialStat_xHP: UpgradeHealth(); break;
            case GrowthType.SpecialStat_addASpeed: UpgradeAttackSpeed(); break;
            case GrowthType.SpecialStat_addMSpeed: UpgradeMovingSpeed(); break;
            case GrowthType.SpecialStat_xSkillDmg: UpgradeSkillDamage(); break;
            case GrowthType.SpecialStat_xDmgToBoss: UpgradeDmgToBoss(); break;
        }
    }

    /// <summary>Buys all-damage levels.</summary>
    public void UpgradeDamage() => StatTrackPurchase.WithCurrency(Damage, MagicStone, GrowthType.SpecialStat_xDamage,
        Table, DamageColumn, static (sheet, value) => sheet.XDamage_Sp = value);

    /// <summary>Buys max health levels.</summary>
    public void UpgradeHealth() => StatTrackPurchase.WithCurrency(Health, MagicStone, GrowthType.SpecialStat_xHP,
        Table, HealthColumn, static (sheet, value) => sheet.XHp_Sp = value);

    /// <summary>Buys attack speed levels.</summary>
    public void UpgradeAttackSpeed() => StatTrackPurchase.WithCurrency(AttackSpeed, MagicStone,
        GrowthType.SpecialStat_addASpeed, Table, AttackSpeedColumn, static (sheet, value) => sheet.AddAttackSpeed_Sp = value);

    /// <summary>Buys moving speed levels.</summary>
    public void UpgradeMovingSpeed() => StatTrackPurchase.WithCurrency(MovingSpeed, MagicStone,
        GrowthType.SpecialStat_addMSpeed, Table, MovingSpeedColumn, static (sheet, value) => sheet.AddMovingSpeed_Sp = value);

    /// <summary>Buys skill damage levels.</summary>
    public void UpgradeSkillDamage() => StatTrackPurchase.WithCurrency(SkillDmg, MagicStone,
        GrowthType.SpecialStat_xSkillDmg, Table, SkillDmgColumn, static (sheet, value) => sheet.XSkillDmg_Sp = value);

    /// <summary>Buys damage-to-bosses levels.</summary>
    public void UpgradeDmgToBoss() => StatTrackPurchase.WithCurrency(DmgToBoss, MagicStone,
        GrowthType.SpecialStat_xDmgToBoss, Table, DmgToBossColumn, static (sheet, value) => sheet.XDmgToBoss_Sp = value);
}
