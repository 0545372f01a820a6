using Engine.Core;
using Game.StartUp.Connection;
using Game.StartUp.Resets;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Resets;

/// <summary>The scheduler over the real local backend: its dates are the server zone's wall clock, not UTC.</summary>
public sealed class RefillServerZoneTests : IDisposable
{
    // Sunday 20:00:01 UTC is Monday 05:00:01 in Korea, the server's zone.
    private readonly LocalBackendFixture _backend =
        new(clock: new Backend.Server.FakeClock(new DateTimeOffset(2024, 3, 10, 20, 0, 1, TimeSpan.Zero)));

    [Fact]
    public void Monday_at_the_reset_hour_in_the_servers_zone_runs_the_weekly_reset()
    {
        var host = TestWorld.Create().WithLocalBackend(_backend).Build().Host;
        new GameObject("BackendManager").AddComponent<BackendManager>();
        new GameObject("StagePlanner").AddComponent<Game.Battle.Stage.StagePlanner>().LoadsStartScene = false;
        var manager = new GameObject("RefillManager").AddComponent<RefillManager>();
        manager.refillHour = 5;
        host.Step();

        manager.Init();

        Assert.Equal(new DateTime(2024, 3, 12, 5, 0, 0), manager.next);
        Assert.Equal(new DateTime(2024, 3, 18, 5, 0, 0), manager.week);
        Assert.Equal(new DateTime(2024, 4, 1, 5, 0, 0), manager.month);
    }

    public void Dispose() => _backend.Dispose();
}
