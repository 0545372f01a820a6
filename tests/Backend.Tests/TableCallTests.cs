/*
 * Covers the calls that read and write table rows, singly and in transactions, and the defaults
 * that fill new rows. The backend runs on the shipped data/new-player-rows.json, so numbers such
 * as Pad 1 or Lv 1 come from that file and change with it. Transaction tests put the failing
 * operation last and then read the earlier tables to prove that nothing was kept. The last tests
 * use TableDefaults alone, without a server.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Server;

namespace Backend.Tests;

public sealed class TableCallTests : IDisposable
{
    /// <summary>
    /// The order counts: it is compared with the order of the tables in the defaults file and with
    /// the order of the responses.
    /// </summary>
    private static readonly string[] TenTables =
        ["Dungeon", "BattlePass", "Remains", "Store", "Growth", "Growth2", "ContentLock", "SkillData", "Equipment", "Ability"];

    private readonly TestBackend _backend = new(File.ReadAllText(RepoFile("data/new-player-rows.json")));

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Inserted_rows_carry_defaults_overlaid_with_the_inserted_columns()
    {
        var client = _backend.SignedUp();
        var insert = client.TransactionWrite([
            TransactionEntry.Insert("Store", new ColumnSet().SetObject("newAtd", new int[7]).Set("Pad", 0)),
            TransactionEntry.Insert("Remains"),
        ]);
        Assert.True(insert.IsSuccess, insert.ToString());

        var read = client.TransactionRead([TransactionEntry.Read("Store"), TransactionEntry.Read("Remains")]);
        Assert.True(read.IsSuccess, read.ToString());
        var responses = read.Json!["Responses"]!.AsArray();
        // Pad was given as 0 and must beat its default of 1, even though 0 could pass for a
        // missing value. Pbuff was not given and takes its default of 1.
        Assert.Equal(0, (int)responses[0]!["Pad"]!);
        Assert.Equal(1, (int)responses[0]!["Pbuff"]!);
        Assert.Equal(7, responses[0]!["newAtd"]!.AsArray().Count);
        Assert.Equal("""{"_unit":1,"_value":0}""", responses[1]!["Gold"]!.ToJsonString());
        Assert.False(responses[1]!.AsObject().ContainsKey("payTotal"));
        // The returned inDates follow the order of the entries, so index 1 belongs to Remains.
        Assert.Equal((string)insert.Json!["inDates"]![1]!, (string)responses[1]!["inDate"]!);
    }

    [Fact]
    public void A_second_insert_fails_clearly_and_keeps_the_first_row()
    {
        var client = _backend.SignedUp();
        client.InsertRow("Remains", new ColumnSet());
        // Moves Lv away from its default so that a row replaced by the second insert would show.
        client.UpdateMyLatestRow("Remains", new ColumnSet().Set("Lv", 40));

        var again = client.TransactionWrite([TransactionEntry.Insert("Store"), TransactionEntry.Insert("Remains")]);

        Assert.Equal("409", again.StatusCode);
        Assert.Equal(ErrorCodes.Duplicated, again.ErrorCode);
        Assert.Contains("Remains", again.Message);
        Assert.Equal(40, (int)client.GetMyData("Remains").Rows[0]!["Lv"]!);
        // The Store insert came first and was valid by itself, yet it must be gone because the
        // Remains insert failed.
        Assert.Empty(client.GetMyData("Store").Rows);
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
        // Operations are counted from zero: the player has no Growth row, and that update is the
        // third entry, number 2.
        Assert.Contains("operation 2", write.Message);
        var rows = client.TransactionRead([TransactionEntry.Read("Store"), TransactionEntry.Read("Remains")]).Json!["Responses"]!;
        // Both rows still hold their default of 1, so the two updates ahead of the failure were
        // undone.
        Assert.Equal(1, (int)rows[0]!["Pad"]!);
        Assert.Equal(1, (int)rows[1]!["Lv"]!);
    }

    [Fact]
    public void A_failed_transaction_leaves_no_row_it_created_and_a_deleted_row_can_be_made_again()
    {
        var client = _backend.SignedUp();
        var failed = client.TransactionWrite([TransactionEntry.Insert("Growth"), TransactionEntry.Update("Store", new ColumnSet().Set("Pad", 0))]);
        Assert.Equal("404", failed.StatusCode);
        // Growth was inserted before the Store update failed, and must not remain.
        Assert.Empty(client.GetMyData("Growth").Rows);

        var first = (string)client.InsertRow("Growth", new ColumnSet().Set("B1", 9)).Json!["inDate"]!;
        Assert.True(client.DeleteMyRow("Growth", first).IsSuccess);
        var second = (string)client.InsertRow("Growth", new ColumnSet()).Json!["inDate"]!;

        var row = client.GetMyData("Growth").Rows.Single()!;
        Assert.NotEqual(first, second);
        Assert.Equal(second, (string)row["inDate"]!);
        // The new row starts from the default 0, not from the 9 of the deleted row, and has an
        // inDate of its own.
        Assert.Equal(0, (int)row["B1"]!);
    }

    [Fact]
    public void Column_values_keep_their_json_form_and_order()
    {
        var client = _backend.SignedUp();
        // Present has no defaults, so the order of its columns comes from the calls alone. Quotes,
        // a backslash and Korean text test the escaping.
        client.InsertRow("Present", new ColumnSet().Set("b", "용사 \"따옴표\" \\ 끝").Set("a", 1.25).SetObject("c", new[] { 1, 2 }));
        client.UpdateMyLatestRow("Present", new ColumnSet().Set("b", "새 값").Set("d", true));

        var row = client.GetMyData("Present").Rows[0]!.AsObject();

        // b was updated and stays first, while the new column d goes last. Take(4) leaves out the
        // columns the server adds itself.
        Assert.Equal(["b", "a", "c", "d"], row.Select(c => c.Key).Take(4));
        Assert.Equal("새 값", (string)row["b"]!);
        Assert.Equal(1.25, (double)row["a"]!);
        Assert.Equal("[1,2]", row["c"]!.ToJsonString());
        Assert.True((bool)row["d"]!);
    }

    [Fact]
    public void The_gift_box_row_lands_together_with_the_ten_tables()
    {
        var client = _backend.SignedUp();
        client.TransactionWrite([.. TenTables.Select(t => TransactionEntry.Insert(t))]);
        client.InsertRow("Present", new ColumnSet());
        // Saved as a string that happens to contain JSON. It must come back as that same string,
        // not as a parsed object.
        var gift = """{"_packages":[{"id":1}]}""";

        var write = client.TransactionWrite([
            .. TenTables.Select(t => TransactionEntry.Update(t, new ColumnSet().Set("saved", t))),
            TransactionEntry.Update("Present", new ColumnSet().Set("Gift", gift)),
        ]);

        Assert.True(write.IsSuccess, write.ToString());
        var read = client.TransactionRead([.. TenTables.Select(TransactionEntry.Read), TransactionEntry.Read("Present")]);
        var responses = read.Json!["Responses"]!.AsArray();
        Assert.Equal(TenTables, responses.Take(10).Select(r => (string)r!["saved"]!));
        Assert.Equal(gift, (string)responses[10]!["Gift"]!);
    }

    [Fact]
    public void The_start_up_read_of_a_player_without_rows_names_the_missing_table()
    {
        var client = _backend.SignedUp();
        client.InsertRow("Dungeon", new ColumnSet());
        var read = client.TransactionRead([TransactionEntry.Read("Dungeon"), TransactionEntry.Read("BattlePass")]);
        Assert.Equal("404", read.StatusCode);
        // Dungeon has a row, so the message must name the table that lacks one, not merely the
        // first table asked for.
        Assert.Contains("BattlePass", read.Message);
    }

    [Fact]
    public void Columns_added_to_the_defaults_later_appear_in_existing_rows()
    {
        var later = TableDefaults.Parse("""{ "Store": { "Pad": 1, "newColumn": 7 } }""");
        var row = new JsonObject { ["Pad"] = 0 };

        // Changes the row in place and adds only absent columns: Pad keeps its 0 although the
        // default is 1, and newColumn arrives as 7.
        later.FillMissing("Store", row);

        Assert.Equal(0, (int)row["Pad"]!);
        Assert.Equal(7, (int)row["newColumn"]!);
    }

    [Fact]
    public void The_shipped_defaults_know_the_ten_tables_and_the_gift_box()
    {
        var defaults = TableDefaults.Load(RepoFile("data/new-player-rows.json"));
        // Compared as a sequence, so the file must list the ten tables in this order with Present
        // last.
        Assert.Equal([.. TenTables, "Present"], defaults.Tables);
        Assert.Empty(defaults.DefaultsOf("Present"));
        Assert.Equal(32, defaults.DefaultsOf("SkillData").Count);
        // Columns whose name does not end in Lv pass unchecked; those that do must start at 1 or
        // more.
        Assert.True(defaults.DefaultsOf("Dungeon").All(c => !c.Key.EndsWith("Lv", StringComparison.Ordinal) || (int)c.Value! >= 1));
    }

    /// <summary>
    /// Covers a table that is no object, a bad column name, a bad table name, a root that is no
    /// object and text cut short. Each must give its own message.
    /// </summary>
    [Theory]
    [InlineData("""{ "Store": [] }""", "must be an object")]
    [InlineData("""{ "Store": { "bad name": 1 } }""", "bad column name")]
    [InlineData("""{ "a/b": {} }""", "bad table name")]
    [InlineData("""[1, 2]""", "expected an object")]
    [InlineData("""{ "Store": """, "not valid JSON")]
    public void A_broken_defaults_file_says_what_is_wrong(string text, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => TableDefaults.Parse(text));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Climbs from the folder of the test build towards the root and returns the first match, so it
    /// works at any build depth. If several ancestors hold the file, the nearest wins; if none
    /// does, it throws.
    /// </summary>
    internal static string RepoFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, relative);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"{relative} not found above the test folder");
    }
}
