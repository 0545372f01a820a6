using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Offers;
using Game.Tests.StartUp.Charts;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Offers;

/// <summary>
/// A small pass with round numbers: step s pays 10 × (s + 1) free and 100 × (s + 1) paid gems a level; the kill
/// track's levels are 1000 kills apart and each step opens where the last one ends (30000 × s), the summon track's
/// 10 apart (300 × s), the level track's one level apart from level 1 (1 + 30 × s), and the stage track's one stage
/// key apart from 10101, its first step open from key 0.
/// </summary>
internal static class PassFixture
{
    public static PassData Data()
    {
        string Progress(string track, int s) => string.Join(' ', Enumerable.Range(0, 31).Select(j => track switch
        {
            "Stage" => j == 0 ? (s == 0 ? 0 : 10100 + 30 * s) : 10100 + 30 * s + j,
            "Level" => 1 + 30 * s + j,
            "Kill" => 30000 * s + 1000 * j,
            _ => 300 * s + 10 * j,
        }));
        var rows = new JsonArray();
        foreach (var track in new[] { "Stage", "Level", "Kill", "Sommon" })
            for (var s = 0; s < 5; s++)
                rows.Add(new JsonObject
                {
                    ["track"] = track, ["step"] = $"{s + 1}", ["freeReward"] = $"{10 * (s + 1)}", ["payReward"] = $"{100 * (s + 1)}",
                    ["progress"] = Progress(track, s),
                });
        return new PassData(ChartRows.Parse(PassData.ListName, rows.ToJsonString()));
    }

    /// <summary>A new player's BattlePass row as the shipped defaults hold it, with <paramref name="changes"/> over it.</summary>
    public static SavedRow NewPlayerRow(params (string Key, int Value)[] changes)
    {
        var row = JsonNode.Parse(File.ReadAllText(ChartLoaderFixtures.NewPlayerRows))!["BattlePass"]!.DeepClone().AsObject();
        foreach (var (key, value) in changes) row[key] = value;
        return new SavedRow(TableName.BattlePass, row);
    }
}
