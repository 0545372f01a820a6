using System.Text.Json.Nodes;
using Backend.Services;
using Game.Core.Stats;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.SignIn;

namespace Game.Tests.StartUp.Analytics;

/// <summary>A fresh run with the analytics stand-ins recording into a temporary folder, and the run's facade.</summary>
internal sealed class FunnelFixture : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));

    public FunnelFixture(bool eventsInitialized = true, StorePlatform store = StorePlatform.Editor)
    {
        GameContext.Begin().Provide(new StartUpSettings { Store = store });
        Services = new AnalyticsServices(new EventAnalyticsService(_folder, eventsInitialized),
            new AppAnalyticsService(_folder), new EngineAnalyticsService(_folder));
        GameContext.Current.Register(Services);
        GameContext.Current.Register(new AppPaths(_folder));
        Funnel = new Funnel();
        Assert.True(Funnel.TakeInstance(_ => { }));
    }

    public AnalyticsServices Services { get; }
    public Funnel Funnel { get; }

    public IReadOnlyList<JsonObject> EventLines => Services.Events.File.ReadAll();
    public IReadOnlyList<JsonObject> AppLines => Services.App.File.ReadAll();

    /// <summary>The event-analytics events, by name.</summary>
    public IEnumerable<JsonObject> Tracked => EventLines.Where(l => (string?)l["kind"] == "track");

    public JsonObject TrackedEvent(string name) =>
        Tracked.Single(l => (string?)l["event"] == name)["properties"]!.AsObject();

    public JsonObject AppEvent(string name) =>
        AppLines.Single(l => (string?)l["kind"] == "event" && (string?)l["event"] == name)["parameters"]!.AsObject();

    public string AllText() =>
        string.Join("\n", new[] { Services.Events.File.Path, Services.App.File.Path }.Where(File.Exists).Select(File.ReadAllText));

    public static void SetNickname(string nickname) => Statistics.Get!.Nickname = nickname;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
            // Nothing was recorded.
        }
    }
}
