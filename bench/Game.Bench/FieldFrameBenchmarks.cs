using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field stage with 200 (and 800, to see how the frame scales) live enemies crowding the
/// hero: the unit loop, physics and triggers, animators, the drawn figures, the HUD and the draw list, while the hero
/// attacks, dashes and casts.
/// </summary>
[MemoryDiagnoser]
// The same number of frames per iteration for every count: each is measured over the same stretch of play, however
// long its frames take (a count of fast frames would otherwise be measured much later into the fight).
[InvocationCount(240, 1)]
public class FieldFrameBenchmarks
{
    private const int SettleFrames = 3000;
    private HeadlessHost _host = null!;

    /// <summary>Live enemies on the field.</summary>
    [Params(200, 800)]
    public int Enemies { get; set; }

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(1);
        _host = StartCrowdedField(Enemies);
        _host.World.Time.RenderFrameInterval = Draw ? 1 : int.MaxValue;
    }

    /// <summary>
    /// The field as the game builds it, with the start-up's scheduler, screens and quit panel, crowded by
    /// <paramref name="enemies"/> enemies that neither fall nor hurt, fifty seconds into the fight;
    /// <paramref name="beforeField"/> adds what the field should find when it is built.
    /// </summary>
    internal static HeadlessHost StartCrowdedField(int enemies, Action? beforeField = null)
    {
        var host = new HeadlessHost();
        beforeField?.Invoke();
        // Enemies that cannot fall and deal no damage keep the field full while the hero fights on.
        var chart = FieldFixture.StageChart
            .Replace("\"eMobHp\":\"250\"", "\"eMobHp\":\"1000000000000000000000\"")
            .Replace("\"eEpicHp\":\"1500\"", "\"eEpicHp\":\"1000000000000000000000\"")
            .Replace("\"eMobAp\":\"12\"", "\"eMobAp\":\"0\"")
            .Replace("\"eEpicAp\":\"30\"", "\"eEpicAp\":\"0\"");
        FieldStartup.AddToStageScenes();
        FieldFixture.Install(host.World, chart);
        FieldFixture.LoadField();
        host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        var spawner = EnemySpawner.Current;
        spawner.ChangeCapacity(enemies);
        spawner.ChangeSpawnCount(25);
        spawner.ChangeDelay(0.05);
        host.RunUntil(() => UnitUpdater.Get.EnemyCount >= enemies, 6000, $"{enemies} enemies in play");
        // Fifty seconds of play: the crowd closes in on the hero and the pools of damage numbers and effects fill,
        // so both counts are measured in the field's steady state, not while the last arrivals still walk in.
        host.Step(SettleFrames);
        return host;
    }

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
