using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Offers;
using Game.Offers.UI;
using Game.StartUp;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the pass window open over it on the kill track, its 30 level rows following
/// the kills the hero makes meanwhile.
/// </summary>
[MemoryDiagnoser]
public class BattlepassWindowFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        FieldBenchWorld.LoadField(_host);
        var canvas = UiFactory.Canvas("PassCanvas", 10);
        var window = BattlepassWindow.Create(canvas);
        window.GameObject.SetActive(true);
        _host.Step(10);
        GameObject.Find("PassTrack2")!.GetComponent<Toggle>()!.IsOn = true;
        _host.Step(600);
        if (window.Track != BattlepassPopupUI.BattlepassType.Kill) throw new InvalidOperationException("the kill track is not shown");
    }

    [GlobalCleanup]
    public void Report() => Console.WriteLine($"// kills counted by the pass: {BattlepassCounter.Get().KillCount}");

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
