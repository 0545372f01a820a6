namespace Game.Growth.Training;

public sealed partial class ZelvoGrowth
{
    /// <summary>The seventeen saved training levels: rap "IR1".."IR7", vocal "IV1".."IV5", dance "ID1".."ID5".</summary>
    public struct SaveData
    {
        /// <summary>Rap: damage ("IR1").</summary>
        public int xDamage;
        /// <summary>Rap: normal attack damage ("IR2").</summary>
        public int xNormal;
        /// <summary>Rap: critical damage ("IR3").</summary>
        public int xCritDmg;
        /// <summary>Rap: super damage ("IR4").</summary>
        public int xSuperDmg;
        /// <summary>Rap: physical damage ("IR5").</summary>
        public int xPhysicDmg;
        /// <summary>Rap: skill damage ("IR6").</summary>
        public int xSkillDmg;
        /// <summary>Rap: damage to bosses ("IR7").</summary>
        public int xDmgToBoss;
        /// <summary>Vocal: basic stat efficiency ("IV1").</summary>
        public int xBasicStat;
        /// <summary>Vocal: magic stat efficiency ("IV2").</summary>
        public int xMagicStat;
        /// <summary>Vocal: ability efficiency ("IV3").</summary>
        public int xAbility;
        /// <summary>Vocal: weapon efficiency ("IV4").</summary>
        public int xWeapon;
        /// <summary>Vocal: armour efficiency ("IV5").</summary>
        public int xArmor;
        /// <summary>Dance: health ("ID1").</summary>
        public int xHp;
        /// <summary>Dance: gold gain ("ID2").</summary>
        public int xGold;
        /// <summary>Dance: experience gain ("ID3").</summary>
        public int xExp;
        /// <summary>Dance: ignore-damage chance ("ID4").</summary>
        public int addIgnoreDmg;
        /// <summary>Dance: super chance ("ID5").</summary>
        public int addSuperChance;

        internal readonly int[] InOrder() =>
        [
            xDamage, xNormal, xCritDmg, xSuperDmg, xPhysicDmg, xSkillDmg, xDmgToBoss,
            xBasicStat, xMagicStat, xAbility, xWeapon, xArmor,
            xHp, xGold, xExp, addIgnoreDmg, addSuperChance,
        ];
    }
}
