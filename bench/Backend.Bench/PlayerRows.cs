using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Bench;

/// <summary>
/// Ten realistic player rows of a few KB each in two versions that a save alternates between, so every save changes
/// them; a version is sent either as whole rows or as the few columns it changes.
/// </summary>
internal static class PlayerRows
{
    public const int Versions = 2;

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

    /// <summary>The columns a version changes in a table.</summary>
    public static ColumnSet Changes(string table, int version) => new ColumnSet()
        .Set($"{table[..2]}1", $"{version}").Set($"{table[..2]}2", $"{version * 7}")
        .Set("Gold", new JsonObject { ["_unit"] = 3, ["_value"] = version });

    /// <summary>The whole row of a version.</summary>
    public static ColumnSet WholeRow(string table, int version)
    {
        var row = Row(table);
        foreach (var (column, value) in Changes(table, version)) row.Set(column, value);
        return row;
    }

    /// <summary>The row's text as it stands after a save of a version.</summary>
    public static string Text(string table, int version) => WholeRow(table, version).ToJsonObject().ToJsonString();
}
