using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Platform;

namespace Game.Gear.Equipment;

// Taking the saved row at start, after the charts. The row is read whole before any item changes, so a row that
// does not read leaves the model as the charts built it and keeps it from ever saving its row.
public sealed partial class EquipmentManager
{
    /// <summary>
    /// Applies the saved Equipment row: the equipped items, and each saved item's level, awaken level and spare
    /// copies, kept as saved. Without saved items (a new player) the starting items stand and the whole row is
    /// marked for saving. Then the six stat inputs are pushed: weapon and armour equip, weapon and armour owned,
    /// accessory equip and owned.
    /// </summary>
    /// <exception cref="SavedRowException">A column does not read; the message names the table and the column.</exception>
    public void Init(JsonNode? row)
    {
        SavedEquipment saved;
        try
        {
            saved = SavedEquipment.Read(new SavedRow(Table, row));
        }
        catch (SavedRowException)
        {
            _rowUnreadable = true;
            throw;
        }
        _rowUnreadable = false;
        (_equippedWeapon, _equippedArmor, _equippedAcc) = (saved.Weapon, saved.Armor, saved.Acc);
        _keptAside.Clear();
        if (saved.Items is { Count: > 0 } items) ApplyItems(items);
        else MarkForSave();
        PushInputs();
    }

    // Each saved item is kept as saved, its level past the limit included; an item the charts lack is kept aside
    // and written back as it came.
    private void ApplyItems(List<SavedEquipment.Item> items)
    {
        foreach (var entry in items)
        {
            if (Item(entry.Type, entry.Name) is not { } item)
            {
                DevLog.Write($"Equipment column \"{InfosColumn}\": no item {entry.Cells.ToJsonString()} in the current charts; kept as saved");
                _keptAside.Add(entry.Cells);
                continue;
            }
            item.Level = entry.Level;
            item.AwakenLevel = entry.AwakenLevel;
            item.Amount = Math.Min(entry.Amount, AmountCap);
            if (entry.Amount > AmountCap) Raise(new EquipmentAmountCapped(entry.Type, entry.Name, entry.Amount, "초기화"));
        }
    }

    // From the whole tables, as every later change pushes them: a row that lacks some owned items (the starting
    // ones, say) gives the same bonuses now as after the first upgrade.
    private void PushInputs()
    {
        UpdateWeaponEquipPower();
        UpdateArmorEquipPower();
        UpdateWeaponHoldPower();
        UpdateArmorHoldPower();
        UpdateAccEquipPower();
        UpdateAccHoldPower();
    }
}
