/*
 * Covers the life of an account and its sessions: sign-up, password and federated sign-in,
 * refusal, sign-out and withdrawal. Tests mostly act through the client and use the server for
 * operator actions or to inspect what is stored. Each has its own TestBackend, whose fake clock
 * stands in for waiting hours or days. Refusals that concern the device or the server also raise
 * client handlers, but these run only when ErrorHandler.Poll is called, so the tests poll before
 * they look at the flags.
 */
using Backend.Client;
using Backend.Platform;
using Backend.Server;

namespace Backend.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Federated_sign_in_creates_the_account_once_and_finds_it_again()
    {
        var client = _backend.Client;
        Assert.True(client.Initialize(_backend.Main.Profiles[0]).IsSuccess);

        // The status tells the two outcomes apart: 201 when the account is created, 200 when it is
        // found again. The unchanged inDate and the single listed player prove that both sign-ins
        // reached one account.
        Assert.Equal("201", FederatedSignIn(client).StatusCode);
        var first = (string)client.GetUserInfo().Json!["row"]!["inDate"]!;
        Assert.Null(client.Nickname);
        Assert.Equal("200", FederatedSignIn(client).StatusCode);
        Assert.Equal(first, (string)client.GetUserInfo().Json!["row"]!["inDate"]!);
        Assert.Single(_backend.Server.ListPlayers());
    }

    [Fact]
    public void An_access_token_is_good_for_one_sign_in_only()
    {
        var client = _backend.Client;
        client.Initialize(_backend.Main.Profiles[0]);
        var token = (string)client.GetAccessTokenFromCode(client.DeviceId).Json!["access_token"]!;
        Assert.True(client.AuthorizeFederation(token, PlatformSignIn.FederationType).IsSuccess);
        // The first sign-in used the token up, so a repeat needs a new exchange.
        Assert.Equal("401", client.AuthorizeFederation(token, PlatformSignIn.FederationType).StatusCode);
    }

    [Fact]
    public void Calls_before_initialisation_or_with_a_wrong_key_are_refused()
    {
        var client = _backend.Client;
        Assert.Equal(ErrorCodes.NotInitialized, client.GetUserInfo().ErrorCode);
        var profile = _backend.Main.Profiles[0];
        // Only the key differs from a valid profile, so the refusal can have no other cause. The
        // client must stay uninitialised afterwards.
        var wrong = client.Initialize(profile with { SignatureKey = "not-the-key" });
        Assert.False(wrong.IsSuccess);
        Assert.Equal(ErrorCodes.BadProfile, wrong.ErrorCode);
        Assert.False(client.IsInitialized);
    }

    [Fact]
    public void Second_device_sign_in_fires_the_other_device_handler_on_the_first()
    {
        var first = _backend.SignedUp();
        var fired = 0;
        first.ErrorHandler.OnOtherDeviceLoginDetectedError = () => fired++;
        var second = _backend.OtherDevice("device-b");

        Assert.True(second.CustomLogin("player1", "secret-pw").IsSuccess);
        var refused = first.GetMyData("Store");
        // A second refused call before the poll: the handler must still fire just once, not once
        // per refusal.
        first.GetPaidTotal();

        Assert.Equal("401", refused.StatusCode);
        Assert.Equal(ErrorCodes.SignedInElsewhere, refused.ErrorCode);
        // Refusals only queue the event. The handler runs inside Poll, which lets the caller
        // decide when its code is run.
        Assert.Equal(0, fired);
        first.ErrorHandler.Poll();
        Assert.Equal(1, fired);
        Assert.True(second.GetMyData("Store").IsSuccess);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_session_ended_elsewhere_is_kept_only_until_its_device_is_told_or_a_week_has_passed(bool told)
    {
        var first = _backend.SignedUp();
        var second = _backend.OtherDevice("device-b");
        Assert.True(second.CustomLogin("player1", "secret-pw").IsSuccess);
        // The second sign-in ends the first session but keeps its record, so the first device can
        // be told why it is refused. That makes two records: one ended, one live.
        Assert.Equal(2L, _backend.CountRows("sessions"));

        // Telling the first device removes its ended record at once. Otherwise the record outlives
        // its keeping time, here passed by one minute, and the next sign-in clears it. Both ways
        // leave only the live session.
        if (told) Assert.Equal(ErrorCodes.SignedInElsewhere, first.GetMyData("Store").ErrorCode);
        else
        {
            _backend.Clock.Advance(LocalServer.EndedSessionKept + TimeSpan.FromMinutes(1));
            Assert.True(second.CustomLogin("player1", "secret-pw").IsSuccess);
        }

        Assert.Equal(1L, _backend.CountRows("sessions"));
    }

    [Theory]
    [InlineData("sign-out")]
    [InlineData("withdrawal")]
    public void A_session_that_ended_is_refused_from_its_next_call_on_and_its_record_is_gone(string end)
    {
        // On the server itself: the client forgets its token once the session ends, so only the server can be asked.
        var server = _backend.Server;
        var session = server.CustomSignUp("player1", "secret-pw", _backend.Client.DeviceId).SessionToken;
        Assert.True(server.GetMyData(session, "Store").IsSuccess);

        var ended = end == "sign-out" ? server.SignOut(session) : server.WithdrawAccount(session, 168);

        Assert.True(ended.IsSuccess, ended.ToString());
        var refused = server.GetMyData(session, "Store");
        // A session ended by its own player gives plain Unauthorized, not SignedInElsewhere, since
        // there is no other device to report.
        Assert.Equal(("401", ErrorCodes.Unauthorized), (refused.StatusCode, refused.ErrorCode));
        Assert.Equal(0L, _backend.CountRows("sessions"));
    }

    [Fact]
    public void A_blocked_device_is_refused_and_its_handler_fires()
    {
        var client = _backend.SignedUp();
        var fired = false;
        client.ErrorHandler.OnDeviceBlockError = () => fired = true;

        // Blocking takes the public id derived from the device token, not the token itself.
        _backend.Server.BlockDevice(DeviceToken.PublicId(client.DeviceId), "cheating");

        Assert.Equal(ErrorCodes.BlockedDevice, client.GetMyData("Store").ErrorCode);
        // The block holds for a new sign-in as well as for the session already open, even with the
        // right password.
        Assert.Equal(ErrorCodes.BlockedDevice, client.CustomLogin("player1", "secret-pw").ErrorCode);
        client.ErrorHandler.Poll();
        Assert.True(fired);
    }

    [Fact]
    public void Maintenance_refuses_sign_in_and_player_calls_but_not_the_clock()
    {
        var client = _backend.SignedUp();
        var fired = false;
        client.ErrorHandler.OnMaintenanceError = () => fired = true;

        _backend.Server.SetMaintenance(true);

        var login = client.CustomLogin("player1", "secret-pw");
        Assert.Contains("serverStatus: maintenance", login.Message);
        Assert.Equal("503", client.GetMyData("Store").StatusCode);
        // The clock and the status call keep answering during maintenance, so a client can still
        // find out why its other calls fail.
        Assert.True(client.GetServerTime().IsSuccess);
        Assert.Equal(2, (int)client.GetServerStatus().Json!["serverStatus"]!);
        client.ErrorHandler.Poll();
        Assert.True(fired);

        _backend.Server.SetMaintenance(false);
        Assert.True(client.CustomLogin("player1", "secret-pw").IsSuccess);
    }

    /// <summary>
    /// One case has a wrong password, the other an unknown id. The same status and message for both
    /// keep the answer from revealing which ids exist.
    /// </summary>
    [Theory]
    [InlineData("player1", "wrong-pw")]
    [InlineData("nobody", "secret-pw")]
    public void Wrong_id_or_password_gives_the_same_refusal(string id, string password)
    {
        var client = _backend.SignedUp();
        var result = client.CustomLogin(id, password);
        Assert.Equal("401", result.StatusCode);
        Assert.Equal("bad customId or password", result.Message);
    }

    [Fact]
    public void Passwords_are_stored_salted_and_hashed()
    {
        // Two accounts share one password on purpose: only a salt per account can make their
        // hashes differ.
        _backend.SignedUp("alice", "same-password");
        _backend.OtherDevice("device-b").CustomSignUp("bob", "same-password");

        // Reads the stored column directly, as no client call returns it.
        using var connection = TestStore.Connect(_backend.MainFolder);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT password_hash FROM accounts ORDER BY id";
        using var reader = command.ExecuteReader();
        var hashes = new List<string>();
        while (reader.Read()) hashes.Add(reader.GetString(0));

        Assert.Equal(2, hashes.Count);
        Assert.All(hashes, h => Assert.StartsWith("pbkdf2-sha256$", h));
        Assert.All(hashes, h => Assert.DoesNotContain("same-password", h));
        Assert.NotEqual(hashes[0], hashes[1]);
    }

    [Fact]
    public void A_second_sign_up_with_a_taken_id_is_refused()
    {
        _backend.SignedUp();
        var again = _backend.OtherDevice("device-b").CustomSignUp("player1", "other-pw");
        Assert.Equal("409", again.StatusCode);
        // The first password must still work, which shows the refused sign-up did not overwrite
        // the account.
        Assert.True(_backend.Client.CustomLogin("player1", "secret-pw").IsSuccess);
    }

    [Fact]
    public void Signing_in_within_the_grace_period_cancels_a_withdrawal_and_after_it_the_account_is_gone()
    {
        var client = _backend.SignedUp();
        client.InsertRow("Store", new ColumnSet());
        Assert.True(client.WithdrawAccount(168).IsSuccess);
        Assert.False(client.IsSignedIn);

        _backend.Clock.Advance(TimeSpan.FromHours(100));
        // 100 of the 168 hours have passed. A failed sign-in must not cancel the withdrawal; only
        // the right password does, and the row is still there afterwards.
        Assert.False(client.CustomLogin("player1", "wrong-pw").IsSuccess);
        Assert.NotNull(_backend.Server.ListPlayers()[0].WithdrawAt);
        Assert.True(client.CustomLogin("player1", "secret-pw").IsSuccess);
        Assert.Single(client.GetMyData("Store").Rows);
        Assert.Null(_backend.Server.ListPlayers()[0].WithdrawAt);

        client.WithdrawAccount(168);
        // The second withdrawal counts its 168 hours from its own call, so 169 hours later the
        // period is over and the account is gone, not merely locked.
        _backend.Clock.Advance(TimeSpan.FromHours(169));
        Assert.Equal("401", client.CustomLogin("player1", "secret-pw").StatusCode);
        Assert.Empty(_backend.Server.ListPlayers());
    }

    /// <summary>
    /// Runs the whole federated path: platform sign-in, server code, access token, then
    /// authorisation. The callback must have run by the time RequestServerSideAccess returns,
    /// because the code is used on the next line.
    /// </summary>
    private static BackendResult FederatedSignIn(IBackendClient client)
    {
        var platform = new PlatformSignIn(client.DeviceId);
        var code = "";
        platform.AuthenticateSilently(status => Assert.Equal(PlatformSignInStatus.Success, status));
        platform.RequestServerSideAccess(c => code = c);
        var exchange = client.GetAccessTokenFromCode(code);
        Assert.True(exchange.IsSuccess, exchange.ToString());
        return client.AuthorizeFederation((string)exchange.Json!["access_token"]!, PlatformSignIn.FederationType);
    }
}
