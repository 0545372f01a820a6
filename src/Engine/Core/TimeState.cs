using Engine.Hosting;

namespace Engine.Core;

/// <summary>
/// The clocks of a world. Scaled time moves by the real frame time (capped at <see cref="MaximumDeltaTime"/>)
/// times <see cref="TimeScale"/>; unscaled time by the real frame time. Inside a fixed step the scaled values
/// read the fixed clock: <see cref="DeltaTime"/> is <see cref="FixedDeltaTime"/>.
/// </summary>
public sealed class TimeState
{
    private const double Tolerance = 1e-7;
    private readonly IClock _clock;
    private readonly double _startReal;
    private double _lastReal;
    private double _time;
    private double _fixedTime;
    private double _unscaledTime;
    private float _deltaTime;
    private float _unscaledDeltaTime;
    private bool _inFixedStep;

    internal TimeState(IClock clock)
    {
        _clock = clock;
        _startReal = _lastReal = clock.Now;
    }

    /// <summary>Scaled seconds since start (the fixed clock inside a fixed step).</summary>
    public double TimeAsDouble => _inFixedStep ? _fixedTime : _time;

    /// <summary>Scaled seconds since start, as a float.</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Scaled seconds of this frame (the fixed step inside a fixed step).</summary>
    public float DeltaTime => _inFixedStep ? FixedDeltaTime : _deltaTime;

    /// <summary>Unscaled seconds since start, advanced once per frame.</summary>
    public double UnscaledTimeAsDouble => _unscaledTime;

    /// <summary>Unscaled seconds since start, as a float.</summary>
    public float UnscaledTime => (float)_unscaledTime;

    /// <summary>Real seconds of this frame, untouched by the time scale.</summary>
    public float UnscaledDeltaTime => _unscaledDeltaTime;

    /// <summary>Scaled time of the fixed steps run so far.</summary>
    public double FixedTimeAsDouble => _fixedTime;

    /// <summary>How fast scaled time runs: 0 stops it (fixed steps and scaled waits too), 1 is real time.</summary>
    public float TimeScale
    {
        get;
        set => field = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite number, 0 or more.");
    } = 1f;

    /// <summary>Length of a fixed (physics) step in seconds.</summary>
    public float FixedDeltaTime
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step is longer than 0.");
    } = 0.02f;

    /// <summary>The longest real frame time that counts, so one slow frame does not run a flood of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames started so far (1 during the first frame).</summary>
    public int FrameCount { get; private set; }

    /// <summary>Real seconds since the world started, read from the clock now.</summary>
    public double RealtimeSinceStartupAsDouble => _clock.Now - _startReal;

    /// <summary>Real seconds since the world started, as a float.</summary>
    public float RealtimeSinceStartup => (float)RealtimeSinceStartupAsDouble;

    /// <summary>Frames per second the host aims for (the headless host steps by it too).</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Vertical sync: 0 off, 1 every screen refresh. A setting the desktop host applies.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Draw only every Nth frame while updates run every frame (power saving).</summary>
    public int RenderFrameInterval { get; set; } = 1;

    /// <summary>True while a fixed step runs.</summary>
    public bool InFixedStep => _inFixedStep;

    internal void BeginFrame()
    {
        var now = _clock.Now;
        var real = Math.Max(0, now - _lastReal);
        _lastReal = now;
        FrameCount++;
        _unscaledDeltaTime = (float)real;
        _unscaledTime += real;
        _deltaTime = (float)(Math.Min(real, MaximumDeltaTime) * TimeScale);
        _time += _deltaTime;
    }

    internal bool BeginFixedStep()
    {
        if (_fixedTime + FixedDeltaTime > _time + Tolerance)
        {
            _inFixedStep = false;
            return false;
        }
        _fixedTime += FixedDeltaTime;
        _inFixedStep = true;
        return true;
    }

    internal void EndFixedSteps() => _inFixedStep = false;
}
