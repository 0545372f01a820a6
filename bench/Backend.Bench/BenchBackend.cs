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

    /// <summary>
    /// A local backend on the data folder "client" under <paramref name="folder"/> (whose settings may name its store),
    /// with no request limit, and its client signed up as "bench" holding the ten tables' rows and an empty gift box.
    /// </summary>
    public static LocalBackend OpenWithTenRows(string folder)
    {
        var defaults = Path.Combine(folder, "defaults.json");
        File.WriteAllText(defaults, "{" + string.Join(",", PlayerRows.Tables.Append("Present").Select(t => $"\"{t}\":{{}}")) + "}");
        var data = Path.Combine(folder, "client");
        var backend = LocalBackend.Open(data, defaults, s => s with { RequestLimit = new(0, TimeSpan.FromSeconds(1)) },
            new BackendClientOptions { DataFolder = data });
        var client = backend.Client;
        Check(client.Initialize(backend.Profiles[0]));
        Check(client.CustomSignUp("bench", "bench-password"));
        Check(client.TransactionWrite([.. PlayerRows.Tables.Select(t => TransactionEntry.Insert(t, PlayerRows.Row(t)))]));
        Check(client.InsertRow("Present", new ColumnSet()));
        return backend;
    }

    /// <summary>Runs <paramref name="body"/> on a new temporary folder (or <paramref name="folder"/>), removed afterwards.</summary>
    public static void InFolder(string? folder, Action<string> body)
    {
        folder ??= Path.Combine(Path.GetTempPath(), "backend-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            body(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
