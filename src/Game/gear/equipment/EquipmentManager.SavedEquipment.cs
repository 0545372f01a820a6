/*
 * Turns the saved Equipment row into typed values before the model applies any of them. Read takes
 * the three equipped columns first and then the item list, where ReadItem checks each entry and
 * Cell reads its numbers. A value that does not fit ends the whole read through Error, so a caller
 * gets either a complete record or an exception naming the table and column.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Core.Saving;

namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    // The Equipment row as read, before anything of it is applied.
    private sealed record SavedEquipment(EquipmentName Weapon, EquipmentName Armor, EquipmentName Acc, List<SavedEquipment.Item>? Items)
    {
        // One saved item as its five cells give it, with the cells themselves for writing it back unchanged.
        public readonly record struct Item(EquipmentType Type, EquipmentName Name, int Level, int AwakenLevel, ulong Amount, JsonNode Cells);

        public static SavedEquipment Read(SavedRow row) =>
            new(Equipped(row, WeaponColumn), Equipped(row, ArmorColumn), Equipped(row, AccColumn), ReadItems(row));

        // A missing equipped item is the first one, as a row that never had it would have meant.
        private static EquipmentName Equipped(SavedRow row, string column)
        {
            if (!row.Has(column)) return EquipmentName.Normal1;
            var number = row.GetUlong(column);
            // The range is checked before the cast because an unchecked cast keeps only the low 32
            // bits: 4294967297 would pass as item 1.
            return number <= int.MaxValue ? (EquipmentName)(int)number : throw Error(row, column, $"expected an item number, got {number}");
        }

        private static List<Item>? ReadItems(SavedRow row)
        {
            // Null means the column is missing, while a saved empty array gives an empty list.
            if (!row.Has(InfosColumn)) return null;
            var node = row.Node![InfosColumn]!;
            try
            {
                // Rows written by the hosted backend may hold the array as its JSON text.
                if (node is JsonValue text && text.GetValueKind() == JsonValueKind.String) node = JsonNode.Parse(text.GetValue<string>());
                // The JSON text "null" parses to a null node and is refused here too.
                if (node is not JsonArray entries) throw Error(row, InfosColumn, $"expected an array, got {node?.ToJsonString()}");
                var items = new List<Item>(entries.Count);
                foreach (var entry in entries) items.Add(ReadItem(row, entry));
                return items;
            }
            catch (JsonException error)
            {
                throw Error(row, InfosColumn, $"not JSON: {error.Message}", error);
            }
        }

        private static Item ReadItem(SavedRow row, JsonNode? entry)
        {
            if (entry is not JsonArray { Count: 5 } cells)
                throw Error(row, InfosColumn, $"expected 5 cells, got {entry?.ToJsonString() ?? "null"}");
            var numbers = new ulong[5];
            for (var i = 0; i < 5; i++) numbers[i] = Cell(row, cells[i]);
            // The amount stays a ulong and needs no check; a type out of range is handled below
            // without failing the row.
            if (numbers[1] > int.MaxValue || numbers[2] > int.MaxValue || numbers[3] > int.MaxValue)
                throw Error(row, InfosColumn, $"expected a name, a level and an awaken level in range, got {cells.ToJsonString()}");
            // A type too large for an int, such as 3000000000, becomes -1, so the entry is still
            // read and keeps its cells.
            var type = numbers[0] <= int.MaxValue ? (EquipmentType)(int)numbers[0] : (EquipmentType)(-1);
            // The clone has no parent, so it can later be put into another array, which a node
            // still inside this row could not.
            return new Item(type, (EquipmentName)(int)numbers[1], (int)numbers[2], (int)numbers[3], numbers[4], cells.DeepClone());
        }

        private static ulong Cell(SavedRow row, JsonNode? cell)
        {
            // A number is read from its JSON digits, not through a double, which would round large
            // amounts above 2^53. 7 and "7" give the same result.
            var text = cell is JsonValue value ? value.GetValueKind() switch
            {
                JsonValueKind.Number => value.ToJsonString(),
                JsonValueKind.String => value.GetValue<string>(),
                _ => null,
            } : null;
            // NumberStyles.None takes digits only, so "-1", "1.0", "1e3" and " 5" are refused, as
            // is the null text of any other kind of cell.
            return ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Error(row, InfosColumn, $"expected an unsigned integer, got {cell?.ToJsonString() ?? "null"}");
        }

        private static SavedRowException Error(SavedRow row, string column, string problem, Exception? inner = null) =>
            new(row.Table.ToString(), column, problem, inner);
    }
}
