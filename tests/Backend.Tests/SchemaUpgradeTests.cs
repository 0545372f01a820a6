/*
 * Opens a database in the column-record layout with the current LocalBackend and checks what the
 * upgrade makes of it. The constructor writes that database, and xUnit builds a new instance for
 * each test case, so no case sees a file another has upgraded. Opening the backend is what
 * triggers the upgrade; the tests then read through the client, or look at the file directly once
 * the backend is closed. The failure cases spoil the file first and expect the open to throw
 * without changing a byte.
 */
using Backend.Storage;
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Server;
using Microsoft.Data.Sqlite;

namespace Backend.Tests;

public sealed class SchemaUpgradeTests : BackendFolderTest
{
    public SchemaUpgradeTests()
    {
        ColumnRecordsDatabase.Write(DatabasePath);
    }

    [Fact]
    public void A_file_of_column_records_opens_with_every_players_rows_as_they_were()
    {
        var defaults = TableDefaults.Parse(TestBackend.Defaults);
        using var backend = LocalBackend.Open(Folder, DefaultsPath);
        var client = backend.Client;
        Assert.True(client.Initialize(backend.Profiles[0]).IsSuccess);

        foreach (var (id, gamerInDate, rows) in ColumnRecordsDatabase.Players)
        {
            Assert.True(client.CustomLogin(id, ColumnRecordsDatabase.Password).IsSuccess, id);
            var read = client.TransactionRead([.. rows.Select(r => TransactionEntry.Read(r.Table))]);
            Assert.True(read.IsSuccess, read.ToString());
            foreach (var ((table, inDate, columns), row) in rows.Zip(read.Json!["Responses"]!.AsArray()))
            {
                // The expected row is built in the order the server must return: stored columns
                // first, then defaults for absent ones, then inDate and owner_inDate. The
                // comparison is on JSON text, so a change of column order fails it as surely as a
                // changed value.
                var expected = new JsonObject();
                foreach (var (name, json) in columns) expected[name] = JsonNode.Parse(json);
                defaults.FillMissing(table, expected);
                expected["inDate"] = inDate;
                expected["owner_inDate"] = gamerInDate;
                Assert.Equal(expected.ToJsonString(), row!.ToJsonString());
            }
            // Tables the player had no record in must stay empty; the upgrade may not invent rows
            // from the defaults.
            foreach (var table in defaults.Tables.Except(rows.Select(r => r.Table)))
                Assert.Empty(client.GetMyData(table).Rows);
        }
    }

    [Fact]
    public void The_upgraded_file_records_its_layout_and_keeps_saves_in_column_order()
    {
        using (var backend = LocalBackend.Open(Folder, DefaultsPath))
        {
            backend.Client.Initialize(backend.Profiles[0]);
            backend.Client.CustomLogin("hero1", ColumnRecordsDatabase.Password);
            Assert.True(backend.Client.UpdateMyLatestRow("Store", new ColumnSet().Set("Pad", 9).Set("later", 1)).IsSuccess);
        }
        // Read only after the block above has disposed the backend, so the value comes from the
        // file as the upgrade left it.
        Assert.Equal(SqliteStore.SteppedLayout, Pragma("user_version"));

        using var again = LocalBackend.Open(Folder, DefaultsPath);
        again.Client.Initialize(again.Profiles[0]);
        again.Client.CustomLogin("hero1", ColumnRecordsDatabase.Password);
        var row = again.Client.GetMyData("Store").Rows[0]!.AsObject();
        // Pad already existed and keeps its second place although it was updated; the new column
        // later goes behind the existing ones, ahead of the two date columns.
        Assert.Equal(["Pbuff", "Pad", "newAtd", "title", "later", "inDate", "owner_inDate"], row.Select(c => c.Key));
        Assert.Equal(9, (int)row["Pad"]!);
        Assert.Equal("용사", (string)row["title"]!);
    }

    [Theory]
    [InlineData("CREATE TRIGGER refuse BEFORE UPDATE ON player_rows BEGIN SELECT RAISE(ABORT, 'disk refused the write'); END;",
        "could not be brought up to the current layout", "disk refused the write")]
    [InlineData("PRAGMA user_version = 99;", "written by a newer version of the game", "layout 99")]
    public void A_file_that_cannot_be_upgraded_is_left_as_it_was_with_a_clear_error(string fault, string message, string cause)
    {
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            ColumnRecordsDatabase.Execute(connection, fault);
        }
        // Taken after the fault is planted, so the comparison at the end covers only what the
        // failed open did.
        var before = File.ReadAllBytes(DatabasePath);

        var error = Assert.Throws<BackendStorageException>(() => LocalBackend.Open(Folder, DefaultsPath));

        Assert.Contains(DatabasePath, error.Message);
        Assert.Contains(message, error.Message);
        Assert.Contains(cause, error.Message);
        // Pooled connections can keep the file open after the failed open; clearing them releases
        // it before the bytes are read.
        SqliteConnection.ClearAllPools();
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    private long Pragma(string name)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA {name};";
        return (long)command.ExecuteScalar()!;
    }
}
