using System.Text.Json.Nodes;
using Backend.Client;
using Game.Data;

namespace Game.Gear.Equipment;

// The least of the equipment model the battle needs: the owned items as the Equipment row holds them, so that a
// dropped item is added to what the player already owns and the whole row can be written back without loss.
public sealed partial class EquipmentManager
{
    /// <summary>The most copies of one item the player can hold.</summary>
    public const ulong AmountCap = 9000000000000000000;

    private readonly List<ulong[]> _infos = [];
    private readonly int[] _equipped = [(int)EquipmentName.None, (int)EquipmentName.None, (int)EquipmentName.None];
    private bool _rowUnreadable;

    /// <summary>
    /// Restores the owned and equipped items from the Equipment row read at start ("EWeapon", "EArmor", "EAcc",
    /// "EInfos"). A row that does not read keeps the model from ever writing the whole row back, so a later save
    /// cannot replace the player's items with a partial list.
    /// </summary>
    /// <exception cref="FormatException">The row does not read; the message names the column.</exception>
    public void Init(JsonNode? row)
    {
        _infos.Clear();
        _rowUnreadable = false;
        if (row is null) return;
        try
        {
            _equipped[0] = ReadSlot(row, WeaponColumn);
            _equipped[1] = ReadSlot(row, ArmorColumn);
            _equipped[2] = ReadSlot(row, AccColumn);
            var infos = row[InfosColumn];
            if (infos is JsonValue text && text.TryGetValue<string>(out var json)) infos = JsonNode.Parse(json);
            if (infos is null) return;
            foreach (var entry in infos.AsArray())
            {
                if (entry is not JsonArray { Count: 5 } cells)
                    throw new FormatException($"Equipment column \"{InfosColumn}\": expected 5 cells, got {entry?.ToJsonString()}");
                _infos.Add([.. cells.Select(cell => cell?.GetValue<ulong>() ?? throw new FormatException($"Equipment column \"{InfosColumn}\": an empty cell"))]);
            }
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or System.Text.Json.JsonException)
        {
            _infos.Clear();
            _rowUnreadable = true;
            throw new FormatException("Equipment row does not read: " + error.Message, error);
        }
    }

    /// <summary>
    /// Adds <paramref name="amount"/> copies of an item (the first copy makes it owned at level 1), capped at
    /// <see cref="AmountCap"/>, and marks the Equipment row for saving.
    /// </summary>
    public void EarnEquipment(EquipmentType type, EquipmentName name, ulong amount)
    {
        var entry = _infos.Find(e => e[0] == (ulong)type && e[1] == (ulong)name);
        if (entry is null)
        {
            entry = [(ulong)type, (ulong)name, 1, 0, 0];
            _infos.Add(entry);
        }
        entry[4] = amount > AmountCap - entry[4] ? AmountCap : entry[4] + amount;
        if (!_rowUnreadable) UDsL.Current.ReadyToSave_Equipment(true);
    }

    /// <summary>How many copies of an item the player holds; 0 for an item not owned.</summary>
    public ulong Amount(EquipmentType type, EquipmentName name) =>
        _infos.Find(e => e[0] == (ulong)type && e[1] == (ulong)name)?[4] ?? 0;

    /// <summary>The whole Equipment row: the three equipped items and one [type, name, level, awakenLevel,
    /// amount] array per owned item, weapons, armour and accessories in that order.</summary>
    public ColumnSet GetEquipmentParams()
    {
        var infos = new JsonArray();
        foreach (var entry in _infos.OrderBy(e => e[0]))
            infos.Add(new JsonArray([.. entry.Select(cell => (JsonNode)JsonValue.Create(cell))]));
        return new ColumnSet()
            .Set(WeaponColumn, _equipped[0]).Set(ArmorColumn, _equipped[1]).Set(AccColumn, _equipped[2])
            .Set(InfosColumn, infos);
    }

    private static int ReadSlot(JsonNode row, string column) =>
        row[column] is { } cell ? cell.GetValue<int>() : (int)EquipmentName.None;
}
