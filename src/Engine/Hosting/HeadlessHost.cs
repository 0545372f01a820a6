using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// The host tests use: no window, a fake clock that moves one frame interval (1 / target frame rate) per frame,
/// and doors that record what was drawn and played and replay the input a test gives.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    /// <summary>Creates a headless world with a screen of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public HeadlessHost(int width = 540, int height = 960)
        : base(new HeadlessRenderer(width, height), new HeadlessInput(), new HeadlessAudio(), new FakeClock())
    {
    }

    /// <summary>The fake real-time clock.</summary>
    public FakeClock FakeClock => (FakeClock)Clock;

    /// <summary>What was drawn.</summary>
    public HeadlessRenderer Screen => (HeadlessRenderer)Renderer;

    /// <summary>The input a test feeds.</summary>
    public HeadlessInput Input => (HeadlessInput)InputDoor;

    /// <summary>What was played.</summary>
    public HeadlessAudio Audio => (HeadlessAudio)AudioDoor;

    /// <summary>The world's scene manager.</summary>
    public SceneSystem Scenes => World.Scenes;

    /// <summary>Real seconds one frame lasts: <see cref="FixedFrameInterval"/> when set, else 1 / target frame rate.</summary>
    public double FrameInterval => FixedFrameInterval ?? 1.0 / Math.Max(1, World.Time.TargetFrameRate);

    /// <summary>
    /// Real seconds every frame lasts whatever frame rate the game asks for, for a run on fast-forward (fewer,
    /// longer frames); null follows the target frame rate.
    /// </summary>
    public double? FixedFrameInterval
    {
        get;
        set => field = value is null or (> 0 and < double.PositiveInfinity) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A frame lasts a finite time longer than 0.");
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        World.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            FakeClock.Advance(FrameInterval);
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(double seconds)
    {
        var end = FakeClock.Now + seconds - 1e-9;
        while (FakeClock.Now < end) Step();
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame), and fails with
    /// <paramref name="because"/> if it still does not after <paramref name="maxFrames"/> frames.
    /// </summary>
    /// <returns>The number of frames run.</returns>
    public int RunUntil(Func<bool> condition, int maxFrames, string because)
    {
        World.MakeCurrent();
        for (var frames = 0; ; frames++)
        {
            if (condition()) return frames;
            if (frames >= maxFrames)
                throw new TimeoutException($"Gave up after {maxFrames} frames waiting for: {because}");
            Step();
        }
    }
}
