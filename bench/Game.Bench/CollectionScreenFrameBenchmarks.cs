using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Growth.Collection.UI;
using Game.Platform;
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
        ProgressSubscriptions.Subscribe(GameContext.Begin().Events);
        GameRandom.UseSeed(1);
        _host = new HeadlessHost();
        GameContext.Current.Register<IServiceWindowHost>(new WindowHost());
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        windows.windows.AddRange([PopUpUI.Create(canvas), BackendMenu.Create(canvas), CollectWindow.Create(canvas)]);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        FieldStartup.AddToStageScenes();
        FieldFixture.Install(_host.World);
        FieldFixture.LoadField();
        _host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        // The rows take the collectibles' names and pictures from the reward catalogue, as in the game.
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        windows.GetWindow(BackendWIndows.Collection);
        _host.Step(600);
        if (!windows.FindWindow(BackendWIndows.Collection)!.GameObject.ActiveSelf) throw new InvalidOperationException("the collection is not open");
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
