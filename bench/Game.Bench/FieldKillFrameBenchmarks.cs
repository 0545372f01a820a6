using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Growth.Achievements;
using Game.Growth.Guide;
using Game.Offers;
using Game.Platform;
using Game.StartUp;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field stage kept at 200 enemies that fall to the hero's attacks and skills, with the
/// progress consumers subscribed as the boot subscribes them, the pass (its counter and kill track), the achievements
/// and a guide quest of kills that never completes among them counting every kill, its panel redrawn after each. The
/// crowd is refilled as fast as it falls.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class FieldKillFrameBenchmarks
{
    private const int Enemies = 200;
    private HeadlessHost _host = null!;

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        var guide = GuidequestManager.instance;
        guide.data.questList[0].need = int.MaxValue;
        guide.Init(new GuidequestManager.SaveData());
        FieldStartup.AddToStageScenes();
        // Enemies that take a few hits and deal none, so the hero fights on and kills all along.
        var chart = FieldFixture.StageChart.Replace("\"eMobAp\":\"12\"", "\"eMobAp\":\"0\"").Replace("\"eEpicAp\":\"30\"", "\"eEpicAp\":\"0\"");
        FieldFixture.Install(_host.World, chart);
        FieldFixture.LoadField();
        _host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        var spawner = EnemySpawner.Current;
        spawner.ChangeCapacity(Enemies);
        spawner.ChangeSpawnCount(50);
        spawner.ChangeDelay(0.02);
        _host.RunUntil(() => UnitUpdater.Get.EnemyCount >= Enemies, 6000, $"{Enemies} enemies in play");
        _host.Step(3000);
        _host.World.Time.RenderFrameInterval = Draw ? 1 : int.MaxValue;
        if (BattlepassCounter.Get().KillCount == 0) throw new InvalidOperationException("the hero killed nothing while settling");
        if (ArchiveGrowth.Get.ArchiveValue(ArchiveGrowth.ArchiveType.Kill) == 0) throw new InvalidOperationException("the achievements counted no kill");
        if (guide.Total == 0) throw new InvalidOperationException("the guide quest counted no kill");
    }

    [GlobalCleanup]
    public void Report() => Console.WriteLine($"// kills counted by the pass: {BattlepassCounter.Get().KillCount}, by the achievements: " +
        $"{ArchiveGrowth.Get.ArchiveValue(ArchiveGrowth.ArchiveType.Kill)}, by the guide quest: {GuidequestManager.instance.Total}, enemies now {GameContext.Current.TryRegistered<UnitUpdater>()?.EnemyCount}");

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
