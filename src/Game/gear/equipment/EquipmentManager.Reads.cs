using Game.Core.Values;

namespace Game.Gear.Equipment;

// What the screens, the guide quests and the achievements read of the items. An invalid kind reads as nothing.
public sealed partial class EquipmentManager
{
    /// <summary>The weapons, in chart order.</summary>
    public EquipmentTable GetAllWeapons() => _weaponDic;

    /// <summary>The armours, in chart order.</summary>
    public EquipmentTable GetAllArmors() => _armorDic;

    /// <summary>The accessories, in chart order.</summary>
    public EquipmentTable GetAllAccs() => _accDic;

    /// <summary>The level of a weapon or an armour; 0 for one not owned or not in the charts.</summary>
    public int Level(EquipmentType type, EquipmentName name) =>
        type is EquipmentType.Weapon or EquipmentType.Armor ? Item(type, name)?.Level ?? 0 : 0;

    /// <summary>The level of an accessory; 0 for one not owned or not in the chart.</summary>
    public int LevelAcc(EquipmentName name) => _accDic.Find(name)?.Level ?? 0;

    /// <summary>Spare copies of an item; 0 for one not in the charts.</summary>
    public ulong Amount(EquipmentType type, EquipmentName name) => Item(type, name)?.Amount ?? 0;

    /// <summary>Whether the item is the equipped one of its kind.</summary>
    public bool Equipped(EquipmentType type, EquipmentName name) => TableOf(type) is not null && EquippedName(type, name) == name;

    /// <summary>The equipped item of the kind; <see cref="EquipmentName.None"/> for an invalid kind. The name plays no part.</summary>
    public EquipmentName EquippedName(EquipmentType type, EquipmentName name) => type switch
    {
        EquipmentType.Weapon => _equippedWeapon,
        EquipmentType.Armor => _equippedArmor,
        EquipmentType.Acc => _equippedAcc,
        _ => EquipmentName.None,
    };

    /// <summary>Whether the item is below the level limit of its awaken level.</summary>
    public bool RemainLimitLevel(EquipmentType type, EquipmentName name) => Item(type, name) is { } item && item.Level < item.LimitLevel;

    /// <summary>How often the item can be awakened; 0 for an item the tables lack.</summary>
    public int MaxAwakenLevel(EquipmentType type, EquipmentName name) => Item(type, name)?.MaxAwakenLevel ?? 0;

    /// <summary>The item's level limit at <paramref name="awakenLevel"/>: its chart row, or the last one past the end; 0 without a chart.</summary>
    public int LimitAt(EquipmentType type, EquipmentName name, int awakenLevel) =>
        Item(type, name)?.Limits is { Length: > 0 } limits ? limits[Math.Clamp(awakenLevel, 0, limits.Length - 1)] : 0;

    /// <summary>The percent the item adds while equipped.</summary>
    public double EquipPower(EquipmentType type, EquipmentName name) => Item(type, name)?.EquipPower ?? 0;

    /// <summary>The equip bonus as screens show it.</summary>
    public double EquipEffect(EquipmentType type, EquipmentName name) => Item(type, name)?.EquipEffect ?? 0;

    /// <summary>The percent the item adds by being owned.</summary>
    public double HoldPower(EquipmentType type, EquipmentName name) => Item(type, name)?.HoldPower ?? 0;

    /// <summary>The hold bonus as screens show it.</summary>
    public double HoldEffect(EquipmentType type, EquipmentName name) => Item(type, name)?.HoldEffect ?? 0;

    /// <summary>The bought upgrade levels: every level above the first of every item, over the three kinds.</summary>
    public int TotalLevel() => SumOverNames(item => item.Level >= 2 ? item.Level - 1 : 0);

    /// <summary>Every awakening done, over the three kinds.</summary>
    public int TotalAwakenLevel() => SumOverNames(item => item.AwakenLevel);

    /// <summary>Follows an item: told its state at once and at every change; false for an item the charts lack.</summary>
    public bool Subscribe(EquipmentType type, EquipmentName name, ISubscriber<GrowthData> subscriber) =>
        Item(type, name)?.Subscribe(subscriber) ?? false;

    /// <summary>Stops following an item; false for an item the charts lack.</summary>
    public bool Unsubscribe(EquipmentType type, EquipmentName name, ISubscriber<GrowthData> subscriber)
    {
        if (Item(type, name) is not { } item) return false;
        item.Unsubscribe(subscriber);
        return true;
    }

    // The weapon chart's names bound the walk, so the three charts are expected to hold the same names.
    private int SumOverNames(Func<Growth, int> value)
    {
        var sum = 0;
        for (var name = 0; name < _weaponDic.Count; name++)
        {
            var key = (EquipmentName)name;
            sum += (_weaponDic.Find(key) is { } w ? value(w) : 0) + (_armorDic.Find(key) is { } a ? value(a) : 0)
                   + (_accDic.Find(key) is { } c ? value(c) : 0);
        }
        return sum;
    }
}
