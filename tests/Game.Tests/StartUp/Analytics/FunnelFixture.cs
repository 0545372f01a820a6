/*
 * Builds the world for the funnel tests: three analytics services write to one temporary folder,
 * are registered in the current `GameContext`, and a new `Funnel` then takes the instance. Tests
 * call the facade and read back what the services wrote as JSON lines. Disposing removes the
 * folder, so read results before that.
 */
using System.Text.Json.Nodes;
using Backend.Services;
using Game.Core.Stats;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.SignIn;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Analytics;

/// <summary>A test world with the analytics stand-ins recording into a temporary folder, and the run's facade.</summary>
internal sealed class FunnelFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public FunnelFixture(bool eventsInitialized = true, StorePlatform store = StorePlatform.Editor)
    {
        World = TestWorld.Create().WithStartUp(new StartUpSettings { Store = store }).WithDataFolder(_folder.Path).Build();
        Services = new AnalyticsServices(new EventAnalyticsService(_folder.Path, eventsInitialized),
            new AppAnalyticsService(_folder.Path), new EngineAnalyticsService(_folder.Path));
        GameContext.Current.Register(Services);
        Funnel = new Funnel();
        // A refused instance fails the test here, before any event is sent.
        Assert.True(Funnel.TakeInstance(_ => { }));
    }

    public TestWorld World { get; }
    public AnalyticsServices Services { get; }
    public Funnel Funnel { get; }

    public IReadOnlyList<JsonObject> EventLines => Services.Events.File.ReadAll();
    public IReadOnlyList<JsonObject> AppLines => Services.App.File.ReadAll();

    /// <summary>The event-analytics events, by name.</summary>
    public IEnumerable<JsonObject> Tracked => EventLines.Where(l => (string?)l["kind"] == "track");

    /// <summary>
    /// `Single` throws on a missing or repeated event, so each lookup also asserts that the event
    /// was sent exactly once.
    /// </summary>
    public JsonObject TrackedEvent(string name) =>
        Tracked.Single(l => (string?)l["event"] == name)["properties"]!.AsObject();

    public JsonObject AppEvent(string name) =>
        AppLines.Single(l => (string?)l["kind"] == "event" && (string?)l["event"] == name)["parameters"]!.AsObject();

    /// <summary>
    /// A service that has written nothing may have no file, so missing ones are skipped.
    /// </summary>
    public string AllText() =>
        string.Join("\n", new[] { Services.Events.File.Path, Services.App.File.Path }.Where(File.Exists).Select(File.ReadAllText));

    public static void SetNickname(string nickname) => Statistics.Get!.Nickname = nickname;

    public void Dispose() => _folder.Dispose();
}
