/*
 * Follows a purchase from RecordPurchase through the waiting list to its acknowledgement inside
 * TransactionWrite. Player prepares an account with the rows a delivery would change, and Waiting
 * reduces the list to short strings that can be compared. The Store column Pad serves as the
 * delivery: it starts at 1, and a transaction that goes through sets it to 0. Reading Pad
 * afterwards therefore shows whether the write was kept or undone.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

/// <summary>
/// The store's purchase records: recorded once with the paid total raised, listed until acknowledged, and
/// acknowledged only together with the rest of the write transaction that saves the delivery.
/// </summary>
public sealed class PurchaseRecordTests : IDisposable
{
    private readonly TestBackend _backend = new(File.ReadAllText(TableCallTests.RepoFile("data/new-player-rows.json")));

    public void Dispose() => _backend.Dispose();

    private BackendClient Player()
    {
        var client = _backend.SignedUp();
        Assert.True(client.TransactionWrite([TransactionEntry.Insert("Store"), TransactionEntry.Insert("Remains")]).IsSuccess);
        return client;
    }

    /// <summary>
    /// Turns each waiting record into "transaction:product:price", such as "t1:Gem_only_3300:3300",
    /// in the order the server lists them; a failed request fails the test instead of looking like
    /// an empty list.
    /// </summary>
    private static string[] Waiting(BackendClient client)
    {
        var list = client.GetUnacknowledgedPurchases();
        Assert.True(list.IsSuccess, list.ToString());
        return [.. list.Json!["purchases"]!.AsArray().Select(p => $"{p!["transactionId"]}:{p["productId"]}:{p["price"]}")];
    }

    [Fact]
    public void A_record_raises_the_paid_total_once_and_waits_until_acknowledged_with_the_delivery()
    {
        var client = Player();

        Assert.True(client.RecordPurchase("t1", "Gem_only_3300", 3300).IsSuccess);
        Assert.True(client.RecordPurchase("t2", "Costume_4", 40000).IsSuccess);
        // The same transaction ID again gets 409 and adds nothing: the total stays 3300 + 40000 =
        // 43300, not 46600.
        var again = client.RecordPurchase("t1", "Gem_only_3300", 3300);

        Assert.Equal("409", again.StatusCode);
        Assert.Equal(43300, (long)client.GetPaidTotal().Json!["total"]!);
        Assert.Equal(["t1:Gem_only_3300:3300", "t2:Costume_4:40000"], Waiting(client));

        var saved = client.TransactionWrite([
            TransactionEntry.Update("Store", new ColumnSet().Set("Pad", 0)), TransactionEntry.AcknowledgePurchase("t1"),
        ]);

        Assert.True(saved.IsSuccess, saved.ToString());
        Assert.Equal(["t2:Costume_4:40000"], Waiting(client));
        Assert.Equal(0, (int)client.GetMyData("Store").Rows[0]!["Pad"]!);
    }

    [Theory]
    [InlineData("t1", "twice")]
    [InlineData("nobody-bought-this", "unknown")]
    public void An_acknowledgement_that_is_not_awaited_undoes_the_whole_transaction(string transaction, string why)
    {
        var client = Player();
        Assert.True(client.RecordPurchase("t1", "Gem_only_3300", 3300).IsSuccess);
        // In the "twice" case t1 is used up here, so the later attempt is its second; in the
        // "unknown" case t1 keeps waiting and the ID sent was never recorded.
        if (why == "twice")
            Assert.True(client.TransactionWrite([TransactionEntry.AcknowledgePurchase("t1")]).IsSuccess);

        var saved = client.TransactionWrite([
            TransactionEntry.Update("Store", new ColumnSet().Set("Pad", 0)), TransactionEntry.AcknowledgePurchase(transaction),
        ]);

        Assert.Equal("409", saved.StatusCode);
        Assert.Contains(transaction, saved.Message);
        // The update stands before the failing acknowledgement in the same transaction, so a Pad
        // still at 1 shows that it was rolled back.
        Assert.Equal(1, (int)client.GetMyData("Store").Rows[0]!["Pad"]!);
    }

    /// <summary>
    /// Each row breaks one thing: an empty transaction ID, an empty product, a control character in
    /// the ID, a negative price.
    /// </summary>
    [Theory]
    [InlineData("", "Gem_only_3300", 3300)]
    [InlineData("t1", "", 3300)]
    [InlineData("t\n1", "Gem_only_3300", 3300)]
    [InlineData("t1", "Gem_only_3300", -1)]
    public void A_bad_record_is_refused_and_changes_nothing(string transaction, string product, long price)
    {
        var client = Player();

        Assert.Equal("400", client.RecordPurchase(transaction, product, price).StatusCode);

        Assert.Empty(Waiting(client));
        Assert.Equal(0, (long)client.GetPaidTotal().Json!["total"]!);
    }

    [Fact]
    public void Another_players_records_are_neither_listed_nor_acknowledged()
    {
        var client = Player();
        Assert.True(client.RecordPurchase("t1", "Gem_only_3300", 3300).IsSuccess);
        var other = _backend.OtherDevice("device-b");
        Assert.True(other.CustomSignUp("player2", "secret-pw").IsSuccess);
        Assert.True(other.TransactionWrite([TransactionEntry.Insert("Store")]).IsSuccess);

        Assert.Empty(Waiting(other));
        // Another player's waiting ID gets the same 409 as one never recorded, and the owner's
        // record goes on waiting.
        Assert.Equal("409", other.TransactionWrite([TransactionEntry.AcknowledgePurchase("t1")]).StatusCode);
        Assert.Single(Waiting(client));
        Assert.IsType<JsonArray>(client.GetUnacknowledgedPurchases().Json!["purchases"]);
    }
}
