/*
 * Sends malformed or foreign names through the client's public calls and checks two things each
 * time: the status code, and that stored data is unchanged. Valid rows, charts or accounts are set
 * up first, so the closing assertions have something that could have been damaged. Malformed input
 * gets 400, a nickname already taken gets 409, and another player's row gets 404.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

/// <summary>Names from outside never reach SQL text or a file path: malformed ones are refused with "400".</summary>
public sealed class RefusedInputTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The name "store" differs from the valid "Store" only in case, so table names are matched
    /// case-sensitively.
    /// </summary>
    [Theory]
    [InlineData("Store; DROP TABLE accounts")]
    [InlineData("Store' OR '1'='1")]
    [InlineData("player_rows")]
    [InlineData("accounts")]
    [InlineData("store")]
    [InlineData("../Store")]
    [InlineData("")]
    public void Unknown_or_malformed_table_names_are_refused(string table)
    {
        var client = _backend.SignedUp();
        // One valid row exists beforehand, so the final count of one shows that the refused calls
        // neither added nor removed any.
        client.InsertRow("Store", new ColumnSet());

        Assert.Equal("400", client.InsertRow(table, new ColumnSet()).StatusCode);
        Assert.Equal("400", client.GetMyData(table).StatusCode);
        Assert.Equal("400", client.TransactionWrite([TransactionEntry.Update(table, new ColumnSet().Set("Pad", 0))]).StatusCode);
        Assert.Equal("400", client.TransactionRead([TransactionEntry.Read(table)]).StatusCode);
        Assert.Single(_backend.Server.ListPlayers());
        Assert.Single(client.GetMyData("Store").Rows);
    }

    /// <summary>
    /// The names inDate and owner_inDate are well formed but reserved: a client that could set them
    /// would overwrite the row's identity, which the server hands out on insert.
    /// </summary>
    [Theory]
    [InlineData("Pad\"")]
    [InlineData("a b")]
    [InlineData("inDate")]
    [InlineData("owner_inDate")]
    [InlineData("")]
    public void Malformed_or_reserved_column_names_are_refused(string column)
    {
        var client = _backend.SignedUp();
        var inDate = (string)client.InsertRow("Store", new ColumnSet()).Json!["inDate"]!;

        var result = client.UpdateMyLatestRow("Store", new ColumnSet().Set(column, "x"));

        Assert.Equal("400", result.StatusCode);
        Assert.Equal(inDate, (string)client.GetMyData("Store").Rows[0]!["inDate"]!);
    }

    [Fact]
    public void A_number_json_cannot_hold_is_refused_by_its_column_and_the_row_keeps_its_value()
    {
        var client = _backend.SignedUp();
        client.InsertRow("Store", new ColumnSet());

        // JSON has no literal for NaN or infinity. One is sent as a plain value in a transaction,
        // the other nested inside an object in a single-row update, so both write paths and both
        // depths are covered. The message has to name the outer column, "Pbuff", not the inner key
        // "v".
        var bare = client.TransactionWrite([TransactionEntry.Update("Store", new ColumnSet().Set("Pad", double.NaN))]);
        var inside = client.UpdateMyLatestRow("Store", new ColumnSet().Set("Pbuff", new JsonObject { ["v"] = double.PositiveInfinity }));

        Assert.Equal(("400", "400"), (bare.StatusCode, inside.StatusCode));
        Assert.Contains("\"Pad\"", bare.Message);
        Assert.Contains("\"Pbuff\"", inside.Message);
        var row = client.GetMyData("Store").Rows[0]!;
        Assert.Equal((1, 1), ((int)row["Pad"]!, (int)row["Pbuff"]!));
    }

    /// <summary>
    /// The last name consists of ordinary syllables only, and is refused for its length of 21.
    /// </summary>
    [Theory]
    [InlineData("용사'; DROP TABLE accounts;--")]
    [InlineData("a b")]
    [InlineData("name\u0000")]
    [InlineData("<script>")]
    [InlineData("")]
    [InlineData("가나다라마바사아자차카타파하가나다라마바사")]
    public void Malformed_nicknames_are_refused(string nickname)
    {
        var client = _backend.SignedUp();
        Assert.Equal("400", client.CheckNicknameDuplication(nickname).StatusCode);
        Assert.Equal("400", client.CreateNickname(nickname).StatusCode);
        Assert.Null(client.GetUserInfo().Json!["row"]!["nickname"]);
        Assert.Single(_backend.Server.ListPlayers());
    }

    [Fact]
    public void A_taken_nickname_is_refused_for_another_player()
    {
        _backend.SignedUp().CreateNickname("용사1");
        var other = _backend.OtherDevice("device-b");
        other.CustomSignUp("player2", "secret-pw");

        Assert.Equal("409", other.CheckNicknameDuplication("용사1").StatusCode);
        Assert.Equal("409", other.CreateNickname("용사1").StatusCode);
        // The first player's nickname must survive the other player's refused attempt.
        Assert.Equal("용사1", _backend.Client.Nickname);
    }

    [Theory]
    [InlineData("../../backend.db")]
    [InlineData("/etc/passwd")]
    [InlineData("1/../2")]
    [InlineData("1; DROP TABLE charts")]
    [InlineData("")]
    public void Malformed_chart_file_ids_are_refused_and_never_touch_the_cache(string fileId)
    {
        var client = _backend.SignedUp();
        _backend.Server.PublishChart("Stage", "", [new JsonObject { ["a"] = "1" }]);

        Assert.Equal("400", client.GetChartContents(fileId).StatusCode);
        Assert.Equal("400", client.GetChartAndSave(fileId).StatusCode);
        // The local cache answers a malformed ID with empty text instead of throwing.
        Assert.Equal("", client.GetLocalChartData(fileId));
        Assert.Single(client.GetChartList().Rows);
    }

    [Fact]
    public void A_player_cannot_reach_another_players_row_by_its_id()
    {
        var owner = _backend.SignedUp();
        // A row's inDate doubles as its ID in the calls below.
        var ownersRow = (string)owner.InsertRow("Store", new ColumnSet()).Json!["inDate"]!;
        var other = _backend.OtherDevice("device-b");
        other.CustomSignUp("player2", "secret-pw");
        // The other player owns a Store row too, so the 404s below are about this particular ID
        // and not about an empty table.
        other.InsertRow("Store", new ColumnSet());

        Assert.Equal("404", other.GetMyRow("Store", ownersRow).StatusCode);
        Assert.Equal("404", other.UpdateMyRow("Store", ownersRow, new ColumnSet().Set("Pad", 0)).StatusCode);
        Assert.Equal("404", other.DeleteMyRow("Store", ownersRow).StatusCode);
        Assert.Equal(1, (int)owner.GetMyRow("Store", ownersRow).Json!["row"]!["Pad"]!);
    }
}
