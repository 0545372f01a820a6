using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Platform;
using Game.Platform.Ads.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field stage, the hero fighting the stage's own waves, with the rewarded-ad panel open
/// over it (its clip moving, its countdown running) and, for comparison, without it.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class AdPanelFrameBenchmarks
{
    private HeadlessHost _host = null!;
    private RewardedAdPanel _panel = null!;

    /// <summary>Whether the ad panel is open.</summary>
    [Params(true, false)]
    public bool Panel { get; set; }

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin(progress: false);
        FieldBenchWorld.LoadField(_host);
        _panel = RewardedAdPanel.Create(new GameObject("RewardedAds").Transform);
        // Ten seconds of play: the first waves are out and the pools of numbers and effects in use.
        _host.Step(600);
        _host.World.Time.RenderFrameInterval = Draw ? 1 : int.MaxValue;
    }

    /// <summary>One frame at 60 frames per second; the clip starts again whenever it ends.</summary>
    [Benchmark]
    public void Frame()
    {
        if (Panel && !_panel.IsPlaying) _panel.Play(testMode: true, _ => { });
        _host.Step();
    }
}
