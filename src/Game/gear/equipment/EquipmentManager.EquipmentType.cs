namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>The equipment kinds; the number is the kind's slot in saved rows.</summary>
    public enum EquipmentType
    {
        /// <summary>Weapons.</summary>
        Weapon = 0,
        /// <summary>Armour.</summary>
        Armor = 1,
        /// <summary>Accessories.</summary>
        Acc = 2,
    }
}
