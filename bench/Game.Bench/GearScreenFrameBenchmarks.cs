using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Gear.Equipment.UI;
using Game.Growth.UI;
using Game.StartUp;
using Game.Windows.Navigation;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the growth list or the equipment grid (three lists of 44 cells) open
/// over it from the main menu: the battle, the layout, the event walk and the draw list.
/// </summary>
[MemoryDiagnoser]
public class GearScreenFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>The main menu's screen open.</summary>
    [Params(MainMenuSlot.Growth, MainMenuSlot.Equipment)]
    public MainMenuSlot Open { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin(progress: false);
        var catalogue = new GameObject("RewardManager");
        catalogue.AddComponent<RewardManager>().FillDefaults();
        EngineObject.DontDestroyOnLoad(catalogue);
        GrowthScreen.Register();
        EquipmentScreen.Register();
        FieldBenchWorld.LoadField(_host);
        GameObject.Find("MainMenu")!.GetComponent<MainMenu>()!.Toggle(Open)!.IsOn = true;
        _host.Step(600);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
