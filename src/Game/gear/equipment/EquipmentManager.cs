using Game.Data;
using Game.Platform;

namespace Game.Gear.Equipment;

/// <summary>
/// The equipment model: the weapons, armours and accessories the charts name, what the player owns of each, the
/// equipped item of each kind, and the six equipment inputs of the stat sheet. Changes mark the whole Equipment
/// row for the next save; only equipping records its single column at once.
/// </summary>
public sealed partial class EquipmentManager
{
    /// <summary>The most copies of one item the player can hold.</summary>
    public const ulong AmountCap = 9000000000000000000;

    private EquipmentTable _weaponDic = EquipmentTable.Empty;
    private EquipmentTable _armorDic = EquipmentTable.Empty;
    private EquipmentTable _accDic = EquipmentTable.Empty;
    private EquipmentName _equippedWeapon;
    private EquipmentName _equippedArmor;
    private EquipmentName _equippedAcc;

    /// <summary>The equipment model of the running game, created on first use.</summary>
    public static EquipmentManager Get() => GameContext.Current.Get<EquipmentManager>();

    private EquipmentTable? TableOf(EquipmentType type) => type switch
    {
        EquipmentType.Weapon => _weaponDic,
        EquipmentType.Armor => _armorDic,
        EquipmentType.Acc => _accDic,
        _ => null,
    };

    private Growth? Item(EquipmentType type, EquipmentName name) => TableOf(type)?.Find(name);

    // The row of a model whose saved row did not read is never marked, so no save replaces the player's items. A
    // run without a store (the field scene played without the connection manager, the benchmarks) saves nothing.
    private void MarkForSave()
    {
        if (!_rowUnreadable) GameContext.Current.TryRegistered<UDsL>()?.ReadyToSave_Equipment(true);
    }

    private static void Raise<T>(in T e) where T : struct => GameContext.Current.Events.Raise(in e);
}
