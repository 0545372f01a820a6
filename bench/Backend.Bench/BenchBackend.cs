using Backend.Client;

namespace Backend.Bench;

/// <summary>What the service benchmarks share: a local backend in the bench folder, a signed-in player, a checked call.</summary>
internal static class BenchBackend
{
    /// <summary>
    /// A local backend whose own client keeps its data in <paramref name="clientFolder"/> under
    /// <paramref name="folder"/>, with an empty Remains row for new players and no request limit, so the loops time the
    /// calls and not the limiter.
    /// </summary>
    public static LocalBackend Open(string folder, string clientFolder = "client", int? passwordIterations = null)
    {
        var defaults = Path.Combine(folder, "defaults.json");
        File.WriteAllText(defaults, """{"Remains":{}}""");
        var data = Path.Combine(folder, clientFolder);
        return LocalBackend.Open(data, defaults,
            s => s with
            {
                RequestLimit = new(0, TimeSpan.FromSeconds(1)),
                PasswordIterations = passwordIterations ?? s.PasswordIterations,
            },
            new BackendClientOptions { DataFolder = data });
    }

    /// <summary>Signs <paramref name="client"/> up on the backend's first server as <paramref name="id"/> named <paramref name="nickname"/>.</summary>
    public static void SignUp(IBackendClient client, LocalBackend backend, string id, string nickname)
    {
        Check(client.Initialize(backend.Profiles[0]));
        Check(client.CustomSignUp(id, "bench-password"));
        Check(client.CreateNickname(nickname));
    }

    /// <summary>Stops the run at the first call that failed.</summary>
    public static void Check(BackendResult result)
    {
        if (!result.IsSuccess) throw new InvalidOperationException(result.ToString());
    }
}
