using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.UI.Samples;

namespace Engine.Bench;

/// <summary>
/// Frame cost of a crowded UI screen (500 images, 200 texts, 20 of them changing each frame) in the headless
/// host: input, layout, the event walk and the draw list, everything but the window's own drawing.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        BusyScreen.Build();
        _host.Step(10);
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
