using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.Shop.UI;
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
        _host = FieldBenchWorld.Begin();
        FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas)]);
        ShopScreen.Register();
        FieldBenchWorld.LoadField(_host);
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
}
