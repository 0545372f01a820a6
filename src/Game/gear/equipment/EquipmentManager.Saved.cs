using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Gear.Equipment;

// The Equipment row, read and written by the same keys. Equipping records its one column; every other change is
// taken whole at the next save through GetEquipmentParams.
public sealed partial class EquipmentManager : ISavedModel
{
    /// <summary>Saved column of the equipped weapon's number.</summary>
    public const string WeaponColumn = "EWeapon";
    /// <summary>Saved column of the equipped armour's number.</summary>
    public const string ArmorColumn = "EArmor";
    /// <summary>Saved column of the equipped accessory's number; may be missing.</summary>
    public const string AccColumn = "EAcc";
    /// <summary>Saved column of the items: one [type, name, level, awakenLevel, amount] array each; missing for a new player.</summary>
    public const string InfosColumn = "EInfos";

    // Saved items the current charts cannot hold: written back as they came, so a chart change loses nothing.
    private readonly List<JsonNode> _keptAside = [];
    private bool _rowUnreadable;

    /// <inheritdoc/>
    public TableName Table => TableName.Equipment;

    /// <summary>Restores the owned and equipped items through <see cref="Init"/>.</summary>
    /// <exception cref="SavedRowException">A column does not read.</exception>
    public void Load(SavedRow row) => Init(row.Node);

    /// <summary>Records the whole row; nothing from a model whose row did not read, so it never replaces the player's items.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        foreach (var (column, value) in GetEquipmentParams()) recorder.AddParamData(Table, column, value!);
    }

    /// <summary>
    /// The whole Equipment row: the three equipped items, and one [type, name, level, awakenLevel, amount] array
    /// per item of the weapons, the armours and the accessories in chart order, then the saved items the charts
    /// lack as they were saved. Empty for a model whose saved row did not read.
    /// </summary>
    public ColumnSet GetEquipmentParams()
    {
        if (_rowUnreadable) return new ColumnSet();
        var infos = new JsonArray();
        foreach (var table in (EquipmentTable[])[_weaponDic, _armorDic, _accDic])
            foreach (var item in table)
                infos.Add(new JsonArray(item.GetIntType, item.GetIntName, (ulong)item.Level, (ulong)item.AwakenLevel, item.Amount));
        foreach (var entry in _keptAside) infos.Add(entry.DeepClone());
        return new ColumnSet()
            .Set(WeaponColumn, (int)_equippedWeapon).Set(ArmorColumn, (int)_equippedArmor).Set(AccColumn, (int)_equippedAcc)
            .Set(InfosColumn, infos);
    }
}
