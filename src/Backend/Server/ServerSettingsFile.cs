/*
 * Turns the settings file's JSON into a ServerSettings by laying its values over the defaults the
 * caller passes in. Read first deserializes the text into Members, where null stands for a value
 * not given, then range-checks the numbers and chooses the store while building the copy, and last
 * checks that the time zone can be found. Content that fails a check ends in an
 * InvalidDataException, so no partly applied settings are returned. Nothing is kept between calls
 * apart from the fixed serializer options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Backend.Storage;

namespace Backend.Server;

/// <summary>
/// The optional "server-settings.json". Members, each optional: "timeZoneId", "passwordIterations", "maxRequests" and
/// "requestWindowMs" (the request limit), "maxColumnsPerRow", "maxRowBytes", "maxGameLogsPerPlayer", "profanityWords", "leaderboardResetHour".
/// The terms call hands out "termsText" and "privacyText". "store" is "sqlite" (the default) or "postgres", whose
/// "connectionString" comes from the file or else from the environment variable <see cref="StoreChoice.ConnectionStringVariable"/>.
/// Any other member, a value of the wrong kind or out of range, or an unknown time zone is an error naming the file
/// and the key: a server that quietly ran on defaults would hide the operator's mistake.
/// </summary>
internal static class ServerSettingsFile
{
    /// <summary>
    /// Disallow turns a misspelled key into a JsonException, which Read reports; without it the key
    /// would be skipped and its default used. Comments and trailing commas are accepted because the
    /// file is edited by hand.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Only JSON errors are translated here: a missing or unreadable file surfaces as the exception
    /// File.ReadAllText throws, so callers check for an optional file first.
    /// </summary>
    public static ServerSettings Read(string path, ServerSettings defaults)
    {
        var full = Path.GetFullPath(path);
        Members file;
        try
        {
            // A file holding just the word null deserializes to null without a JsonException, so
            // it needs its own error.
            file = JsonSerializer.Deserialize<Members>(File.ReadAllText(full), Options)
                ?? throw Bad(full, "the file", "expected a JSON object, got null");
        }
        catch (JsonException e)
        {
            // The serializer gives a path such as "$.maxRequests", which becomes "maxRequests"; a
            // bare "$" or no path means the fault is not tied to one key.
            var key = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "the file" : $"key \"{e.Path.TrimStart('$', '.')}\"";
            throw new InvalidDataException($"The server settings \"{full}\" cannot be read at {key}: {FirstSentence(e.Message)}", e);
        }
        // A key that is absent or explicitly null falls through to the default, while a given 0 is
        // kept wherever the minimum allows it.
        var settings = defaults with
        {
            TimeZoneId = file.TimeZoneId ?? defaults.TimeZoneId,
            PasswordIterations = AtLeast(full, "passwordIterations", file.PasswordIterations, 1000) ?? defaults.PasswordIterations,
            RequestLimit = new RequestLimit(
                AtLeast(full, "maxRequests", file.MaxRequests, 0) ?? defaults.RequestLimit.MaxRequests,
                AtLeast(full, "requestWindowMs", file.RequestWindowMs, 1) is { } ms ? TimeSpan.FromMilliseconds(ms) : defaults.RequestLimit.Window),
            MaxColumnsPerRow = AtLeast(full, "maxColumnsPerRow", file.MaxColumnsPerRow, 1) ?? defaults.MaxColumnsPerRow,
            MaxRowBytes = AtLeast(full, "maxRowBytes", file.MaxRowBytes, 2) ?? defaults.MaxRowBytes,
            MaxGameLogsPerPlayer = AtLeast(full, "maxGameLogsPerPlayer", file.MaxGameLogsPerPlayer, 0) ?? defaults.MaxGameLogsPerPlayer,
            ProfanityWords = file.ProfanityWords ?? defaults.ProfanityWords,
            LeaderboardResetHour = AtMost(full, "leaderboardResetHour", AtLeast(full, "leaderboardResetHour", file.LeaderboardResetHour, 0), 23)
                ?? defaults.LeaderboardResetHour,
            TermsText = file.TermsText ?? defaults.TermsText,
            PrivacyText = file.PrivacyText ?? defaults.PrivacyText,
            Store = Store(full, file) ?? defaults.Store,
        };
        // The zone found is discarded; the lookup only makes a bad id fail at load, and it covers
        // an id that came from the defaults too.
        try
        {
            ServerTimeZone.Find(settings.TimeZoneId);
        }
        catch (ArgumentException e)
        {
            throw Bad(full, "key \"timeZoneId\"", e.Message);
        }
        return settings;
    }

    /// <summary>
    /// Returns null to keep the store of the defaults. The values are matched case-sensitively,
    /// unlike the key names, so "SQLite" is refused.
    /// </summary>
    private static StoreChoice? Store(string path, Members file)
    {
        switch (file.Store)
        {
            case null or "sqlite":
                if (file.ConnectionString is not null)
                    throw Bad(path, "key \"connectionString\"", "a connection string is only read with \"store\": \"postgres\"");
                return null;
            case "postgres":
                // The file wins over the environment variable, and a blank string counts as not
                // given. The second argument tells where the connection string came from without
                // repeating it.
                if (!string.IsNullOrWhiteSpace(file.ConnectionString))
                    return StoreChoice.Postgres(file.ConnectionString, $"key \"connectionString\" of \"{path}\"");
                if (Environment.GetEnvironmentVariable(StoreChoice.ConnectionStringVariable) is { Length: > 0 } fromEnvironment)
                    return StoreChoice.Postgres(fromEnvironment, $"the environment variable {StoreChoice.ConnectionStringVariable}");
                throw Bad(path, "key \"store\"",
                    $"\"postgres\" needs a connection string: set \"connectionString\" or the environment variable {StoreChoice.ConnectionStringVariable}");
            default:
                throw Bad(path, "key \"store\"", "expected \"sqlite\" or \"postgres\"");
        }
    }

    /// <summary>
    /// The bound is inclusive and null passes through: with a least of 1000, 1000 is accepted and
    /// 999 throws.
    /// </summary>
    private static int? AtLeast(string path, string key, int? value, int least) =>
        value is { } v && v < least ? throw Bad(path, $"key \"{key}\"", $"{v} is below the least allowed, {least}") : value;

    private static int? AtMost(string path, string key, int? value, int most) =>
        value is { } v && v > most ? throw Bad(path, $"key \"{key}\"", $"{v} is above the most allowed, {most}") : value;

    private static InvalidDataException Bad(string path, string where, string why) =>
        new($"The server settings \"{path}\" are not valid at {where}: {why}");

    // The serializer's messages go on about its own internals after the first sentence.
    private static string FirstSentence(string message)
    {
        // Searching for a full stop plus a space keeps dotted paths whole; "Bad value. More" gives
        // index 9 and so "Bad value.".
        var end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message : message[..(end + 1)];
    }

    /// <summary>
    /// The property names define the accepted keys, so renaming one changes the file format, and a
    /// new one has no effect until Read copies it.
    /// </summary>
    private sealed class Members
    {
        public string? TimeZoneId { get; set; }
        public int? PasswordIterations { get; set; }
        public int? MaxRequests { get; set; }
        public int? RequestWindowMs { get; set; }
        public int? MaxColumnsPerRow { get; set; }
        public int? MaxRowBytes { get; set; }
        public int? MaxGameLogsPerPlayer { get; set; }
        public List<string>? ProfanityWords { get; set; }
        public int? LeaderboardResetHour { get; set; }
        public string? TermsText { get; set; }
        public string? PrivacyText { get; set; }
        public string? Store { get; set; }
        public string? ConnectionString { get; set; }
    }
}
