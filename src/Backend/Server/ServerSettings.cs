using System.Text.Json;

namespace Backend.Server;

/// <summary>
/// How the local server runs. Read from a settings file where one is given; the clock is set in code (tests pass a
/// <see cref="FakeClock"/>).
/// </summary>
public sealed class ServerSettings
{
    /// <summary>The SQLite file.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The JSON file of the known tables and the column defaults of a new player's rows.</summary>
    public required string NewPlayerRowsPath { get; init; }

    /// <summary>The zone the server's dates are given in, so daily resets never follow the device's zone.</summary>
    public string TimeZoneId { get; init; } = ServerTimeZone.Korea;

    /// <summary>PBKDF2 iterations for new password hashes.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>Requests per session per second before the server answers "too many requests"; 0 turns the limit off.</summary>
    public int MaxRequestsPerSecond { get; init; } = 100;

    /// <summary>Longest wait for a database lock held by another process (the operator tool), in milliseconds.</summary>
    public int BusyTimeoutMs { get; init; } = 5000;

    /// <summary>How long an exchanged platform access token stays valid.</summary>
    public TimeSpan AccessTokenLifetime { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>Most operations in one transaction.</summary>
    public int MaxTransactionEntries { get; init; } = 32;

    /// <summary>The words the profanity filter refuses (matched case-insensitively inside a text).</summary>
    public IReadOnlyList<string> ProfanityWords { get; init; } = [];

    /// <summary>The server's clock.</summary>
    public IServerClock Clock { get; init; } = new SystemClock();

    /// <summary>
    /// Reads the optional members of a settings file over the given paths. Members: "timeZoneId",
    /// "passwordIterations", "maxRequestsPerSecond", "profanityWords".
    /// </summary>
    public static ServerSettings Load(string path, string databasePath, string newPlayerRowsPath, IServerClock? clock = null)
    {
        var file = JsonSerializer.Deserialize<SettingsFile>(File.ReadAllText(path), new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
        }) ?? new SettingsFile();
        var defaults = new ServerSettings { DatabasePath = databasePath, NewPlayerRowsPath = newPlayerRowsPath };
        return new ServerSettings
        {
            DatabasePath = databasePath,
            NewPlayerRowsPath = newPlayerRowsPath,
            TimeZoneId = file.TimeZoneId ?? defaults.TimeZoneId,
            PasswordIterations = file.PasswordIterations ?? defaults.PasswordIterations,
            MaxRequestsPerSecond = file.MaxRequestsPerSecond ?? defaults.MaxRequestsPerSecond,
            ProfanityWords = file.ProfanityWords ?? defaults.ProfanityWords,
            Clock = clock ?? defaults.Clock,
        };
    }

    private sealed class SettingsFile
    {
        public string? TimeZoneId { get; set; }
        public int? PasswordIterations { get; set; }
        public int? MaxRequestsPerSecond { get; set; }
        public List<string>? ProfanityWords { get; set; }
    }
}
