using System.Text.Json.Nodes;
using Game.Data;
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Data;

/// <summary>A store over the fakes, and the rows a start-up read hands back.</summary>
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

    /// <summary>A fresh run with a store over the fakes, installed as the run's store and loaded.</summary>
    public static UDsL LoadedStore(FakeUserDataClient client, FakeBackendHost host, FakeMonotonicClock? clock = null)
    {
        GameContext.Begin();
        // A clock of its own, so no resend pause ever waits for real.
        var store = new UDsL(client, host, host, clock ?? new FakeMonotonicClock());
        UDsL.Register(store);
        store.CheckInitDatas(_ => { });
        return store;
    }
}
