namespace Engine.Core;

/// <summary>Yielded from a routine: resume once this many seconds of scaled time have passed (never while time stands still).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The wait in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}
