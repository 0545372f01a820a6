using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Growth.Collection.UI;
using Game.StartUp;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the collection screen open over it, its seven item rows and two level rows
/// following the collection.
/// </summary>
[MemoryDiagnoser]
public class CollectionScreenFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), CollectWindow.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        // The rows take the collectibles' names and pictures from the reward catalogue, as in the game.
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        windows.GetWindow(BackendWIndows.Collection);
        _host.Step(600);
        if (!windows.FindWindow(BackendWIndows.Collection)!.GameObject.ActiveSelf) throw new InvalidOperationException("the collection is not open");
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
