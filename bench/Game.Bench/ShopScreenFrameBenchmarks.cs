using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.Shop.UI;
using Game.StartUp;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>One headless frame of the field with the shop open from main button four on its trade tab, the fullest one.</summary>
[MemoryDiagnoser]
public class ShopScreenFrameBenchmarks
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
        windows.windows.AddRange([PopUpUI.Create(canvas), BackendMenu.Create(canvas)]);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        ShopScreen.Register();
        FieldStartup.AddToStageScenes();
        FieldFixture.Install(_host.World);
        FieldFixture.LoadField();
        _host.RunUntil(() => GameContext.Current.TryRegistered<UnitUpdater>()?.Player is not null, 600, "the hero's birth");
        var ui = new UiDriver(_host);
        ui.Click("MainMenu" + Game.Windows.Navigation.MainMenuSlot.Shop);
        ui.Click("ShopTab" + ShopTabs.TradeTab);
        _host.Step(600);
        if (GameObject.Find("ShopScreen")?.GetComponent<ShopScreen>() is not { ShownTab: ShopTabs.TradeTab })
            throw new InvalidOperationException("the shop is not open on its trade tab");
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
