namespace Engine.Core;

/// <summary>Something a routine can yield that says itself when the routine may go on.</summary>
public interface IYieldCondition
{
    /// <summary>True while the routine must keep waiting.</summary>
    bool KeepWaiting { get; }
}

/// <summary>Yielded from a routine: resume once this many seconds of scaled time have passed (never while time stands still).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The wait in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume once this many unscaled seconds have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The wait in real seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume at the first frame (from the next one) where the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    internal Func<bool> Condition { get; } = condition;
}

/// <summary>Yielded from a routine: resume at the first frame (from the next one) where the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    internal Func<bool> Condition { get; } = condition;
}

/// <summary>Yielded from a routine: resume after this frame was drawn.</summary>
public sealed class WaitForEndOfFrame
{
}
