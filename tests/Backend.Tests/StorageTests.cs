/*
 * Checks what the embedded database and the device token file do when they are damaged, reopened
 * or changed from outside. The tests work on the real file at DatabasePath, with LocalBackend on
 * one side and plain SQLite connections on the other. Those connections switch pooling off so that
 * disposing them really closes the file. Damage must end in an error that says where it is, and
 * the damaged data must stay as it was.
 */
using Backend.Storage;
using Backend.Client;
using Backend.Server;
using Microsoft.Data.Sqlite;

namespace Backend.Tests;

public sealed class StorageTests : BackendFolderTest
{
    /// <summary>
    /// The first text lacks the SQLite signature. The second starts with the genuine 16-byte
    /// signature, so a check of the file header alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("this is a text file, not a database, with enough bytes to fill a header block........")]
    [InlineData("SQLite format 3\0 followed by garbage where the pages should be ......................")]
    public void A_corrupt_database_file_gives_a_clear_error_and_is_left_untouched(string content)
    {
        File.WriteAllText(DatabasePath, content);

        var error = Assert.Throws<BackendStorageException>(() => LocalBackend.Open(Folder, DefaultsPath));

        Assert.Contains(DatabasePath, error.Message);
        Assert.Contains("damaged or is not a database file", error.Message);
        Assert.Equal(content, File.ReadAllText(DatabasePath));
    }

    [Fact]
    public void A_damaged_page_is_found_at_open()
    {
        using (var backend = LocalBackend.Open(Folder, DefaultsPath))
        {
            backend.Client.Initialize(backend.Profiles[0]);
            backend.Client.CustomSignUp("player1", "secret-pw");
            // The 20,000 characters do not fit on one page, so the file gains pages beyond the
            // first two for the loop below to damage.
            backend.Client.InsertRow("Store", new ColumnSet().Set("blob", new string('x', 20000)));
        }
        SqliteConnection.ClearAllPools();
        // In write-ahead mode recent writes can still sit in the side log. They must be moved into
        // the main file first, or the damage would miss them.
        Checkpoint();
        var bytes = File.ReadAllBytes(DatabasePath);
        // Starts at byte 8192, past the first two pages of 4096 bytes, so the header stays
        // readable and only a deeper check can find the fault. XOR with a non-zero value is sure
        // to change each byte it touches.
        for (var i = 4096 * 2; i < bytes.Length; i += 97) bytes[i] ^= 0x5A;
        File.WriteAllBytes(DatabasePath, bytes);

        var error = Assert.Throws<BackendStorageException>(() => LocalBackend.Open(Folder, DefaultsPath));
        Assert.Contains("damaged", error.Message);
    }

    [Fact]
    public void The_database_runs_in_write_ahead_mode_and_keeps_writes_across_reopening()
    {
        string inDate;
        using (var backend = LocalBackend.Open(Folder, DefaultsPath))
        {
            backend.Client.Initialize(backend.Profiles[0]);
            backend.Client.CustomSignUp("player1", "secret-pw");
            inDate = (string)backend.Client.InsertRow("Store", new ColumnSet().Set("Pad", 0)).Json!["inDate"]!;
        }

        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA journal_mode;";
            Assert.Equal("wal", (string?)command.ExecuteScalar());
        }

        using var again = LocalBackend.Open(Folder, DefaultsPath);
        again.Client.Initialize(again.Profiles[0]);
        again.Client.CustomLogin("player1", "secret-pw");
        var row = again.Client.GetMyRow("Store", inDate).Json!["row"]!;
        Assert.Equal(0, (int)row["Pad"]!);
    }

    [Fact]
    public void A_row_changed_in_the_file_by_another_connection_is_what_the_next_read_and_save_build_on()
    {
        using var backend = LocalBackend.Open(Folder, DefaultsPath);
        var client = backend.Client;
        client.Initialize(backend.Profiles[0]);
        client.CustomSignUp("player1", "secret-pw");
        client.InsertRow("Store", new ColumnSet().Set("Pad", 0));
        // This read gives the backend a chance to remember the row before another connection
        // changes it.
        Assert.Equal(0, (int)client.GetMyData("Store").Rows[0]!["Pad"]!);

        using (var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            other.Open();
            using var command = other.CreateCommand();
            command.CommandText = """UPDATE player_rows SET data = '{"Pad":5,"Pbuff":2}' WHERE table_name = 'Store'""";
            Assert.Equal(1, command.ExecuteNonQuery());
        }
        client.UpdateMyLatestRow("Store", new ColumnSet().Set("Pbuff", 3));

        var row = client.GetMyData("Store").Rows[0]!;
        // Pad must be the 5 written from outside and Pbuff the 3 just saved. A save built on a
        // remembered row would bring Pad back to 0.
        Assert.Equal((5, 3), ((int)row["Pad"]!, (int)row["Pbuff"]!));
    }

    /// <summary>
    /// The three forms of damage are JSON cut short, valid JSON that is not an object, and an
    /// object whose column name contains a quote.
    /// </summary>
    [Theory]
    [InlineData("""{"Pad":1,"Pbuff":""")]
    [InlineData("""[1,2]""")]
    [InlineData("""{"a\"b":1}""")]
    public void A_damaged_stored_row_is_refused_by_its_table_and_left_as_it_is(string damaged)
    {
        using var backend = LocalBackend.Open(Folder, DefaultsPath);
        var client = backend.Client;
        client.Initialize(backend.Profiles[0]);
        client.CustomSignUp("player1", "secret-pw");
        client.TransactionWrite([TransactionEntry.Insert("Store"), TransactionEntry.Insert("Remains")]);
        using var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = "UPDATE player_rows SET data = @d WHERE table_name = 'Store'";
        command.Parameters.AddWithValue("@d", damaged);
        command.ExecuteNonQuery();

        var read = client.GetMyData("Store");
        // The healthy table comes first, so its update is already done when the damaged row stops
        // the transaction. Lv still being 1 at the end proves the rollback.
        var save = client.TransactionWrite([
            TransactionEntry.Update("Remains", new ColumnSet().Set("Lv", 2)),
            TransactionEntry.Update("Store", new ColumnSet().Set("Pad", 0)),
        ]);

        Assert.Equal(("500", "500"), (read.StatusCode, save.StatusCode));
        Assert.Contains("\"Store\"", read.Message);
        Assert.Contains("\"Store\"", save.Message);
        command.CommandText = "SELECT data FROM player_rows WHERE table_name = 'Store'";
        Assert.Equal(damaged, (string?)command.ExecuteScalar());
        Assert.Equal(1, (int)client.GetMyData("Remains").Rows[0]!["Lv"]!);
    }

    [Fact]
    public void A_damaged_device_token_file_is_an_error_not_a_new_device()
    {
        File.WriteAllText(Path.Combine(Folder, DeviceToken.FileName), "not/a token!");
        // Making a new token instead would quietly turn this machine into another device, so the
        // unreadable file is reported by name.
        var error = Assert.Throws<InvalidDataException>(() => DeviceToken.LoadOrCreate(Folder));
        Assert.Contains(DeviceToken.FileName, error.Message);
    }

    [Fact]
    public void The_device_token_is_made_once_and_kept()
    {
        var first = DeviceToken.LoadOrCreate(Folder);
        Assert.Equal(first, DeviceToken.LoadOrCreate(Folder));
        Assert.True(Names.IsDeviceId(first));
    }

    private void Checkpoint()
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // TRUNCATE copies the whole log into the database file and then cuts the log to zero
        // length.
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        command.ExecuteNonQuery();
    }
}
