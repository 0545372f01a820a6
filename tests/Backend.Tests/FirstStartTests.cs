/*
 * Checks that CreateNickname with a list of rows, and TransactionWrite, act as one unit. Each test
 * signs up a player, sends a write, and reads the nickname and the three tables back through the
 * same client. InsertMissing entries leave an existing row alone, while Insert entries are refused
 * when the player already has one. Where a write is refused, the tests look at every table it
 * touched, not just the one that caused the refusal.
 */
using Backend.Client;

namespace Backend.Tests;

/// <summary>A new player's nickname and rows land together or not at all, and rows a player has are never replaced.</summary>
public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// With a cap of four, a Store row given three columns is already refused, so the row's other
    /// columns count towards the cap too; the single newAtd column still fits.
    /// </summary>
    private readonly TestBackend _backend = new(adjust: s => s with { MaxColumnsPerRow = 4 });

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Store comes first, which is why the tests find its result at index 0 of the reply arrays.
    /// </summary>
    private static TransactionEntry[] NewPlayerRows(ColumnSet? store = null) =>
    [
        TransactionEntry.InsertMissing("Store", store ?? new ColumnSet().Set("newAtd", 1)),
        TransactionEntry.InsertMissing("Remains"),
        TransactionEntry.InsertMissing("Growth"),
    ];

    [Fact]
    public void The_nickname_comes_with_every_row_of_the_new_player()
    {
        var client = _backend.SignedUp();

        var created = client.CreateNickname("용사", NewPlayerRows());

        Assert.Equal("204", created.StatusCode);
        Assert.Equal("용사", (string?)client.GetUserInfo().Json!["row"]!["nickname"]);
        // Responses follow the order of the reads, so index 0 is the Store row with its newAtd of
        // 1.
        var rows = client.TransactionRead([TransactionEntry.Read("Store"), TransactionEntry.Read("Remains"), TransactionEntry.Read("Growth")]);
        Assert.True(rows.IsSuccess, rows.ToString());
        Assert.Equal(1, (int)rows.Json!["Responses"]![0]!["newAtd"]!);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        // A row past the column cap: the nickname must not land without it.
        { "too many columns", "413" },
        // Another player holds the name: none of the rows may land either.
        { "taken name", "409" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_first_start_stores_neither_the_nickname_nor_any_row(string refusal, string status)
    {
        // The other player holds the name in both cases, but only the "taken name" case asks for
        // it.
        var other = _backend.OtherDevice("device-b");
        Assert.True(other.CustomSignUp("other1", "secret-pw").IsSuccess);
        Assert.True(other.CreateNickname("용사").IsSuccess);
        var client = _backend.SignedUp();
        // Each case has a single cause: three columns go with a free name, and the taken name goes
        // with an empty, valid Store row.
        var store = refusal == "too many columns"
            ? new ColumnSet().Set("a", 1).Set("b", 2).Set("c", 3)
            : new ColumnSet();

        var created = client.CreateNickname(refusal == "taken name" ? "용사" : "전사", NewPlayerRows(store));

        Assert.Equal(status, created.StatusCode);
        Assert.Null(client.GetUserInfo().Json!["row"]!["nickname"]);
        // Remains and Growth are valid entries in both cases, so finding them empty shows that the
        // refusal covers the whole list.
        foreach (var table in new[] { "Store", "Remains", "Growth" })
            Assert.Empty(client.GetMyData(table).Json!["rows"]!.AsArray());
    }

    [Fact]
    public void A_player_with_a_name_but_missing_rows_gets_only_those_and_keeps_the_rest()
    {
        // What a crash between the nickname and the rows left behind before they were one transaction.
        var client = _backend.SignedUp();
        // No rows are passed here, which leaves a player who has a name and nothing else.
        Assert.True(client.CreateNickname("용사").IsSuccess);
        var kept = client.InsertRow("Store", new ColumnSet().Set("Pad", 7));
        var keptInDate = (string)kept.Json!["inDate"]!;

        var repaired = client.TransactionWrite(NewPlayerRows());

        Assert.True(repaired.IsSuccess, repaired.ToString());
        // For a row that already exists the reply carries that row's inDate, so index 0 equals the
        // one from the earlier insert.
        Assert.Equal(keptInDate, (string?)repaired.Json!["inDates"]![0]);
        var store = client.GetMyData("Store").Json!["rows"]![0]!;
        Assert.Equal(7, (int)store["Pad"]!);
        // The existing row is not merged with the entry: Pad stays 7 and newAtd is not added.
        Assert.Null(store["newAtd"]);
        Assert.Single(client.GetMyData("Remains").Json!["rows"]!.AsArray());
    }

    [Fact]
    public void A_second_insert_is_refused_and_the_first_row_stays()
    {
        var client = _backend.SignedUp();
        Assert.True(client.InsertRow("Store", new ColumnSet().Set("Pad", 7)).IsSuccess);

        // Remains is listed before the refused Store entry, so it would remain behind if the
        // entries were stored one at a time.
        var second = client.TransactionWrite([TransactionEntry.Insert("Remains"), TransactionEntry.Insert("Store", new ColumnSet().Set("Pad", 0))]);

        Assert.Equal(("409", ErrorCodes.Duplicated), (second.StatusCode, second.ErrorCode));
        Assert.Equal(7, (int)client.GetMyData("Store").Json!["rows"]![0]!["Pad"]!);
        Assert.Empty(client.GetMyData("Remains").Json!["rows"]!.AsArray());
    }
}
