using Backend.Client;
using Backend.Server;

namespace Backend.Tests;

/// <summary>A local backend on a temporary folder, with a fake clock and cheap password hashing.</summary>
public sealed partial class TestBackend : IDisposable
{
    public const string Defaults = """
        {
          "Store": { "Pad": 1, "Pbuff": 1 },
          "Remains": { "Lv": 1, "Exp": "0", "Gold": { "_unit": 1, "_value": 0 } },
          "Growth": { "B1": 0 },
          "Present": {}
        }
        """;

    private readonly List<LocalBackend> _opened = [];
    private readonly List<BackendClient> _clients = [];

    private readonly Func<ServerSettings, ServerSettings> _adjust;

    /// <param name="adjust">Changes to the test settings (caps, limits) before the server opens.</param>
    public TestBackend(string defaults = Defaults, int maxRequestsPerSecond = 0, IReadOnlyList<string>? profanity = null,
        Func<ServerSettings, ServerSettings>? adjust = null)
    {
        _adjust = adjust ?? (s => s);
        Profanity = profanity ?? [];
        Folder = Path.Combine(Path.GetTempPath(), "backend-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DefaultsPath = Path.Combine(Folder, "new-player-rows.json");
        File.WriteAllText(DefaultsPath, defaults);
        MaxRequestsPerSecond = maxRequestsPerSecond;
        Main = OpenDevice("device-a");
        Client = ConnectMain();
    }

    public string Folder { get; }

    public IReadOnlyList<string> Profanity { get; }

    public string DefaultsPath { get; }

    public int MaxRequestsPerSecond { get; }

    public FakeClock Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 15, 0, 0, TimeSpan.Zero));

    public long MonotonicMs { get; set; }

    /// <summary>The first device's backend: its server and client.</summary>
    public LocalBackend Main { get; }

    public LocalServer Server => Main.Server;

    public BackendClient Client { get; }

    /// <summary>A client on another device of the same server.</summary>
    public BackendClient OtherDevice(string name)
    {
        var client = new BackendClient(Transport, ClientOptions(name));
        Assert.True(client.Initialize(Main.Profiles[0]).IsSuccess);
        _clients.Add(client);
        return client;
    }

    public BackendClientOptions ClientOptions(string device) => new()
    {
        DataFolder = Path.Combine(Folder, device),
        MonotonicMs = () => MonotonicMs,
        RequestTimeout = TimeSpan.FromSeconds(20),
    };

    /// <summary>An initialised client signed up with a fresh custom account.</summary>
    public BackendClient SignedUp(string id = "player1", string password = "secret-pw")
    {
        Assert.True(Client.Initialize(Main.Profiles[0]).IsSuccess);
        var result = Client.CustomSignUp(id, password);
        Assert.True(result.IsSuccess, result.ToString());
        return Client;
    }

    /// <summary>Waits for the client's worker and delivers what it answered.</summary>
    public static void Settle(BackendClient client)
    {
        Assert.True(client.WaitUntilIdle(TimeSpan.FromSeconds(20)), "the backend worker did not finish");
        client.Poll();
        client.SendQueue.Poll();
        client.ErrorHandler.Poll();
    }

    /// <summary>Two players on the server, signed up on two devices and named "첫째" and "둘째".</summary>
    public (BackendClient First, BackendClient Second) TwoPlayers()
    {
        var first = SignedUp();
        Assert.True(first.CreateNickname("첫째").IsSuccess);
        var second = OtherDevice("device-b");
        Assert.True(second.CustomSignUp("player2", "secret-pw").IsSuccess);
        Assert.True(second.CreateNickname("둘째").IsSuccess);
        return (first, second);
    }

    /// <summary>Runs an operator command on the main device's folder: its exit code and what it wrote.</summary>
    public (int Code, string Output, string Error) Operator(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        var code = Backend.Operator.OperatorCommands.Run([.. args, "--data", MainFolder, "--defaults", DefaultsPath], output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>The main device's data folder, which holds (or points at) the server's store.</summary>
    public string MainFolder => Path.Combine(Folder, "device-a");

    /// <summary>The records of a table of the main store, counted on a connection of its own.</summary>
    public long CountRows(string table) => Convert.ToInt64(TestStore.Scalar(MainFolder, $"SELECT COUNT(*) FROM {table}"));

    public void Dispose()
    {
        foreach (var client in _clients) client.Dispose();
        DisposeTransport();
        foreach (var backend in _opened) backend.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless; the next run uses a new one.
        }
    }

    private LocalBackend OpenDevice(string device)
    {
        TestStore.Prepare(Path.Combine(Folder, device));
        var backend = LocalBackend.Open(Path.Combine(Folder, device), DefaultsPath,
            s => _adjust(new ServerSettings
            {
                DatabasePath = s.DatabasePath,
                Store = s.Store,
                NewPlayerRowsPath = s.NewPlayerRowsPath,
                PasswordIterations = 1000,
                RequestLimit = new RequestLimit(MaxRequestsPerSecond, TimeSpan.FromSeconds(1)),
                ProfanityWords = Profanity,
                Clock = Clock,
            }),
            ClientOptions(device));
        _opened.Add(backend);
        return backend;
    }
}
