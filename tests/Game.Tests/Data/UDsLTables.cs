using System.Text.Json.Nodes;
using Game.Data;
using Game.Platform;

namespace Game.Tests.Data;

/// <summary>The rows a start-up read hands back.</summary>
internal static class UDsLTables
{
    public sealed record Row(BackendVQConstants.TableName Table, JsonObject Columns)
    {
        public JsonObject ToJson()
        {
            var row = (JsonObject)Columns.DeepClone();
            row["inDate"] = "in-" + Table;
            return row;
        }
    }

    public static Row[] AllRows() =>
        UDsL.TableOrder.Select(table => new Row(table, new JsonObject())).ToArray();
}
