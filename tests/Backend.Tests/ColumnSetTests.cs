/*
 * Checks that ColumnSet copies values on the way in, on reading and on cloning.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

public sealed class ColumnSetTests
{
    [Fact]
    public void A_set_and_its_clone_are_snapshots_that_no_later_change_reaches()
    {
        var given = new JsonArray(1, 2);
        var set = new ColumnSet().Set("a", given).Set("n", 1);
        var clone = set.Clone();

        given.Add(3);
        set.Set("n", 2).Remove("a");
        // The indexer returns a copy, so adding 4 here leaves the clone at [1,2].
        clone["a"]!.AsArray().Add(4);
        var again = clone.Clone().Set("n", 3);

        Assert.Equal("""{"a":[1,2],"n":1}""", clone.ToJsonObject().ToJsonString());
        Assert.Equal("""{"n":2}""", set.ToJsonObject().ToJsonString());
        Assert.Equal("""{"a":[1,2],"n":3}""", again.ToJsonObject().ToJsonString());
    }
}
