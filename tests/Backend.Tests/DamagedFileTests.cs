/*
 * Puts broken content into the files a local backend keeps in its folder and checks how it reacts.
 * Settings, profiles, device token and database must stop it from opening, whereas a broken chart
 * copy is treated as missing and downloaded again. Tests take the file's bytes before the backend
 * reads it and compare them afterwards, to show that reading changed nothing. The last test covers
 * a database that is absent rather than damaged.
 */
using Backend.Storage;
using Backend.Client;
using Backend.Server;
using Microsoft.Data.Sqlite;

namespace Backend.Tests;

/// <summary>
/// Each file the backend reads, damaged the ways a crash or a hand edit damages files: the backend stops with an
/// error naming the file, or fetches again what it can, and never changes the damaged file.
/// </summary>
public sealed class DamagedFileTests : BackendFolderTest
{
    /// <summary>
    /// Opens the backend on the test's own folder. Creating a missing database is the default here,
    /// so a damaged one must be told apart from a missing one.
    /// </summary>
    private LocalBackend Open(bool createIfMissing = true) =>
        LocalBackend.Open(Folder, DefaultsPath, s => s with { PasswordIterations = 1000 }, createIfMissing: createIfMissing);

    /// <summary>
    /// File name, kind of damage and content; the kind serves only to label a failure. The empty
    /// database matters because SQLite itself takes a zero-length file for a new database, while
    /// the backend has to refuse it. The truncated one is just the 16-byte text that starts a
    /// SQLite file.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { DeviceToken.FileName, "empty", "" },
        { DeviceToken.FileName, "truncated", "AbCdEfGhIjKlMnOp_q" },
        { DeviceToken.FileName, "garbled", "\u0000\u00ff\u0001 not a token" },
        { DeviceToken.FileName, "valid-looking but wrong", "AbCdEfGhIjKlMnOpQrStUvWxYz0123456789_-abcd/e" },
        { LocalBackend.ProfilesFileName, "empty", "" },
        { LocalBackend.ProfilesFileName, "truncated", """{"projects": [{"projectName": "local", "clientA""" },
        { LocalBackend.ProfilesFileName, "garbled", "\u0000\u00ff{{{" },
        { LocalBackend.ProfilesFileName, "valid-looking but wrong", """{"projects": [{"projectName": "local"}]}""" },
        { LocalBackend.SettingsFileName, "empty", "" },
        { LocalBackend.SettingsFileName, "truncated", """{"timeZoneId": "Asia/Se""" },
        { LocalBackend.SettingsFileName, "garbled", "\u0000\u00ff{{{" },
        { LocalBackend.SettingsFileName, "valid-looking but wrong", """{"maxRequests": "many"}""" },
        { LocalBackend.DatabaseFileName, "empty", "" },
        { LocalBackend.DatabaseFileName, "truncated", "SQLite format 3\u0000" },
        { LocalBackend.DatabaseFileName, "garbled", "\u0000\u00ff not a database at all, with a few more bytes to fill a header ......" },
        { LocalBackend.DatabaseFileName, "valid-looking but wrong", "SQLite format 3\u0000 followed by garbage where the pages should be ................" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_stops_the_backend_with_its_name_and_is_left_as_it_was(string file, string damage, string content)
    {
        var path = Path.Combine(Folder, file);
        File.WriteAllText(path, content);
        var before = File.ReadAllBytes(path);

        // Disposing inside the lambda closes the backend if it opens after all, so a failing case
        // does not keep the files in use.
        var error = Assert.ThrowsAny<Exception>(() => Open().Dispose());

        // Either exception type will do, as the files are read by different code; what counts is
        // that the message names the file.
        Assert.True(error is InvalidDataException or BackendStorageException, $"{damage}: {error}");
        Assert.Contains(file, error.Message);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("empty", "")]
    [InlineData("truncated", """{"fileId": "1", "contentHash": "AB""")]
    [InlineData("garbled", "\u0000\u00ff{{{")]
    [InlineData("valid-looking but wrong", """{"fileId": "1", "contentHash": "00", "reply": {"rows": [{"New7_num": "1"}]}}""")]
    public void A_damaged_chart_copy_counts_as_absent_and_is_replaced_by_a_fresh_download(string damage, string content)
    {
        using var backend = Open();
        var client = backend.Client;
        Assert.True(client.Initialize(backend.Profiles[0]).IsSuccess);
        Assert.True(client.CustomSignUp("player1", "secret-pw").IsSuccess);
        var (fileId, _) = backend.Server.PublishChart("DayBonus", "", [new System.Text.Json.Nodes.JsonObject { ["New7_num"] = "300" }]);
        Assert.True(client.GetChartAndSave(fileId).IsSuccess);
        var good = client.GetLocalChartData(fileId);
        // Exactly one chart was saved, so the cached file is found without knowing how the cache
        // names it.
        var path = Assert.Single(Directory.GetFiles(Path.Combine(Folder, "chart-cache")));
        // The samples are written with file id "1", which is swapped for the real one. With id 7,
        // "fileId": "1" becomes "fileId": "7", so the copy cannot be turned down merely for a
        // wrong id. Samples without "1" stay unchanged.
        File.WriteAllText(path, content.Replace("\"1\"", $"\"{fileId}\"", StringComparison.Ordinal));
        var before = File.ReadAllBytes(path);

        // Reading a broken copy gives an empty string and leaves the file alone; it is the
        // following GetChartAndSave that replaces it.
        Assert.Equal("", client.GetLocalChartData(fileId));
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.True(client.GetChartAndSave(fileId).IsSuccess, damage);
        Assert.Equal(good, client.GetLocalChartData(fileId));
    }

    [Fact]
    public void A_chart_copy_of_another_file_id_is_not_handed_out_for_this_one()
    {
        using var backend = Open();
        var client = backend.Client;
        Assert.True(client.Initialize(backend.Profiles[0]).IsSuccess);
        Assert.True(client.CustomSignUp("player1", "secret-pw").IsSuccess);
        // Publishing the same chart twice gives two file ids with different content, and so two
        // cached copies.
        var (first, _) = backend.Server.PublishChart("DayBonus", "", [new System.Text.Json.Nodes.JsonObject { ["a"] = "1" }]);
        var (second, _) = backend.Server.PublishChart("DayBonus", "", [new System.Text.Json.Nodes.JsonObject { ["a"] = "2" }]);
        Assert.True(client.GetChartAndSave(first).IsSuccess);
        Assert.True(client.GetChartAndSave(second).IsSuccess);
        var files = Directory.GetFiles(Path.Combine(Folder, "chart-cache"));
        // Swapping the two copies' files keeps each valid in itself but under the other's id.
        var texts = files.Select(File.ReadAllText).ToArray();
        // Both texts were read before this first write; otherwise the second write would put the
        // swapped text back. The order in which the files are listed doesn't matter, as a swap
        // works both ways.
        File.WriteAllText(files[0], texts[1]);
        File.WriteAllText(files[1], texts[0]);

        Assert.Equal("", client.GetLocalChartData(first));
        Assert.Equal("", client.GetLocalChartData(second));
    }

    [Fact]
    public void A_missing_database_is_made_only_when_the_caller_asks_for_a_new_one()
    {
        var database = Path.Combine(Folder, LocalBackend.DatabaseFileName);
        Assert.False(LocalBackend.DatabaseExists(Folder));

        // Must fail without leaving an empty database behind, since a later start would find that
        // file and take it for a damaged one.
        var error = Assert.Throws<BackendStorageException>(() => Open(createIfMissing: false));

        Assert.Contains(database, error.Message);
        Assert.False(File.Exists(database));
        // The same folder opens once creation is allowed, so the refusal left nothing in the way.
        using (Open(createIfMissing: true)) Assert.True(LocalBackend.DatabaseExists(Folder));
    }
}
