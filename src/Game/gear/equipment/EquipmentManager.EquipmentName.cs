namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>The 44 equipment items, eleven grades of four tiers in grade order.</summary>
    public enum EquipmentName
    {
        /// <summary>Normal grade, tier 1.</summary>
        Normal1 = 0,
        /// <summary>Normal grade, tier 2.</summary>
        Normal2 = 1,
        /// <summary>Normal grade, tier 3.</summary>
        Normal3 = 2,
        /// <summary>Normal grade, tier 4.</summary>
        Normal4 = 3,
        /// <summary>Magic grade, tier 1.</summary>
        Magic1 = 4,
        /// <summary>Magic grade, tier 2.</summary>
        Magic2 = 5,
        /// <summary>Magic grade, tier 3.</summary>
        Magic3 = 6,
        /// <summary>Magic grade, tier 4.</summary>
        Magic4 = 7,
        /// <summary>Rare grade, tier 1.</summary>
        Rare1 = 8,
        /// <summary>Rare grade, tier 2.</summary>
        Rare2 = 9,
        /// <summary>Rare grade, tier 3.</summary>
        Rare3 = 10,
        /// <summary>Rare grade, tier 4.</summary>
        Rare4 = 11,
        /// <summary>Epic grade, tier 1.</summary>
        Epic1 = 12,
        /// <summary>Epic grade, tier 2.</summary>
        Epic2 = 13,
        /// <summary>Epic grade, tier 3.</summary>
        Epic3 = 14,
        /// <summary>Epic grade, tier 4.</summary>
        Epic4 = 15,
        /// <summary>Unique grade, tier 1.</summary>
        Unique1 = 16,
        /// <summary>Unique grade, tier 2.</summary>
        Unique2 = 17,
        /// <summary>Unique grade, tier 3.</summary>
        Unique3 = 18,
        /// <summary>Unique grade, tier 4.</summary>
        Unique4 = 19,
        /// <summary>Legend grade, tier 1.</summary>
        Legend1 = 20,
        /// <summary>Legend grade, tier 2.</summary>
        Legend2 = 21,
        /// <summary>Legend grade, tier 3.</summary>
        Legend3 = 22,
        /// <summary>Legend grade, tier 4.</summary>
        Legend4 = 23,
        /// <summary>Mythic grade, tier 1.</summary>
        Mythic1 = 24,
        /// <summary>Mythic grade, tier 2.</summary>
        Mythic2 = 25,
        /// <summary>Mythic grade, tier 3.</summary>
        Mythic3 = 26,
        /// <summary>Mythic grade, tier 4.</summary>
        Mythic4 = 27,
        /// <summary>Ancient grade, tier 1.</summary>
        Ancient1 = 28,
        /// <summary>Ancient grade, tier 2.</summary>
        Ancient2 = 29,
        /// <summary>Ancient grade, tier 3.</summary>
        Ancient3 = 30,
        /// <summary>Ancient grade, tier 4.</summary>
        Ancient4 = 31,
        /// <summary>Divine grade, tier 1.</summary>
        Divine1 = 32,
        /// <summary>Divine grade, tier 2.</summary>
        Divine2 = 33,
        /// <summary>Divine grade, tier 3.</summary>
        Divine3 = 34,
        /// <summary>Divine grade, tier 4.</summary>
        Divine4 = 35,
        /// <summary>Demon grade, tier 1.</summary>
        Demon1 = 36,
        /// <summary>Demon grade, tier 2.</summary>
        Demon2 = 37,
        /// <summary>Demon grade, tier 3.</summary>
        Demon3 = 38,
        /// <summary>Demon grade, tier 4.</summary>
        Demon4 = 39,
        /// <summary>God grade, tier 1.</summary>
        God1 = 40,
        /// <summary>God grade, tier 2.</summary>
        God2 = 41,
        /// <summary>God grade, tier 3.</summary>
        God3 = 42,
        /// <summary>God grade, tier 4.</summary>
        God4 = 43,
        /// <summary>No item.</summary>
        None = 2147483647,
    }
}
