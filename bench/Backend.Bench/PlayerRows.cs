using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Bench;

/// <summary>Ten realistic player rows of a few KB each, and the kind of change a save sends.</summary>
internal static class PlayerRows
{
    public static readonly string[] Tables =
        ["Dungeon", "BattlePass", "Remains", "Store", "Growth", "Growth2", "ContentLock", "SkillData", "Equipment", "Ability"];

    /// <summary>About 60 counters, a stat record and a list of item records: 3 to 4 KB of JSON.</summary>
    public static ColumnSet Row(string table)
    {
        var row = new ColumnSet();
        for (var i = 0; i < 60; i++) row.Set($"{table[..2]}{i}", $"{1234567 + i}");
        row.Set("Gold", new JsonObject { ["_unit"] = 3, ["_value"] = 123.456789 });
        var items = new JsonArray();
        for (var i = 0; i < 100; i++) items.Add(new JsonArray(i % 3, i, 17, 2, 12345));
        row.Set("EInfos", items);
        return row;
    }

    /// <summary>A save: a few changed columns in each of the ten tables.</summary>
    public static IEnumerable<TransactionEntry> Changes(int save) => Tables.Select(t => TransactionEntry.Update(t,
        new ColumnSet().Set($"{t[..2]}1", $"{save}").Set($"{t[..2]}2", $"{save * 7}").Set("Gold", new JsonObject { ["_unit"] = 3, ["_value"] = save })));

    /// <summary>The whole row text a hand-written save would write.</summary>
    public static string Text(string table, int save)
    {
        var row = Row(table).ToJsonObject();
        foreach (var (column, value) in Changes(save).First(e => e.Table == table).Columns) row[column] = value?.DeepClone();
        return row.ToJsonString();
    }
}
