/*
 * Runs against either the embedded file or PostgreSQL, as TestStore decides, and checks promises
 * that must hold on both. Servers are opened directly with LocalServer.Open on the settings of the
 * TestBackend, so two of them can share one store or one can follow another. TestStore.Scalar runs
 * SQL beside the server to fake an older or newer layout and to look at the result. Tests that
 * alter the layout dispose the first backend before they do so.
 */
using Backend.Client;
using Backend.Server;
using Backend.Storage;

namespace Backend.Tests;

/// <summary>What both stores promise: a player's concurrent writes all land, and a layout is stepped up in place or refused.</summary>
public sealed class StoreTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Guards the whole run: if the choice of store were ignored, the other tests would pass
    /// without having touched the store they were meant for.
    /// </summary>
    [Fact]
    public void The_run_is_on_the_store_it_was_asked_for() =>
        Assert.Equal(TestStore.OnPostgres, _backend.Server.Settings.Store.IsPostgres);

    [Fact]
    public async Task Two_servers_writing_one_players_row_at_once_take_turns_and_lose_no_update()
    {
        _backend.SignedUp();
        Assert.True(_backend.Client.InsertRow("Store", new ColumnSet()).IsSuccess);
        var token = Path.Combine(_backend.MainFolder, "racer");
        // Both servers are handed this one session token, so their writes compete for the same
        // player and the same row.
        var session = _backend.Server.CustomLogin("player1", "secret-pw", DeviceToken.LoadOrCreate(token)).SessionToken!;
        using var other = LocalServer.Open(_backend.Server.Settings, createIfMissing: false);

        const int writes = 60;
        // Both tasks add to it, so it has to be a thread-safe collection.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        void Write(LocalServer server, string column)
        {
            for (var i = 1; i <= writes; i++)
            {
                // Each save rewrites the row with one column changed. If the servers did not take
                // turns, one could read the row at a=59 and write it back after the other had
                // saved a=60, and the last update would be lost.
                var result = server.UpdateMyRow(session, "Store", null, new ColumnSet().Set(column, i));
                if (!result.IsSuccess) failures.Add(result.ToString());
            }
        }
        var first = Task.Run(() => Write(_backend.Server, "a"));
        var second = Task.Run(() => Write(other, "b"));
        await Task.WhenAll(first, second);

        Assert.Empty(failures);
        var row = _backend.Server.GetMyData(session, "Store").Json!["rows"]![0]!;
        Assert.Equal((writes, writes), ((int)row["a"]!, (int)row["b"]!));
        // The second server must report the same totals, which rules out answers from a stale copy
        // of its own.
        var seenByOther = other.GetMyData(session, "Store").Json!["rows"]![0]!;
        Assert.Equal((writes, writes), ((int)seenByOther["a"]!, (int)seenByOther["b"]!));
    }

    [Fact]
    public void A_store_of_an_older_layout_is_stepped_up_in_place_and_keeps_every_row()
    {
        var client = _backend.SignedUp();
        Assert.True(client.InsertRow("Store", new ColumnSet().Set("Pad", 7)).IsSuccess);
        var settings = _backend.Server.Settings;
        _backend.Main.Dispose();
        // As a version that knew only the first steps left it: the later steps' tables and records gone.
        TestStore.Scalar(_backend.MainFolder, "DROP TABLE mail_receipts; DROP TABLE coupon_redemptions; DROP TABLE notification_recipients; " +
            "DROP TABLE mails; DROP TABLE coupons; DELETE FROM schema_migrations WHERE number >= 9");

        using var again = LocalServer.Open(settings, createIfMissing: false);
        var session = again.CustomLogin("player1", "secret-pw", DeviceToken.LoadOrCreate(Path.Combine(_backend.MainFolder, "again"))).SessionToken;

        Assert.Equal(7, (int)again.GetMyData(session, "Store").Json!["rows"]![0]!["Pad"]!);
        // The count is 0 because the table is new; had the step not run again, the query itself
        // would fail.
        Assert.Equal(0L, Convert.ToInt64(TestStore.Scalar(_backend.MainFolder, "SELECT COUNT(*) FROM mails")));
        Assert.Equal(Migrations.Latest, Convert.ToInt32(TestStore.Scalar(_backend.MainFolder, "SELECT MAX(number) FROM schema_migrations")));
    }

    [Fact]
    public void A_store_of_a_newer_layout_is_refused_naming_its_layout_and_left_as_it_is()
    {
        _backend.SignedUp();
        var settings = _backend.Server.Settings;
        _backend.Main.Dispose();
        // Number 99 lies above Migrations.Latest, so the store looks as if a later version had
        // written it.
        TestStore.Scalar(_backend.MainFolder, "INSERT INTO schema_migrations(number, name, applied_at) VALUES(99, 'later', 'then')");

        var error = Assert.Throws<BackendStorageException>(() => LocalServer.Open(settings, createIfMissing: false));

        Assert.Contains("layout 99", error.Message);
        Assert.Contains($"up to {Migrations.Latest}", error.Message);
        // The refused open must neither remove the unknown step nor touch the account.
        Assert.Equal(99, Convert.ToInt32(TestStore.Scalar(_backend.MainFolder, "SELECT MAX(number) FROM schema_migrations")));
        Assert.Equal(1L, Convert.ToInt64(TestStore.Scalar(_backend.MainFolder, "SELECT COUNT(*) FROM accounts")));
    }

    [Fact]
    public void A_shared_store_that_drops_the_connection_fails_that_call_and_the_next_call_connects_again()
    {
        // Only a database server drops a connection from outside; the embedded file has none to lose.
        if (!TestStore.OnPostgres) return;
        var client = _backend.SignedUp();
        Assert.True(client.InsertRow("Store", new ColumnSet().Set("Pad", 3)).IsSuccess);

        // Ends the server's connection from outside. The filter spares the connection running this
        // query and those with a different application name; the count of 1 checked below shows
        // that exactly one was ended.
        var ended = TestStore.Scalar(_backend.MainFolder,
            "SELECT COUNT(pg_terminate_backend(pid)) FROM pg_stat_activity " +
            "WHERE pid <> pg_backend_pid() AND application_name = current_setting('application_name')");
        // The broken connection is noticed only when used, so this call pays with a 500. The next
        // one must connect afresh and find the row intact.
        var dropped = client.GetMyData("Store");
        var again = client.GetMyData("Store");

        Assert.Equal(1L, Convert.ToInt64(ended));
        Assert.Equal("500", dropped.StatusCode);
        Assert.True(again.IsSuccess, again.ToString());
        Assert.Equal(3, (int)again.Rows[0]!["Pad"]!);
    }
}
