using System.Text.Json.Nodes;
using Game.Core.Wallet;

namespace Game.Battle.Stage;

public sealed partial class StagePlanner
{
    /// <summary>
    /// The saved stage progress ("stage" of table Remains): clear grade, main, sub, current grade, main, sub, max
    /// grade, main, sub.
    /// </summary>
    public sealed class StageData
    {
        /// <summary>The nine cells in saved order.</summary>
        public int[] data = [1, 1, 0, 1, 1, 1, 1, 1, 1];

        /// <summary>
        /// Reads the saved "stage" cell: a JSON array of nine integers (or its text); no cell gives a new player's
        /// progress.
        /// </summary>
        /// <exception cref="FormatException">The cell is not nine integers; the message says what it holds.</exception>
        public static StageData Read(JsonNode? cell)
        {
            if (cell is null) return new StageData();
            try
            {
                if (cell is JsonValue text && text.TryGetValue<string>(out var json)) cell = JsonNode.Parse(json);
                if (cell is JsonArray { Count: 9 } array && array.All(c => c is not null))
                    return new StageData { data = [.. array.Select(c => c!.GetValue<int>())] };
            }
            catch (Exception error) when (error is InvalidOperationException or FormatException
                                              or System.Text.Json.JsonException)
            {
                throw new FormatException($"Remains column \"stage\": expected nine integers, got {cell?.ToJsonString()}", error);
            }
            throw new FormatException($"Remains column \"stage\": expected nine integers, got {cell?.ToJsonString() ?? "nothing"}");
        }
    }
}
