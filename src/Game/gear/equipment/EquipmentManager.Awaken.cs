namespace Game.Gear.Equipment;

// Awakening: four spare copies raise the level limit to the next row of the awakening chart and the owned bonus
// to three times the awaken level. It costs no stones.
public sealed partial class EquipmentManager
{
    /// <summary>Whether the item can awaken now: an awakening left, the level at the next multiple of 500 and four spare copies.</summary>
    public bool Awakable(EquipmentType type, EquipmentName name) => Item(type, name) is { } item && CanAwaken(item);

    /// <summary>
    /// Awakens the item when it can; either way the row is marked for saving, the kind's owned bonus pushed and
    /// the try reported.
    /// </summary>
    public void AwakeLevel(EquipmentType type, EquipmentName name)
    {
        if (Item(type, name) is not { } item) return;
        if (CanAwaken(item))
        {
            item.Amount -= 4;
            item.AwakenLevel++;
            item.Notify();
        }
        MarkForSave();
        UpdateHoldPower(type);
        Raise(new EquipmentAwakened(type, name, item.AwakenLevel));
    }

    /// <summary>The owned item of the kind with the highest equip bonus, the first in chart order of equals; None when no item adds any.</summary>
    public EquipmentName FindMaxEquip(EquipmentType type)
    {
        if (TableOf(type) is not { } table) return EquipmentName.None;
        var best = EquipmentName.None;
        var power = 0.0;
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].EquipPower <= power) continue;
            power = table[i].EquipPower;
            best = table[i].GetName;
        }
        return best;
    }

    // The level needed is 500 per awaken level whatever the chart's limits, as the price bands are.
    private static bool CanAwaken(Growth item) =>
        item.AwakenLevel < item.MaxAwakenLevel && item.Level >= Growth.BandLevels * (item.AwakenLevel + 1) && item.Amount >= 4;
}
