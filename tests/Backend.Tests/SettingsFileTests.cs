/*
 * Checks how ServerSettings reads its JSON file and how LocalBackend reports a store setting it
 * cannot use. Tests that only parse go through the Load helper, which writes the text and reads it
 * back; the last one writes the file itself and opens a whole backend on the folder. Errors must
 * name the file and the key, and a connection string's password must not show up in any text
 * checked here.
 */
using Backend.Server;
using Backend.Storage;

namespace Backend.Tests;

/// <summary>The server settings file: every member read, and every mistake named by file and key.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test instance its own folder, so tests running in parallel do not
    /// overwrite each other's file and Dispose can delete the folder whole.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "backend-tests", Guid.NewGuid().ToString("N"), "server-settings.json");

    public SettingsFileTests() => Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_path)!, recursive: true);

    private ServerSettings Load(string text)
    {
        File.WriteAllText(_path, text);
        return ServerSettings.Load(_path, "backend.db", "rows.json");
    }

    [Fact]
    public void The_limits_caps_and_zone_are_read_from_the_file()
    {
        var settings = Load("""
            { "timeZoneId": "UTC", "maxRequests": 40, "requestWindowMs": 2000, "maxColumnsPerRow": 90,
              "maxRowBytes": 5000, "maxGameLogsPerPlayer": 7, "profanityWords": ["x"] }
            """);

        // The window is written in milliseconds: 2000 must arrive as two seconds.
        Assert.Equal(new RequestLimit(40, TimeSpan.FromSeconds(2)), settings.RequestLimit);
        Assert.Equal((90, 5000, 7, "UTC"), (settings.MaxColumnsPerRow, settings.MaxRowBytes, settings.MaxGameLogsPerPlayer, settings.TimeZoneId));
        Assert.Equal(["x"], settings.ProfanityWords);
    }

    [Fact]
    public void The_terms_texts_are_read_from_the_file()
    {
        var settings = Load("""
            { "termsText": "<h3>약관</h3>", "privacyText": "개인정보&nbsp;처리방침" }
            """);

        // Markup and entities must come through as written, neither escaped nor decoded.
        Assert.Equal(("<h3>약관</h3>", "개인정보&nbsp;처리방침"), (settings.TermsText, settings.PrivacyText));
    }

    /// <summary>
    /// The cases cover an unknown zone, a misspelt key, a wrong type, values below the allowed
    /// range, an unknown store and a connection string given without the postgres store. A misspelt
    /// key is an error, so it cannot silently leave a default in force.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeZoneId": "Mars/Olympus" }""", "timeZoneId")]
    [InlineData("""{ "maxRequestsPerSecnd": 5 }""", "maxRequestsPerSecnd")]
    [InlineData("""{ "maxRowBytes": "big" }""", "maxRowBytes")]
    [InlineData("""{ "requestWindowMs": 0 }""", "requestWindowMs")]
    [InlineData("""{ "passwordIterations": 10 }""", "passwordIterations")]
    [InlineData("""{ "store": "mysql" }""", "store")]
    [InlineData("""{ "connectionString": "Host=127.0.0.1" }""", "connectionString")]
    public void A_mistake_is_an_error_naming_the_file_and_the_key(string text, string key)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(text));

        Assert.Contains(_path, error.Message);
        Assert.Contains($"\"{key}\"", error.Message);
    }

    [Fact]
    public void The_postgres_store_is_read_with_its_connection_string_which_no_text_of_the_settings_shows()
    {
        var settings = Load("""{ "store": "postgres", "connectionString": "Host=db.example;Password=hunter2" }""");

        Assert.True(settings.Store.IsPostgres);
        Assert.Contains("\"connectionString\"", settings.Store.Source);
        Assert.DoesNotContain("hunter2", settings.ToString());
    }

    /// <summary>
    /// The first string fails on its unknown keyword before any connection is tried. The second is
    /// well formed but points at a port where no server is expected, and its two-second timeout
    /// bounds the wait.
    /// </summary>
    [Theory]
    [InlineData("Host=127.0.0.1;Password=hunter2;Bogus=1", "is not valid")]
    [InlineData("Host=127.0.0.1;Port=1;Timeout=2;Password=hunter2", "cannot be used")]
    public void A_postgres_store_that_cannot_be_used_is_an_error_naming_the_setting_and_not_its_secret(string connection, string message)
    {
        var folder = Path.GetDirectoryName(_path)!;
        File.WriteAllText(_path, new System.Text.Json.Nodes.JsonObject { ["store"] = "postgres", ["connectionString"] = connection }.ToJsonString());

        var rows = Path.Combine(folder, "rows.json");
        File.WriteAllText(rows, TestBackend.Defaults);

        var error = Assert.Throws<BackendStorageException>(() => LocalBackend.Open(folder, rows));

        Assert.Contains(message, error.Message);
        Assert.Contains($"key \"connectionString\" of \"{_path}\"", error.Message);
        // ToString also prints inner exceptions, so a password quoted by the database driver would
        // be caught here as well.
        Assert.DoesNotContain("hunter2", error.ToString());
        // The failed open may leave nothing behind in the folder, such as an embedded database
        // made in place of the shared one.
        Assert.Equal([rows, _path], Directory.GetFiles(folder).Order());
    }
}
