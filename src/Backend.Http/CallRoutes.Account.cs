/*
 * Registers the calls about the server itself, sign-in, the player's account and notifications in
 * the table that Build fills once for Find. A handler's arguments are evaluated before the server
 * method they are passed to, so a BadCallException leaves the server unasked. Names come from
 * nameof, so renaming an interface method also renames the call clients send. Registering a name
 * twice makes Dictionary.Add throw while the table is built.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Http;

internal static partial class CallRoutes
{
    /// <summary>The call a client asks first, so it counts against the same request limit as the server.</summary>
    public const string RequestLimitCall = "GetRequestLimit";

    private static void AddAccount(Dictionary<string, Func<IBackendServer, CallArguments, Reply>> routes)
    {
        // Built from a property instead of a server call, hence the literal name. The cast drops
        // fractions of a millisecond: a 10-second window is sent as 10000.
        Add(routes, RequestLimitCall, (s, _) => BackendResult.Ok(new JsonObject
        {
            ["maxRequests"] = s.RequestLimit.MaxRequests,
            ["windowMs"] = (long)s.RequestLimit.Window.TotalMilliseconds,
        }));
        Add(routes, nameof(IBackendServer.VerifyProfile), (s, a) => s.VerifyProfile(a.Text("clientAppId"), a.Text("signatureKey")));
        Add(routes, nameof(IBackendServer.GetServerTime), (s, _) => s.GetServerTime());
        Add(routes, nameof(IBackendServer.GetServerStatus), (s, _) => s.GetServerStatus());
        Add(routes, nameof(IBackendServer.GetLatestVersion), (s, _) => s.GetLatestVersion());
        Add(routes, nameof(IBackendServer.GetTempNotice), (s, _) => s.GetTempNotice());
        Add(routes, nameof(IBackendServer.GetProfanityList), (s, _) => s.GetProfanityList());
        Add(routes, nameof(IBackendServer.GetPolicy), (s, _) => s.GetPolicy());
        // Goes through plain Add, so its reply carries no session token, yet SignInLimit counts it
        // as a sign-in.
        Add(routes, nameof(IBackendServer.ExchangeAccessCode), (s, a) => s.ExchangeAccessCode(a.Text("code")));
        // AddSignIn copies the new token into the Reply, which Add would leave null. SignInLimit
        // keeps its own list of names, so a further sign-in call must be entered there to be
        // limited.
        AddSignIn(routes, nameof(IBackendServer.AuthorizeFederation), (s, a) => s.AuthorizeFederation(a.Text("accessToken"), a.Text("federationType")));
        AddSignIn(routes, nameof(IBackendServer.CustomSignUp), (s, a) => s.CustomSignUp(a.Text("id"), a.Text("password"), a.Text("deviceToken")));
        AddSignIn(routes, nameof(IBackendServer.CustomLogin), (s, a) => s.CustomLogin(a.Text("id"), a.Text("password"), a.Text("deviceToken")));
        Add(routes, nameof(IBackendServer.SignOut), (s, a) => s.SignOut(a.Session));
        Add(routes, nameof(IBackendServer.WithdrawAccount), (s, a) => s.WithdrawAccount(a.Session, a.Int("graceHours")));
        Add(routes, nameof(IBackendServer.GetUserInfo), (s, a) => s.GetUserInfo(a.Session));
        Add(routes, nameof(IBackendServer.CheckNicknameDuplication), (s, a) => s.CheckNicknameDuplication(a.Session, a.Text("nickname")));
        Add(routes, nameof(IBackendServer.CreateNickname), (s, a) => s.CreateNickname(a.Session, a.Text("nickname"), a.Entries("rows")));
        // To continue reading, pass the previous answer's "last" as afterId, as RealtimeEndpoint
        // does with its cursor.
        Add(routes, nameof(IBackendServer.GetNotifications), (s, a) => s.GetNotifications(a.Session, a.Long("afterId")));
    }
}
