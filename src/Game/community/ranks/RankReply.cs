using System.Text.Json.Nodes;

namespace Game.Community.Ranks;

/// <summary>
/// Reads the entries of a leaderboard reply. The rows carry other players' data, so a field that is missing or of
/// the wrong kind reads as empty text (<see cref="ReplyText"/>) and its row stays.
/// </summary>
public static class RankReply
{
    /// <summary>The entries of the reply's "rows", with "totalCount" from its top level and the named extra column.</summary>
    public static List<RankItem> Items(JsonNode? reply, string? extraColumn)
    {
        var items = new List<RankItem>();
        if (reply?["rows"] is not JsonArray rows) return items;
        var total = Text(reply["totalCount"]);
        foreach (var row in rows)
        {
            if (row is not JsonObject entry) continue;
            items.Add(new RankItem
            {
                gamerInDate = Text(entry["gamerInDate"]),
                nickname = Text(entry["nickname"]),
                score = Text(entry["score"]),
                index = Text(entry["index"]),
                rank = Text(entry["rank"]),
                extraData = extraColumn is null ? "" : Text(entry[extraColumn]),
                totalCount = total,
            });
        }
        return items;
    }

    private static string Text(JsonNode? node) => ReplyText.Of(node);
}
