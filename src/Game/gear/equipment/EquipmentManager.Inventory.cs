using Game.Core.Saving;
using Game.Platform;

namespace Game.Gear.Equipment;

// Earning copies and equipping.
public sealed partial class EquipmentManager
{
    /// <summary>
    /// Adds <paramref name="count"/> copies of an item: the first copy of an item not owned makes it owned at level
    /// 1 and raises its kind's owned bonus at once, the rest are spare copies up to <see cref="AmountCap"/>. The
    /// item's observers are told and the row is marked for saving, even for a count of 0. An item the charts
    /// lack earns nothing.
    /// </summary>
    public void EarnEquipment(EquipmentType type, EquipmentName name, ulong count)
    {
        if (Item(type, name) is not { } item) return;
        if (AddCopies(item, count, "획득")) UpdateHoldPower(type);
        item.Notify();
        MarkForSave();
    }

    /// <summary>
    /// Makes the item the equipped one of its kind, records that one column at once, pushes the kind's equip
    /// bonus and raises <see cref="EquipmentEquipped"/>; equipping the equipped item does nothing. Ownership is the screen's to check.
    /// </summary>
    public void Equip(EquipmentType type, EquipmentName name)
    {
        if (TableOf(type) is null || EquippedName(type, name) == name) return;
        string column;
        switch (type)
        {
            case EquipmentType.Weapon:
                (_equippedWeapon, column) = (name, WeaponColumn);
                break;
            case EquipmentType.Armor:
                (_equippedArmor, column) = (name, ArmorColumn);
                break;
            default:
                (_equippedAcc, column) = (name, AccColumn);
                break;
        }
        if (!_rowUnreadable) GameContext.Current.Registered<IPlayerDataRecorder>().AddParamData(Table, column, (int)name);
        UpdateEquipPower(type);
        GameContext.Current.Events.Raise(new EquipmentEquipped(type, name));
    }

    // The copies as the item takes them; true when the first copy made it owned. A count beyond the cap is cut and
    // reported with what the item held before.
    private static bool AddCopies(Growth item, ulong count, string cause)
    {
        if (count == 0) return false;
        var owned = item.Level == 0;
        if (owned)
        {
            item.Level = 1;
            count--;
        }
        var before = item.Amount;
        if (count > AmountCap - Math.Min(before, AmountCap))
        {
            item.Amount = AmountCap;
            Raise(new EquipmentAmountCapped(item.GetEquipType, item.GetName, before, cause));
        }
        else
        {
            item.Amount = before + count;
        }
        return owned;
    }
}
