/*
 * Signs a backend's own device in, closes the backend, and then inspects or rewrites the database
 * files in the shared folder. Open uses the same folder on every call, so a second Open after the
 * first backend is disposed sees the first one's accounts. SignIn gives 201 when it starts an
 * account and 200 when it finds one, which is how the tests tell a new player from a returning
 * one. StoredAnywhere searches the raw files and belongs outside the using blocks, while no
 * backend is open.
 */
using System.Text;
using Backend.Client;
using Backend.Platform;
using Backend.Server;
using Microsoft.Data.Sqlite;

namespace Backend.Tests;

/// <summary>The device token is the device account's only credential: nothing the server keeps or prints holds it.</summary>
public sealed class DeviceTokenTests : BackendFolderTest
{
    /// <summary>
    /// A call made after an earlier backend is disposed continues with that backend's database and
    /// device, because Folder stays the same within a test.
    /// </summary>
    private LocalBackend Open() =>
        LocalBackend.Open(Folder, DefaultsPath, s => s with { PasswordIterations = 1000 });

    /// <summary>The platform sign-in of the backend's own device.</summary>
    private static BackendResult SignIn(LocalBackend backend)
    {
        // Trades the device token for an access token, then signs in with that. A refused exchange
        // is returned as it is, so the caller sees its status and no sign-in is attempted.
        var client = backend.Client;
        Assert.True(client.Initialize(backend.Profiles[0]).IsSuccess);
        var exchange = client.GetAccessTokenFromCode(client.DeviceId);
        if (!exchange.IsSuccess) return exchange;
        return client.AuthorizeFederation((string)exchange.Json!["access_token"]!, PlatformSignIn.FederationType);
    }

    /// <summary>Whether any file of the database (with its write-ahead log) holds the text.</summary>
    private bool StoredAnywhere(string text)
    {
        // Pooled connections keep the database file open after they are disposed; clearing the
        // pools closes them before the files are read.
        SqliteConnection.ClearAllPools();
        var bytes = Encoding.UTF8.GetBytes(text);
        // The trailing wildcard also takes in files named after the database with a suffix, such
        // as the write-ahead log. Only the text's exact UTF-8 bytes count as a hit, so a hash of
        // the token is not found.
        return Directory.GetFiles(Folder, LocalBackend.DatabaseFileName + "*")
            .Any(file => File.ReadAllBytes(file).AsSpan().IndexOf(bytes) >= 0);
    }

    [Fact]
    public void The_database_keeps_no_device_token_and_the_same_device_signs_in_to_the_same_account()
    {
        string token;
        string inDate;
        using (var backend = Open())
        {
            // Kept in a local because the token is still needed after this backend is gone.
            token = backend.Client.DeviceId;
            Assert.Equal("201", SignIn(backend).StatusCode);
            inDate = (string)backend.Client.GetUserInfo().Json!["row"]!["inDate"]!;
            Assert.True(backend.Client.CustomSignUp("player1", "secret-pw").IsSuccess);
        }

        Assert.False(StoredAnywhere(token));
        using var again = Open();
        Assert.Equal("200", SignIn(again).StatusCode);
        Assert.Equal(inDate, (string)again.Client.GetUserInfo().Json!["row"]!["inDate"]!);
    }

    [Theory]
    [InlineData("shortened")]
    [InlineData("altered")]
    public void A_token_that_is_not_the_devices_own_is_refused_and_starts_no_new_player(string damage)
    {
        using var backend = Open();
        Assert.Equal("201", SignIn(backend).StatusCode);
        var token = backend.Client.DeviceId;
        // Both forms are sure to differ from the real token: one loses its last two characters,
        // the other keeps its length and swaps the last character, where a final 'A' becomes 'B'
        // and anything else becomes 'A'.
        var wrong = damage == "shortened" ? token[..^2] : token[..^1] + (token[^1] == 'A' ? 'B' : 'A');

        var exchange = backend.Client.GetAccessTokenFromCode(wrong);

        Assert.Equal(("401", ErrorCodes.Unauthorized), (exchange.StatusCode, exchange.ErrorCode));
        // The one player is the one SignIn made above; a second entry would mean the refused token
        // had started an account.
        Assert.Single(backend.Server.ListPlayers());
        Assert.Equal(DevicePairing.NotPaired, backend.Server.CheckDevicePairing(wrong));
    }

    [Fact]
    public void The_pairing_tells_a_fresh_database_from_one_whose_device_is_lost()
    {
        using var backend = Open();
        var token = backend.Client.DeviceId;
        // While no device account exists the answer is the same with a token or with null; from
        // the first sign-in on, null and a foreign token both give NotPaired.
        Assert.Equal(DevicePairing.NoDeviceAccount, backend.Server.CheckDevicePairing(token));
        Assert.Equal(DevicePairing.NoDeviceAccount, backend.Server.CheckDevicePairing(null));

        SignIn(backend);

        Assert.Equal(DevicePairing.Paired, backend.Server.CheckDevicePairing(token));
        Assert.Equal(DevicePairing.NotPaired, backend.Server.CheckDevicePairing(null));
        Assert.Equal(DevicePairing.NotPaired, backend.Server.CheckDevicePairing(Tokens.NewRandom()));
    }

    [Fact]
    public void A_database_with_tokens_in_clear_is_converted_on_open_and_its_devices_keep_their_accounts_and_blocks()
    {
        string token;
        string inDate;
        var blocked = Tokens.NewRandom();
        using (var backend = Open())
        {
            token = backend.Client.DeviceId;
            SignIn(backend);
            inDate = (string)backend.Client.GetUserInfo().Json!["row"]!["inDate"]!;
        }
        WriteAsClearTokenLayout(token, blocked);
        // Shows that the search does find a clear token, without which the two negative checks at
        // the end would prove nothing.
        Assert.True(StoredAnywhere(token));

        using (var backend = Open())
        {
            Assert.Equal("200", SignIn(backend).StatusCode);
            Assert.Equal(inDate, (string)backend.Client.GetUserInfo().Json!["row"]!["inDate"]!);
            Directory.CreateDirectory(Path.Combine(Folder, "blocked"));
            // The token file has to be in place before the client is built on that folder, so that
            // the client presents the blocked token as its own. The BlockedDevice answer then
            // shows that the block still matches after the conversion.
            File.WriteAllText(Path.Combine(Folder, "blocked", DeviceToken.FileName), blocked);
            var blockedClient = new BackendClient(backend.Server, new BackendClientOptions { DataFolder = Path.Combine(Folder, "blocked") });
            Assert.True(blockedClient.Initialize(backend.Profiles[0]).IsSuccess);
            Assert.Equal(ErrorCodes.BlockedDevice, blockedClient.CustomSignUp("player2", "secret-pw").ErrorCode);
            blockedClient.Dispose();
        }
        // Checked only after the converting backend is disposed, for the account's token and the
        // blocked one alike.
        Assert.False(StoredAnywhere(token));
        Assert.False(StoredAnywhere(blocked));
    }

    /// <summary>Turns the file back into the layout that kept device tokens in clear, as that version wrote them.</summary>
    private void WriteAsClearTokenLayout(string token, string blocked)
    {
        // Pooling is off for the connection below, so disposing it really closes the file before
        // the next Open converts it.
        SqliteConnection.ClearAllPools();
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Puts the clear token into accounts and sessions, adds a blocked device and an ended
        // session, then removes the tables and the column the old layout lacks and sets
        // user_version to 1. The inserts and updates need no filter because the database holds a
        // single account.
        command.CommandText = """
            UPDATE accounts SET federation_key = @type || ':' || @t, last_device = @t;
            UPDATE sessions SET device_id = @t;
            INSERT INTO blocked_devices(device_id, reason, blocked_at) VALUES(@b, 'abuse', '2026-01-01T00:00:00.0000000Z');
            INSERT INTO sessions(token_hash, account_id, device_id, created_at, ended) SELECT 'ended', id, @t, created_at, 'signed-out' FROM accounts;
            DROP TABLE devices;
            DROP TABLE schema_migrations;
            ALTER TABLE sessions DROP COLUMN ended_at;
            PRAGMA user_version = 1;
            """;
        command.Parameters.AddWithValue("@type", PlatformSignIn.FederationType);
        command.Parameters.AddWithValue("@t", token);
        command.Parameters.AddWithValue("@b", blocked);
        command.ExecuteNonQuery();
    }
}
