using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;

namespace Game.Bench;

/// <summary>
/// A dungeon's steady fight timed one frame at a time, drawn or only updated; each dungeon enters its scene and
/// brings the fight to the state it measures.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public abstract class DungeonFrameBenchmark
{
    /// <summary>The headless host the dungeon runs on.</summary>
    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>Whether the frame is drawn (into the headless recorder) or only updated.</summary>
    [Params(true, false)]
    public bool Draw { get; set; }

    /// <summary>A fresh game with the field's charts, the dungeon entered and its fight brought to the measured state.</summary>
    [GlobalSetup]
    public void Setup()
    {
        Host = FieldBenchWorld.Begin(progress: false);
        FieldFixture.Install(Host.World);
        Enter();
        FieldBenchWorld.SetDraw(Host, Draw);
    }

    /// <summary>One frame at 60 frames per second.</summary>
    [Benchmark]
    public void Frame() => Host.Step();

    /// <summary>Loads the dungeon's chart and scene and runs until the fight is as it is to be measured.</summary>
    protected abstract void Enter();
}
