using Backend;
using Backend.Client;
using Backend.Server;
using Engine.Core;
using Engine.Hosting;
using Game.Platform;
using Game.StartUp.Connection;
using Game.StartUp.Resets;

namespace Game.Tests.StartUp.Resets;

/// <summary>The scheduler over the real local backend: its dates are the server zone's wall clock, not UTC.</summary>
public sealed class RefillServerZoneTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));
    private readonly LocalBackend _backend;

    // Sunday 20:00:01 UTC is Monday 05:00:01 in Korea, the server's zone.
    private readonly Backend.Server.FakeClock _clock = new(new DateTimeOffset(2024, 3, 10, 20, 0, 1, TimeSpan.Zero));

    public RefillServerZoneTests()
    {
        Directory.CreateDirectory(_folder);
        var defaults = Path.Combine(_folder, "new-player-rows.json");
        File.WriteAllText(defaults, "{}");
        _backend = LocalBackend.Open(_folder, defaults, s => new ServerSettings
        {
            DatabasePath = s.DatabasePath,
            NewPlayerRowsPath = s.NewPlayerRowsPath,
            Clock = _clock,
        });
        Assert.True(_backend.Client.Initialize(_backend.Profiles[0]).IsSuccess);
    }

    [Fact]
    public void Monday_at_the_reset_hour_in_the_servers_zone_runs_the_weekly_reset()
    {
        GameContext.Begin();
        GameContext.Current.Register<IBackendClient>(_backend.Client);
        var host = new HeadlessHost();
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

    public void Dispose()
    {
        _backend.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
