using Game.Battle.Units;
using Game.Gear.Equipment;

namespace Game.Battle.PowerSave;

// The part of the power-saving screen that tallies the timed drops. The state is the run's.
public partial class PoserSaverUISub
{
    /// <summary>Whether the drop tallies count; set when the part is first shown, then kept.</summary>
    public static bool isOn
    {
        get => PowerSaveTallies.Get().CountsDrops;
        set => PowerSaveTallies.Get().CountsDrops = value;
    }

    /// <summary>Weapons dropped since the screen opened.</summary>
    public static ulong weaponCount
    {
        get => PowerSaveTallies.Get().Weapons;
        set => PowerSaveTallies.Get().Weapons = value;
    }

    /// <summary>Armour dropped since the screen opened.</summary>
    public static ulong armorCount
    {
        get => PowerSaveTallies.Get().Armors;
        set => PowerSaveTallies.Get().Armors = value;
    }

    /// <summary>Collection materials dropped since the screen opened.</summary>
    public static ulong collectMatCount
    {
        get => PowerSaveTallies.Get().CollectMats;
        set => PowerSaveTallies.Get().CollectMats = value;
    }

    /// <summary>Adds dropped weapons while the tallies count.</summary>
    public static void AddEquipCount(ulong count)
    {
        if (isOn) weaponCount += count;
    }

    /// <summary>Adds dropped armour while the tallies count.</summary>
    public static void AddArmorCount(ulong count)
    {
        if (isOn) armorCount += count;
    }

    /// <summary>Adds dropped collection materials while the tallies count.</summary>
    public static void AddCollectMat(ulong count)
    {
        if (isOn) collectMatCount += count;
    }

    /// <summary>A dropped weapon or armour goes to its tally.</summary>
    public static void OnEquipmentDropped(in EquipmentDropped e)
    {
        if (e.Type == EquipmentManager.EquipmentType.Weapon) AddEquipCount(e.Amount);
        else AddArmorCount(e.Amount);
    }

    /// <summary>A dropped collection material goes to its tally.</summary>
    public static void OnCollectibleDropped(in CollectibleDropped e) => AddCollectMat(e.Amount);
}
