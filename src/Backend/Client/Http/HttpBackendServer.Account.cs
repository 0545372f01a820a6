using System.Text.Json.Nodes;

namespace Backend.Client.Http;

public sealed partial class HttpBackendServer
{
    /// <inheritdoc/>
    public BackendResult VerifyProfile(string clientAppId, string signatureKey) =>
        Send(null, new() { ["clientAppId"] = clientAppId, ["signatureKey"] = signatureKey });

    /// <inheritdoc/>
    public BackendResult GetServerTime() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult GetServerStatus() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult GetLatestVersion() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult GetTempNotice() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult GetProfanityList() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult GetPolicy() => Send(null, []);

    /// <inheritdoc/>
    public BackendResult ExchangeAccessCode(string code) => Send(null, new() { ["code"] = code });

    /// <inheritdoc/>
    public Server.SignInReply AuthorizeFederation(string accessToken, string federationType) =>
        SignIn(new() { ["accessToken"] = accessToken, ["federationType"] = federationType });

    /// <inheritdoc/>
    public Server.SignInReply CustomSignUp(string id, string password, string deviceToken) =>
        SignIn(new() { ["id"] = id, ["password"] = password, ["deviceToken"] = deviceToken });

    /// <inheritdoc/>
    public Server.SignInReply CustomLogin(string id, string password, string deviceToken) =>
        SignIn(new() { ["id"] = id, ["password"] = password, ["deviceToken"] = deviceToken });

    /// <inheritdoc/>
    public BackendResult SignOut(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult WithdrawAccount(string? session, int graceHours) => Send(session, new() { ["graceHours"] = graceHours });

    /// <inheritdoc/>
    public BackendResult GetUserInfo(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult CheckNicknameDuplication(string? session, string nickname) => Send(session, new() { ["nickname"] = nickname });

    /// <inheritdoc/>
    public BackendResult CreateNickname(string? session, string nickname, IReadOnlyList<TransactionEntry> newPlayerRows) =>
        SendChecked(session, () => new JsonObject { ["nickname"] = nickname, ["rows"] = WireFormat.Entries(newPlayerRows) });
}
