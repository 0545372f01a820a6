/*
 * Checks that guide quest events reach the engine analytics file only after collection has started
 * and a flush has run, and that a second manager destroys its own object. The constructor
 * registers folder-backed services before it adds the manager component, then steps the host, so
 * each test begins with `AnalyticsManager.instance` set.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Analytics;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _host = TestWorld.Create().Build().Host;
    private readonly AnalyticsServices _services;

    public AnalyticsManagerTests()
    {
        _services = AnalyticsServices.InFolder(_folder.Path);
        GameContext.Current.Register(_services);
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        _host.Step(2);
    }

    [Fact]
    public void Guide_quests_reach_the_engine_analytics_only_once_collection_started_and_on_flush()
    {
        var manager = AnalyticsManager.instance!;
        manager.SendGuideQuest(1);
        AnalyticsManager.AnalyTicsFlush();
        Assert.Empty(_services.Engine.File.ReadAll());

        manager.StartDataCollection();
        manager.SendGuideQuest(-4);
        Assert.Empty(_services.Engine.File.ReadAll());
        AnalyticsManager.AnalyTicsFlush();

        // `Assert.Single` also shows that quest 1, sent before collection started, was dropped and
        // not queued: the second flush writes -4 alone.
        var line = Assert.Single(_services.Engine.File.ReadAll());
        Assert.Equal("guideQuest", (string?)line["event"]);
        Assert.Equal(-4, (int)line["parameters"]!["q_idx"]!);
        Assert.Equal("production", (string?)line["environment"]);
    }

    [Fact]
    public void A_second_manager_removes_its_whole_object()
    {
        var first = AnalyticsManager.instance;
        var second = new GameObject("AnalyticsManager2");
        second.AddComponent<AnalyticsManager>();
        _host.Step(2);

        // The first manager must stay the instance, and the loser takes its whole object with it.
        Assert.Same(first, AnalyticsManager.instance);
        Assert.True(second.IsDestroyed);
    }

    public void Dispose() => _folder.Dispose();
}
