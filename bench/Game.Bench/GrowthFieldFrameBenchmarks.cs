using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;

namespace Game.Bench;

/// <summary>
/// The headless field frame with 200 enemies that fall to the hero and are spawned again, while the 26 stat
/// tracks hold the shipped charts and follow the wallet, each with a growth row listening: every kill's gold
/// re-checks the gold tracks and tells their rows, a boss's gems the gem tracks.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class GrowthFieldFrameBenchmarks
{
    private const int Enemies = 200;
    private const int SettleFrames = 3000;
    private HeadlessHost _host = null!;
    private long _frames, _kills, _told;

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var events = GameContext.Begin().Events;
        ProgressSubscriptions.Subscribe(events);
        events.Subscribe<EnemiesKilled>(Counted);
        GameRandom.UseSeed(1);
        _host = new HeadlessHost();
        FieldStartup.AddToStageScenes();
        // Enemies that fall to any hit, so the hero kills as fast as it hits.
        FieldFixture.Install(_host.World, FieldFixture.StageChart
            .Replace("\"eMobHp\":\"250\"", "\"eMobHp\":\"1\"")
            .Replace("\"eEpicHp\":\"1500\"", "\"eEpicHp\":\"1\""));
        StatTrackRows.Load(() => _told++);
        FieldFixture.LoadField();
        _host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        var spawner = EnemySpawner.Current;
        spawner.ChangeCapacity(Enemies);
        spawner.ChangeSpawnCount(25);
        spawner.ChangeDelay(0.05);
        _host.RunUntil(() => UnitUpdater.Get.EnemyCount >= Enemies, 6000, $"{Enemies} enemies in play");
        _host.Step(SettleFrames);
        _host.World.Time.RenderFrameInterval = Draw ? 1 : int.MaxValue;
        (_frames, _kills, _told) = (0, 0, 0);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_frames > 0)
            Console.WriteLine($"// {_kills / (double)_frames:F2} kills and {_told / (double)_frames:F2} growth-row notices a frame over {_frames} frames");
    }

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame()
    {
        _host.Step();
        _frames++;
    }

    private void Counted(in EnemiesKilled e) => _kills += e.Count;
}
