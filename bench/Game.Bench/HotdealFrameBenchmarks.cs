using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.UI;
using Game.Community.UI;
using Game.Core.Values;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using static Game.Offers.HotdealManager;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field crowded by 200 enemies with all eleven deals counting down and their list open,
/// and one with the spending ladder's thirty tiers open instead.
/// </summary>
[MemoryDiagnoser]
public class HotdealFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>Which pop-up stands over the field.</summary>
    [Params("deals", "ladder")]
    public string Open { get; set; } = "deals";

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(1);
        _host = FieldFrameBenchmarks.StartCrowdedField(200);
        var canvas = UiFactory.Canvas("BenchCanvas", 10);
        if (Open == "deals")
        {
            var window = HotdealWindow.Create(canvas);
            foreach (var type in Enum.GetValues<HotDealType>()) HotdealManager.Get().AddHotDeal(type);
            window.CloseDeal();
            window.OpenPanel();
        }
        else
        {
            var body = UiFactory.Node("LadderBody", canvas, new System.Numerics.Vector2(980, 1400));
            PayBackPanel.Create(body, body.SizeDelta, default).Open();
        }
        _host.Step(60);
    }

    [GlobalCleanup]
    public void Report() => Console.WriteLine($"// deals running: {HotdealManager.Get().Timers.Count}, oldest {HotdealManager.Get().RemainText}");

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
