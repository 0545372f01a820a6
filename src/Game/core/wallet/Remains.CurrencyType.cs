namespace Game.Core.Wallet;

public sealed partial class Remains
{
    /// <summary>The wallet's currencies; the number is the currency's slot.</summary>
    public enum CurrencyType
    {
        /// <summary>Gems, the premium currency.</summary>
        Gem = 0,
        /// <summary>Magic stones.</summary>
        MagicStone = 1,
        /// <summary>Ability stones.</summary>
        AbilityStone = 2,
        /// <summary>Evolution stones.</summary>
        EvolutionStone = 3,
        /// <summary>Talent points.</summary>
        Talent = 4,
        /// <summary>Green stars.</summary>
        GreenStar = 5,
        /// <summary>Red stars.</summary>
        RedStar = 6,
        /// <summary>Purple stars.</summary>
        PuppleStar = 7,
        /// <summary>Blue stars.</summary>
        BlueStar = 8,
        /// <summary>Skill pieces.</summary>
        SkillPiece = 9,
        /// <summary>Mileage.</summary>
        Mileage = 10,
        /// <summary>Wave-of-evil dungeon tickets.</summary>
        WaveOfEvilTicket = 11,
        /// <summary>Reinforce dungeon tickets.</summary>
        ReinforceDTicket = 12,
        /// <summary>Evolution dungeon tickets.</summary>
        EvolutionDTicket = 13,
        /// <summary>Ability dungeon tickets.</summary>
        AbilityDTicket = 14,
        /// <summary>Gold dungeon tickets.</summary>
        GoldDTicket = 15,
        /// <summary>Abyss dungeon tickets.</summary>
        AbyssDTicket = 16,
        /// <summary>Equipment summon tickets.</summary>
        EquipmentTicket = 17,
        /// <summary>Skill summon tickets.</summary>
        SkillTicket = 18,
        /// <summary>Running total of the prices of real-money purchases.</summary>
        PayTotal = 19,
    }
}
