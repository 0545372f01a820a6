namespace Game.Shop;

public sealed partial class GiftManager
{
    /// <summary>
    /// What a gift grants. Types 3 to 21 follow the wallet's currencies in order (currency = type − 3); the weapons
    /// and then the armours run through the equipment names in order (name = type − 23, type − 67).
    /// </summary>
    public enum GiftType
    {
        /// <summary>Grants nothing.</summary>
        None = 0,
        /// <summary>Gold, the amount read as a Stat.</summary>
        Gold = 1,
        /// <summary>Reinforce stones.</summary>
        ReinforceStone = 2,
        /// <summary>The wallet currency Gem.</summary>
        Gem = 3,
        /// <summary>The wallet currency MagicStone.</summary>
        MagicStone = 4,
        /// <summary>The wallet currency AbilityStone.</summary>
        AbilityStone = 5,
        /// <summary>The wallet currency EvolutionStone.</summary>
        EvolutionStone = 6,
        /// <summary>The wallet currency Talent.</summary>
        Talent = 7,
        /// <summary>The wallet currency GreenStar.</summary>
        GreenStar = 8,
        /// <summary>The wallet currency RedStar.</summary>
        RedStar = 9,
        /// <summary>The wallet currency PuppleStar.</summary>
        PuppleStar = 10,
        /// <summary>The wallet currency BlueStar.</summary>
        BlueStar = 11,
        /// <summary>The wallet currency SkillPiece.</summary>
        SkillPiece = 12,
        /// <summary>The wallet currency Mileage.</summary>
        Mileage = 13,
        /// <summary>The wallet currency WaveOfEvilTicket.</summary>
        WaveOfEvilTicket = 14,
        /// <summary>The wallet currency ReinforceDTicket.</summary>
        ReinforceDTicket = 15,
        /// <summary>The wallet currency EvolutionDTicket.</summary>
        EvolutionDTicket = 16,
        /// <summary>The wallet currency AbilityDTicket.</summary>
        AbilityDTicket = 17,
        /// <summary>The wallet currency GoldDTicket.</summary>
        GoldDTicket = 18,
        /// <summary>The wallet currency AbyssDTicket.</summary>
        AbyssDTicket = 19,
        /// <summary>The wallet currency EquipmentTicket.</summary>
        EquipmentTicket = 20,
        /// <summary>The wallet currency SkillTicket.</summary>
        SkillTicket = 21,
        /// <summary>Magic-dungeon tries.</summary>
        MagicDungeonTicket = 22,
        /// <summary>One weapon item, Normal grade, tier 1.</summary>
        WeaponNormal1 = 23,
        /// <summary>One weapon item, Normal grade, tier 2.</summary>
        WeaponNormal2 = 24,
        /// <summary>One weapon item, Normal grade, tier 3.</summary>
        WeaponNormal3 = 25,
        /// <summary>One weapon item, Normal grade, tier 4.</summary>
        WeaponNormal4 = 26,
        /// <summary>One weapon item, Magic grade, tier 1.</summary>
        WeaponMagic1 = 27,
        /// <summary>One weapon item, Magic grade, tier 2.</summary>
        WeaponMagic2 = 28,
        /// <summary>One weapon item, Magic grade, tier 3.</summary>
        WeaponMagic3 = 29,
        /// <summary>One weapon item, Magic grade, tier 4.</summary>
        WeaponMagic4 = 30,
        /// <summary>One weapon item, Rare grade, tier 1.</summary>
        WeaponRare1 = 31,
        /// <summary>One weapon item, Rare grade, tier 2.</summary>
        WeaponRare2 = 32,
        /// <summary>One weapon item, Rare grade, tier 3.</summary>
        WeaponRare3 = 33,
        /// <summary>One weapon item, Rare grade, tier 4.</summary>
        WeaponRare4 = 34,
        /// <summary>One weapon item, Epic grade, tier 1.</summary>
        WeaponEpic1 = 35,
        /// <summary>One weapon item, Epic grade, tier 2.</summary>
        WeaponEpic2 = 36,
        /// <summary>One weapon item, Epic grade, tier 3.</summary>
        WeaponEpic3 = 37,
        /// <summary>One weapon item, Epic grade, tier 4.</summary>
        WeaponEpic4 = 38,
        /// <summary>One weapon item, Unique grade, tier 1.</summary>
        WeaponUnique1 = 39,
        /// <summary>One weapon item, Unique grade, tier 2.</summary>
        WeaponUnique2 = 40,
        /// <summary>One weapon item, Unique grade, tier 3.</summary>
        WeaponUnique3 = 41,
        /// <summary>One weapon item, Unique grade, tier 4.</summary>
        WeaponUnique4 = 42,
        /// <summary>One weapon item, Legend grade, tier 1.</summary>
        WeaponLegend1 = 43,
        /// <summary>One weapon item, Legend grade, tier 2.</summary>
        WeaponLegend2 = 44,
        /// <summary>One weapon item, Legend grade, tier 3.</summary>
        WeaponLegend3 = 45,
        /// <summary>One weapon item, Legend grade, tier 4.</summary>
        WeaponLegend4 = 46,
        /// <summary>One weapon item, Mythic grade, tier 1.</summary>
        WeaponMythic1 = 47,
        /// <summary>One weapon item, Mythic grade, tier 2.</summary>
        WeaponMythic2 = 48,
        /// <summary>One weapon item, Mythic grade, tier 3.</summary>
        WeaponMythic3 = 49,
        /// <summary>One weapon item, Mythic grade, tier 4.</summary>
        WeaponMythic4 = 50,
        /// <summary>One weapon item, Ancient grade, tier 1.</summary>
        WeaponAncient1 = 51,
        /// <summary>One weapon item, Ancient grade, tier 2.</summary>
        WeaponAncient2 = 52,
        /// <summary>One weapon item, Ancient grade, tier 3.</summary>
        WeaponAncient3 = 53,
        /// <summary>One weapon item, Ancient grade, tier 4.</summary>
        WeaponAncient4 = 54,
        /// <summary>One weapon item, Divine grade, tier 1.</summary>
        WeaponDivine1 = 55,
        /// <summary>One weapon item, Divine grade, tier 2.</summary>
        WeaponDivine2 = 56,
        /// <summary>One weapon item, Divine grade, tier 3.</summary>
        WeaponDivine3 = 57,
        /// <summary>One weapon item, Divine grade, tier 4.</summary>
        WeaponDivine4 = 58,
        /// <summary>One weapon item, Demon grade, tier 1.</summary>
        WeaponDemon1 = 59,
        /// <summary>One weapon item, Demon grade, tier 2.</summary>
        WeaponDemon2 = 60,
        /// <summary>One weapon item, Demon grade, tier 3.</summary>
        WeaponDemon3 = 61,
        /// <summary>One weapon item, Demon grade, tier 4.</summary>
        WeaponDemon4 = 62,
        /// <summary>One weapon item, God grade, tier 1.</summary>
        WeaponGod1 = 63,
        /// <summary>One weapon item, God grade, tier 2.</summary>
        WeaponGod2 = 64,
        /// <summary>One weapon item, God grade, tier 3.</summary>
        WeaponGod3 = 65,
        /// <summary>One weapon item, God grade, tier 4.</summary>
        WeaponGod4 = 66,
        /// <summary>One armour item, Normal grade, tier 1.</summary>
        ArmorNormal1 = 67,
        /// <summary>One armour item, Normal grade, tier 2.</summary>
        ArmorNormal2 = 68,
        /// <summary>One armour item, Normal grade, tier 3.</summary>
        ArmorNormal3 = 69,
        /// <summary>One armour item, Normal grade, tier 4.</summary>
        ArmorNormal4 = 70,
        /// <summary>One armour item, Magic grade, tier 1.</summary>
        ArmorMagic1 = 71,
        /// <summary>One armour item, Magic grade, tier 2.</summary>
        ArmorMagic2 = 72,
        /// <summary>One armour item, Magic grade, tier 3.</summary>
        ArmorMagic3 = 73,
        /// <summary>One armour item, Magic grade, tier 4.</summary>
        ArmorMagic4 = 74,
        /// <summary>One armour item, Rare grade, tier 1.</summary>
        ArmorRare1 = 75,
        /// <summary>One armour item, Rare grade, tier 2.</summary>
        ArmorRare2 = 76,
        /// <summary>One armour item, Rare grade, tier 3.</summary>
        ArmorRare3 = 77,
        /// <summary>One armour item, Rare grade, tier 4.</summary>
        ArmorRare4 = 78,
        /// <summary>One armour item, Epic grade, tier 1.</summary>
        ArmorEpic1 = 79,
        /// <summary>One armour item, Epic grade, tier 2.</summary>
        ArmorEpic2 = 80,
        /// <summary>One armour item, Epic grade, tier 3.</summary>
        ArmorEpic3 = 81,
        /// <summary>One armour item, Epic grade, tier 4.</summary>
        ArmorEpic4 = 82,
        /// <summary>One armour item, Unique grade, tier 1.</summary>
        ArmorUnique1 = 83,
        /// <summary>One armour item, Unique grade, tier 2.</summary>
        ArmorUnique2 = 84,
        /// <summary>One armour item, Unique grade, tier 3.</summary>
        ArmorUnique3 = 85,
        /// <summary>One armour item, Unique grade, tier 4.</summary>
        ArmorUnique4 = 86,
        /// <summary>One armour item, Legend grade, tier 1.</summary>
        ArmorLegend1 = 87,
        /// <summary>One armour item, Legend grade, tier 2.</summary>
        ArmorLegend2 = 88,
        /// <summary>One armour item, Legend grade, tier 3.</summary>
        ArmorLegend3 = 89,
        /// <summary>One armour item, Legend grade, tier 4.</summary>
        ArmorLegend4 = 90,
        /// <summary>One armour item, Mythic grade, tier 1.</summary>
        ArmorMythic1 = 91,
        /// <summary>One armour item, Mythic grade, tier 2.</summary>
        ArmorMythic2 = 92,
        /// <summary>One armour item, Mythic grade, tier 3.</summary>
        ArmorMythic3 = 93,
        /// <summary>One armour item, Mythic grade, tier 4.</summary>
        ArmorMythic4 = 94,
        /// <summary>One armour item, Ancient grade, tier 1.</summary>
        ArmorAncient1 = 95,
        /// <summary>One armour item, Ancient grade, tier 2.</summary>
        ArmorAncient2 = 96,
        /// <summary>One armour item, Ancient grade, tier 3.</summary>
        ArmorAncient3 = 97,
        /// <summary>One armour item, Ancient grade, tier 4.</summary>
        ArmorAncient4 = 98,
        /// <summary>One armour item, Divine grade, tier 1.</summary>
        ArmorDivine1 = 99,
        /// <summary>One armour item, Divine grade, tier 2.</summary>
        ArmorDivine2 = 100,
        /// <summary>One armour item, Divine grade, tier 3.</summary>
        ArmorDivine3 = 101,
        /// <summary>One armour item, Divine grade, tier 4.</summary>
        ArmorDivine4 = 102,
        /// <summary>One armour item, Demon grade, tier 1.</summary>
        ArmorDemon1 = 103,
        /// <summary>One armour item, Demon grade, tier 2.</summary>
        ArmorDemon2 = 104,
        /// <summary>One armour item, Demon grade, tier 3.</summary>
        ArmorDemon3 = 105,
        /// <summary>One armour item, Demon grade, tier 4.</summary>
        ArmorDemon4 = 106,
        /// <summary>One armour item, God grade, tier 1.</summary>
        ArmorGod1 = 107,
        /// <summary>One armour item, God grade, tier 2.</summary>
        ArmorGod2 = 108,
        /// <summary>One armour item, God grade, tier 3.</summary>
        ArmorGod3 = 109,
        /// <summary>One armour item, God grade, tier 4.</summary>
        ArmorGod4 = 110,
    }
}
