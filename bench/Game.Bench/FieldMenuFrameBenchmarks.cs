using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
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
        GameContext.Begin();
        GameRandom.UseSeed(1);
        _host = new HeadlessHost();
        GameContext.Current.Register<IServiceWindowHost>(new WindowHost());
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        windows.windows.AddRange([PopUpUI.Create(canvas), SetupMenu.Create(canvas), BackendMenu.Create(canvas)]);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        FieldStartup.AddToStageScenes();
        FieldFixture.Install(_host.World);
        FieldFixture.LoadField();
        _host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        if (MenuOpen) windows.GetWindow(BackendWIndows.Menu);
        // The menu slid in and the field's first waves in play.
        _host.Step(600);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();

    private sealed class WindowHost : IServiceWindowHost
    {
        public BackendUIManager? BackendUiManager { get; set; }
        public void CheckListActivate() { }
        public void LoadSetupSetting() { }
    }
}
