namespace Backend.Server;

/// <summary>
/// How the local server runs. Read from a settings file where one is given (see <see cref="ServerSettingsFile"/>);
/// the clock is set in code (tests pass a <see cref="FakeClock"/>).
/// </summary>
public sealed record ServerSettings
{
    /// <summary>The SQLite file, when the store is the embedded one.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The store the server runs on.</summary>
    public Storage.StoreChoice Store { get; init; } = Storage.StoreChoice.Embedded;

    /// <summary>The JSON file of the known tables and the column defaults of a new player's rows.</summary>
    public required string NewPlayerRowsPath { get; init; }

    /// <summary>The zone the server's dates are given in, so daily resets never follow the device's zone.</summary>
    public string TimeZoneId { get; init; } = ServerTimeZone.Korea;

    /// <summary>The hour of the server's day at which the daily leaderboards start again (0 to 23).</summary>
    public int LeaderboardResetHour { get; init; } = 5;

    /// <summary>PBKDF2 iterations for new password hashes.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>Requests a session may make within any one window before the server answers "too many requests".</summary>
    public RequestLimit RequestLimit { get; init; } = new(100, TimeSpan.FromSeconds(1));

    /// <summary>Most columns one row of a player table may hold.</summary>
    public int MaxColumnsPerRow { get; init; } = 256;

    /// <summary>Most bytes (UTF-8 JSON) one row of a player table may take.</summary>
    public int MaxRowBytes { get; init; } = 1_000_000;

    /// <summary>Most unexpired game-log lines one player may have stored.</summary>
    public int MaxGameLogsPerPlayer { get; init; } = 10_000;

    /// <summary>Longest wait for a SQLite lock held by another process (the operator tool), in milliseconds.</summary>
    public int BusyTimeoutMs { get; init; } = 5000;

    /// <summary>How long an exchanged platform access token stays valid.</summary>
    public TimeSpan AccessTokenLifetime { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>Most operations in one transaction.</summary>
    public int MaxTransactionEntries { get; init; } = 32;

    /// <summary>The words the profanity filter refuses (matched case-insensitively inside a text).</summary>
    public IReadOnlyList<string> ProfanityWords { get; init; } = [];

    /// <summary>The terms of use the terms call hands out (HTML); none when unset.</summary>
    public string? TermsText { get; init; }

    /// <summary>The privacy text the terms call hands out (HTML); none when unset.</summary>
    public string? PrivacyText { get; init; }

    /// <summary>How the chat service runs.</summary>
    public Chat.ChatSettings Chat { get; init; } = new();

    /// <summary>The server's clock.</summary>
    public IServerClock Clock { get; init; } = new SystemClock();

    /// <summary>These settings with the members a settings file may set read from <paramref name="path"/>.</summary>
    /// <exception cref="InvalidDataException">The file is not valid; the message names the file and the key.</exception>
    public static ServerSettings Load(string path, string databasePath, string newPlayerRowsPath, IServerClock? clock = null) =>
        ServerSettingsFile.Read(path, new ServerSettings
        {
            DatabasePath = databasePath,
            NewPlayerRowsPath = newPlayerRowsPath,
            Clock = clock ?? new SystemClock(),
        });

    /// <summary>
    /// The settings of an app data folder: its "backend.db" and, where the folder has one, its "server-settings.json".
    /// </summary>
    public static ServerSettings ForDataFolder(string dataFolder, string newPlayerRowsPath)
    {
        var database = Path.Combine(dataFolder, LocalBackend.DatabaseFileName);
        var settingsFile = Path.Combine(dataFolder, LocalBackend.SettingsFileName);
        return File.Exists(settingsFile)
            ? Load(settingsFile, database, newPlayerRowsPath)
            : new ServerSettings { DatabasePath = database, NewPlayerRowsPath = newPlayerRowsPath };
    }
}
