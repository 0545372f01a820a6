using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.Settings.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field as the game builds it, side buttons and main menu included, with the slide-in
/// menu closed and open over it (slid in, its settings button and link buttons shown): the battle, the layout, the
/// event walk and the draw list.
/// </summary>
[MemoryDiagnoser]
public class FieldMenuFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>Whether the slide-in menu is open.</summary>
    [Params(false, true)]
    public bool MenuOpen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin(progress: false);
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), SetupMenu.Create(canvas), BackendMenu.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        if (MenuOpen) windows.GetWindow(BackendWIndows.Menu);
        // The menu slid in and the field's first waves in play.
        _host.Step(600);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
