using Backend.Client;
using Backend.Server;

namespace Backend.Http;

/// <summary>
/// The calls a shared server answers, by name: each one reads its arguments and asks the embedded server, which binds
/// it to the session's player and checks it as it does for a client in its own process.
/// </summary>
internal static partial class CallRoutes
{
    /// <summary>What a call answers: its result, and a new session's token after a sign-in.</summary>
    public readonly record struct Reply(BackendResult Result, string? SessionToken = null);

    private static readonly Dictionary<string, Func<IBackendServer, CallArguments, Reply>> Routes = Build();

    /// <summary>The call's handler; null for a name the server does not know.</summary>
    public static Func<IBackendServer, CallArguments, Reply>? Find(string call) => Routes.GetValueOrDefault(call);

    private static Dictionary<string, Func<IBackendServer, CallArguments, Reply>> Build()
    {
        var routes = new Dictionary<string, Func<IBackendServer, CallArguments, Reply>>(StringComparer.Ordinal);
        AddAccount(routes);
        AddTables(routes);
        AddCommunity(routes);
        return routes;
    }

    private static void Add(Dictionary<string, Func<IBackendServer, CallArguments, Reply>> routes, string call,
        Func<IBackendServer, CallArguments, BackendResult> handler) => routes.Add(call, (s, a) => new Reply(handler(s, a)));

    private static void AddSignIn(Dictionary<string, Func<IBackendServer, CallArguments, Reply>> routes, string call,
        Func<IBackendServer, CallArguments, SignInReply> handler) => routes.Add(call, (s, a) =>
    {
        var reply = handler(s, a);
        return new Reply(reply.Result, reply.SessionToken);
    });
}
