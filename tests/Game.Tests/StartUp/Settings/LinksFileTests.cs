/*
 * Covers how the links file turns into the policy, terms and community pages of one store build.
 * Most tests write a text into a temporary folder, read it for a chosen store and compare the
 * links; the world is there to catch log lines. Good files must leave the log empty, while
 * unreadable or missing ones give empty links and a line naming the file. The last test reads the
 * repository's own file.
 */
using Game.StartUp.Settings;
using Game.StartUp.SignIn;
using Game.Tests.EndToEnd;
using Game.Tests.Fixtures;
using Game.Windows;

namespace Game.Tests.StartUp.Settings;

public sealed class LinksFileTests : IDisposable
{
    /// <summary>
    /// Has no entry for Editor, which lets the theory below show a store without pages of its own.
    /// </summary>
    private const string Links = """
        {"community": "https://cafe.example/game",
         "stores": {"GoogleStore": {"policy": "https://g.example/privacy", "terms": "https://g.example/terms"},
                    "OneStore": {"policy": "https://o.example/privacy", "terms": "https://o.example/terms"}}}
        """;

    private readonly TestWorld _world = TestWorld.Create().Build();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _world.Dispose();
    }

    private string Write(string text)
    {
        var path = _folder.PathOf(LinksFile.FileName);
        File.WriteAllText(path, text);
        return path;
    }

    [Theory]
    [InlineData(StorePlatform.GoogleStore, "https://g.example/privacy", "https://g.example/terms")]
    [InlineData(StorePlatform.OneStore, "https://o.example/privacy", "https://o.example/terms")]
    [InlineData(StorePlatform.Editor, "", "")]
    public void Each_store_build_gets_its_own_policy_and_terms_pages_and_every_build_the_community_page(StorePlatform store,
        string policy, string terms)
    {
        var links = LinksFile.Read(Write(Links), store);

        Assert.Equal((policy, terms, "https://cafe.example/game"),
            (links.For(URL_enum.Policy), links.For(URL_enum.Terms), links.For(URL_enum.CommunityPage)));
        Assert.Empty(_world.Logs);
    }

    /// <summary>
    /// The rows are cut-off JSON, an array at the root, a number where text belongs, and a null
    /// that is valid JSON but no object.
    /// </summary>
    [Theory]
    [InlineData("{\"community\": ")]
    [InlineData("[\"https://cafe.example/game\"]")]
    [InlineData("{\"community\": 5}")]
    [InlineData("null")]
    public void A_file_that_does_not_read_gives_no_links_and_a_log_line_naming_it(string text)
    {
        var path = Write(text);

        var links = LinksFile.Read(path, StorePlatform.GoogleStore);

        Assert.Equal(("", "", ""), (links.Policy, links.Terms, links.CommunityPage));
        Assert.Contains(_world.Logs, line => line.Contains(path) && line.Contains("dimmed"));
    }

    [Fact]
    public void A_missing_file_is_said_too()
    {
        // The file is never created; reading it must return empty links instead of throwing.
        var links = LinksFile.Read(_folder.PathOf("none.json"), StorePlatform.OneStore);

        Assert.Equal("", links.CommunityPage);
        Assert.Contains(_world.Logs, line => line.Contains("none.json"));
    }

    [Fact]
    public void The_shipped_file_reads_with_every_store_s_pages()
    {
        var path = Path.Combine(StartUpWorld.RepositoryRoot, "data", LinksFile.FileName);

        // Goes through every URL_enum value, so a new value without an https link in the shipped
        // file fails here for both stores.
        foreach (var store in new[] { StorePlatform.GoogleStore, StorePlatform.OneStore })
            Assert.All(Enum.GetValues<URL_enum>(), link => Assert.StartsWith("https://", LinksFile.Read(path, store).For(link)));
        Assert.Empty(_world.Logs);
    }
}
