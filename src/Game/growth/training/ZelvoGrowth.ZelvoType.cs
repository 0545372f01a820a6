namespace Game.Growth.Training;

public sealed partial class ZelvoGrowth
{
    /// <summary>The seventeen trained stats: rap 0 to 6, vocal 7 to 11, dance 12 to 16.</summary>
    public enum ZelvoType
    {
        /// <summary>Rap: all damage, percent.</summary>
        XDamage_Rap = 0,
        /// <summary>Rap: normal-attack damage, percent.</summary>
        XNormal_Rap = 1,
        /// <summary>Rap: critical damage, percent.</summary>
        XCritDmg_Rap = 2,
        /// <summary>Rap: super damage, percent.</summary>
        XSuperDmg_Rap = 3,
        /// <summary>Rap: physical damage, percent.</summary>
        XPhysicDmg_Rap = 4,
        /// <summary>Rap: skill damage, percent.</summary>
        XSkillDmg_Rap = 5,
        /// <summary>Rap: damage to bosses, percent.</summary>
        XDmgToBoss_Rap = 6,
        /// <summary>Vocal: efficiency of the basic growth bonuses, percent.</summary>
        XBasicStat_Vocal = 7,
        /// <summary>Vocal: efficiency of the magic growth bonuses, percent.</summary>
        XMagicStat_Vocal = 8,
        /// <summary>Vocal: efficiency of the ability bonuses, percent.</summary>
        XAbility_Vocal = 9,
        /// <summary>Vocal: efficiency of the weapon bonuses, percent.</summary>
        XWeapon_Vocal = 10,
        /// <summary>Vocal: efficiency of the armour bonuses, percent.</summary>
        XARmor_Vocal = 11,
        /// <summary>Dance: max health, percent.</summary>
        XHp_Dance = 12,
        /// <summary>Dance: extra gold, percent.</summary>
        XGold_Dance = 13,
        /// <summary>Dance: extra experience, percent.</summary>
        XExp_Dance = 14,
        /// <summary>Dance: chance to ignore a hit, percent.</summary>
        AddIgnoreDmg_Dance = 15,
        /// <summary>Dance: super-hit chance, percent points.</summary>
        AddSuperChance_Dance = 16,
    }

    /// <summary>The star colours: one star buys one level of its colour's track; blue stars unlock costumes.</summary>
    public enum StarType
    {
        /// <summary>Rap.</summary>
        Green = 0,
        /// <summary>Dance.</summary>
        Red = 1,
        /// <summary>Vocal.</summary>
        Pupple = 2,
        /// <summary>No training track.</summary>
        Blue = 3,
    }
}
