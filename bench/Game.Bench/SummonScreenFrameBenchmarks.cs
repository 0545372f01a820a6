using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Gear.Summon.UI;
using Game.StartUp;
using Game.Windows.Navigation;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the weapon summon tab open over it and the result grid of a 360-draw batch
/// popping in: every one of the 44 cells shown, the pop-ins restarted before the last has ended, so each measured
/// frame runs their tweens.
/// </summary>
[MemoryDiagnoser]
public class SummonScreenFrameBenchmarks
{
    private const int RestartEvery = 30;
    private readonly int[] _batch = new int[44];
    private HeadlessHost _host = null!;
    private SummonPanel _panel = null!;
    private int _frames;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin(progress: false);
        var catalogue = new GameObject("RewardManager");
        catalogue.AddComponent<RewardManager>().FillDefaults();
        EngineObject.DontDestroyOnLoad(catalogue);
        BenchPaths.DispatchShipped(29, 30, 31, 32, 33, 34, 35, 54, 55, 61);
        SummonScreen.Register();
        FieldBenchWorld.LoadField(_host);
        GameObject.Find("MainMenu")!.GetComponent<MainMenu>()!.Toggle(MainMenuSlot.Summon)!.IsOn = true;
        _panel = GameObject.Find("SummonPanelWeapon")!.GetComponent<SummonPanel>()!;
        _panel.Run.Open(SummonMode.Gems);
        // 360 draws over 44 items: every item drawn, the common grades most.
        for (var i = 0; i < _batch.Length; i++) _batch[i] = Math.Max(1, 20 - i / 2);
        _host.Step(600);
    }

    /// <summary>One frame at 60 frames per second with the grid popping in, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame()
    {
        if (_frames++ % RestartEvery == 0) _panel.ShowBatch(_batch);
        _host.Step();
    }
}
