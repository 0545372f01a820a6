using Backend.Server;

namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetServerTime() => Call(_server.GetServerTime);

    /// <inheritdoc/>
    public BackendResult GetServerStatus() => Call(_server.GetServerStatus);

    /// <inheritdoc/>
    public BackendResult GetLatestVersion() => Call(_server.GetLatestVersion);

    /// <inheritdoc/>
    public BackendResult GetTempNotice() => Call(_server.GetTempNotice);

    /// <inheritdoc/>
    public BackendResult LoadProfanityList() => Call(() =>
    {
        var result = _server.GetProfanityList();
        if (result.IsSuccess)
            Profanity.Load(result.Json!["words"]!.AsArray().Select(w => (string?)w ?? ""));
        return result;
    });

    /// <inheritdoc/>
    public BackendResult GetAccessTokenFromCode(string code) => Call(() => _server.ExchangeAccessCode(code));

    /// <inheritdoc/>
    public BackendResult AuthorizeFederation(string accessToken, string federationType) =>
        Call(() => SignedIn(_server.AuthorizeFederation(accessToken, federationType)));

    /// <inheritdoc/>
    public BackendResult CustomSignUp(string id, string password) =>
        Call(() => SignedIn(_server.CustomSignUp(id, password, DeviceId)));

    /// <inheritdoc/>
    public BackendResult CustomLogin(string id, string password) =>
        Call(() => SignedIn(_server.CustomLogin(id, password, DeviceId)));

    /// <inheritdoc/>
    public BackendResult SignOut() => PlayerCall(session =>
    {
        var result = _server.SignOut(session);
        ForgetSession();
        return result;
    });

    /// <inheritdoc/>
    public BackendResult WithdrawAccount(int graceHours) => PlayerCall(session =>
    {
        var result = _server.WithdrawAccount(session, graceHours);
        if (result.IsSuccess) ForgetSession();
        return result;
    });

    /// <inheritdoc/>
    public BackendResult GetUserInfo() => PlayerCall(session =>
    {
        var result = _server.GetUserInfo(session);
        if (result.IsSuccess) _nickname = (string?)result.Json!["row"]!["nickname"];
        return result;
    });

    /// <inheritdoc/>
    public BackendResult CheckNicknameDuplication(string nickname) =>
        PlayerCall(session => _server.CheckNicknameDuplication(session, nickname));

    /// <inheritdoc/>
    public BackendResult CreateNickname(string nickname) => CreateNickname(nickname, []);

    /// <inheritdoc/>
    public BackendResult CreateNickname(string nickname, IReadOnlyList<TransactionEntry> newPlayerRows)
    {
        var copy = newPlayerRows.ToArray();
        return PlayerCall(session =>
        {
            var result = _server.CreateNickname(session, nickname, copy);
            if (result.IsSuccess) _nickname = nickname;
            return result;
        });
    }

    private BackendResult SignedIn(SignInReply reply)
    {
        if (reply.SessionToken is null) return reply.Result;
        _session = reply.SessionToken;
        var info = _server.GetUserInfo(_session);
        _nickname = info.IsSuccess ? (string?)info.Json!["row"]!["nickname"] : null;
        return reply.Result;
    }

    private void ForgetSession()
    {
        _session = null;
        _nickname = null;
    }
}
