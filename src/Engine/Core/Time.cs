/*
 * Forwards each read and write to the TimeState of the current world, so game code can use the
 * clocks without holding a world. Inside a fixed step the scaled values read the fixed clock,
 * while the unscaled ones keep the values set at the start of the frame. The setters keep the
 * checks of TimeState: a negative or non-finite TimeScale throws, and so does a FixedDeltaTime
 * that is not above 0.
 */
namespace Engine.Core;

/// <summary>The current world's clocks (see <see cref="TimeState"/>).</summary>
public static class Time
{
    /// <summary>
    /// Looked up on every access and not cached, so after a change of the current world the next
    /// read comes from the new world's clocks.
    /// </summary>
    private static TimeState State => World.Current.Time;

    /// <inheritdoc cref="TimeState.Time"/>
    public static float Now => State.Time;

    /// <inheritdoc cref="TimeState.TimeAsDouble"/>
    public static double TimeAsDouble => State.TimeAsDouble;

    /// <inheritdoc cref="TimeState.DeltaTime"/>
    public static float DeltaTime => State.DeltaTime;

    /// <inheritdoc cref="TimeState.UnscaledTime"/>
    public static float UnscaledTime => State.UnscaledTime;

    /// <inheritdoc cref="TimeState.UnscaledTimeAsDouble"/>
    public static double UnscaledTimeAsDouble => State.UnscaledTimeAsDouble;

    /// <inheritdoc cref="TimeState.UnscaledDeltaTime"/>
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;

    /// <inheritdoc cref="TimeState.TimeScale"/>
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }

    /// <inheritdoc cref="TimeState.FixedDeltaTime"/>
    public static float FixedDeltaTime { get => State.FixedDeltaTime; set => State.FixedDeltaTime = value; }

    /// <inheritdoc cref="TimeState.FrameCount"/>
    public static int FrameCount => State.FrameCount;

    /// <inheritdoc cref="TimeState.RealtimeSinceStartup"/>
    public static float RealtimeSinceStartup => State.RealtimeSinceStartup;

    /// <inheritdoc cref="TimeState.RealtimeSinceStartupAsDouble"/>
    public static double RealtimeSinceStartupAsDouble => State.RealtimeSinceStartupAsDouble;

    /// <inheritdoc cref="TimeState.TargetFrameRate"/>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    /// <inheritdoc cref="TimeState.VSyncCount"/>
    public static int VSyncCount { get => State.VSyncCount; set => State.VSyncCount = value; }

    /// <inheritdoc cref="TimeState.RenderFrameInterval"/>
    public static int RenderFrameInterval { get => State.RenderFrameInterval; set => State.RenderFrameInterval = value; }
}
