using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Equipment;

// The Equipment row, read and recorded by the same keys; the whole-row save takes the same columns.
public sealed partial class EquipmentManager : ISavedModel
{
    /// <summary>Saved column of the equipped weapon.</summary>
    public const string WeaponColumn = "EWeapon";
    /// <summary>Saved column of the equipped armour.</summary>
    public const string ArmorColumn = "EArmor";
    /// <summary>Saved column of the equipped accessory.</summary>
    public const string AccColumn = "EAcc";
    /// <summary>Saved column of the owned items: one [type, name, level, awakenLevel, amount] array each.</summary>
    public const string InfosColumn = "EInfos";

    /// <inheritdoc/>
    public TableName Table => TableName.Equipment;

    /// <summary>Restores the owned and equipped items through <see cref="Init"/>.</summary>
    public void Load(SavedRow row) => Init(row.Node);

    /// <summary>Records the whole row; nothing from a model whose row did not read, so it never replaces the player's items.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        if (_rowUnreadable) return;
        foreach (var (column, value) in GetEquipmentParams()) recorder.AddParamData(Table, column, value!);
    }
}
