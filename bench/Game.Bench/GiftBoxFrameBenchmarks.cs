/*
 * Times the field's frame under a full gift box. Setup builds the world once, passes fifty
 * packages to the gift model as a saved row, opens the window and checks it, so that Frame only
 * steps the host kept in _host.
 */
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Platform;
using Game.Shop;
using Game.Shop.UI;
using Game.Windows;
using Game.Windows.UI;
using static Game.Shop.GiftManager;

namespace Game.Bench;

/// <summary>One headless frame of the field with the gift box open over it, listing fifty packages.</summary>
[MemoryDiagnoser]
public class GiftBoxFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), GiftBoxWindow.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        // Created after the field loads, because this object is not marked to survive a scene
        // change.
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        var box = new Giftbox();
        for (var i = 0; i < 50; i++)
        {
            var package = new GiftPackage(1000 + i, "젬 패키지 " + i, default, needWarn: true);
            // Seven consecutive gift types counted up from Gem, so g = 6 gives the value six past
            // it.
            for (var g = 0; g < 7; g++) package.AddGift(GiftType.Gem + g, "300000");
            box._packages.Add(package);
        }
        // The box is written to text and wrapped as the Gift field of a single row, so Init loads
        // it from its serialized form.
        GiftManager.Get().Init(new JsonObject { ["rows"] = new JsonArray(new JsonObject { ["Gift"] = GiftBoxText.Write(box) }) });
        windows.GetWindow(BackendWIndows.Gift);
        _host.Step(600);
        var window = (GiftBoxWindow)windows.FindWindow(BackendWIndows.Gift)!;
        // Fails the setup rather than timing a closed or partly filled window.
        if (!window.GameObject.ActiveSelf || window.Rows.Count(r => r.Shown) != 50) throw new InvalidOperationException("the gift box is not open on fifty packages");
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
