using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Bench;

/// <summary>
/// What receiving a package of ten gifts writes: ten changed balance columns of the Remains row and the gift box's
/// "Present" row without the package, in two versions a receive alternates between.
/// </summary>
internal static class GiftReceiveRows
{
    public const int Gifts = 10;

    /// <summary>The gift box left after the receive: four more packages of seven gifts each.</summary>
    public static string Box(int version)
    {
        var packages = new JsonArray();
        for (var p = 0; p < 4; p++)
        {
            var gifts = new JsonArray();
            for (var g = 0; g < 7; g++) gifts.Add(new JsonObject { ["_type"] = 3 + g, ["_amount"] = $"{1000 * (g + 1) + version}" });
            packages.Add(new JsonObject { ["_id"] = 1234567 + p, ["_title"] = $"젬 패키지 {p}", ["_warn"] = true, ["_giftList"] = gifts });
        }
        return new JsonObject { ["_packages"] = packages }.ToJsonString();
    }

    /// <summary>The balance columns the ten gifts change.</summary>
    public static ColumnSet Balances(int version)
    {
        var columns = new ColumnSet();
        for (var i = 0; i < Gifts; i++) columns.Set($"Re{i}", $"{1234567 + i + 300000 * (version + 1)}");
        return columns;
    }

    /// <summary>The receive's transaction as the game sends it.</summary>
    public static TransactionEntry[] Entries(int version) =>
        [TransactionEntry.Update("Remains", Balances(version)), TransactionEntry.Update("Present", new ColumnSet().Set("Gift", Box(version)))];

    /// <summary>The two rows' texts as they stand after a receive of a version, on rows left at version 0 of the saves.</summary>
    public static (string Table, string Text)[] Texts(int version)
    {
        var remains = PlayerRows.WholeRow("Remains", 0);
        foreach (var (column, value) in Balances(version)) remains.Set(column, value);
        return [("Remains", remains.ToJsonObject().ToJsonString()), ("Present", new ColumnSet().Set("Gift", Box(version)).ToJsonObject().ToJsonString())];
    }
}
