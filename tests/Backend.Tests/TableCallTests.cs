using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

public sealed class TableCallTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Inserted_rows_carry_defaults_overlaid_with_the_inserted_columns()
    {
        var client = _backend.SignedUp();
        var insert = client.TransactionWrite([
            TransactionEntry.Insert("Store", new ColumnSet().SetObject("newAtd", new int[7])),
            TransactionEntry.Insert("Remains"),
        ]);
        Assert.True(insert.IsSuccess, insert.ToString());

        var read = client.TransactionRead([TransactionEntry.Read("Store"), TransactionEntry.Read("Remains")]);
        Assert.True(read.IsSuccess, read.ToString());
        var responses = read.Json!["Responses"]!.AsArray();
        Assert.Equal(1, (int)responses[0]!["Pad"]!);
        Assert.Equal(7, responses[0]!["newAtd"]!.AsArray().Count);
        Assert.Equal("""{"_unit":1,"_value":0}""", responses[1]!["Gold"]!.ToJsonString());
        Assert.False(responses[1]!.AsObject().ContainsKey("Pad"));
        Assert.NotEqual((string?)responses[0]!["inDate"], (string?)responses[1]!["inDate"]);
    }

    [Fact]
    public void Write_transaction_over_several_tables_is_all_or_nothing()
    {
        var client = _backend.SignedUp();
        Assert.True(client.TransactionWrite([TransactionEntry.Insert("Store"), TransactionEntry.Insert("Remains")]).IsSuccess);

        var write = client.TransactionWrite([
            TransactionEntry.Update("Store", new ColumnSet().Set("Pad", 0)),
            TransactionEntry.Update("Remains", new ColumnSet().Set("Lv", 50)),
            TransactionEntry.Update("Growth", new ColumnSet().Set("B1", 3)),
        ]);

        Assert.False(write.IsSuccess);
        Assert.Equal("404", write.StatusCode);
        Assert.Contains("operation 2", write.Message);
        var rows = client.TransactionRead([TransactionEntry.Read("Store"), TransactionEntry.Read("Remains")]).Json!["Responses"]!;
        Assert.Equal(1, (int)rows[0]!["Pad"]!);
        Assert.Equal(1, (int)rows[1]!["Lv"]!);
    }
}
