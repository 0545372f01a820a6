using Engine.Core;

namespace Engine.Tests.Animation;

/// <summary>Receives animation events by name, as a unit would.</summary>
public sealed class EventLog : Component
{
    public List<string> Log { get; } = new();

    private void Birth() => Log.Add($"Birth {Time.FrameCount}");

    private void Attack() => Log.Add($"Attack {Time.FrameCount}");

    public void EndAttack() => Log.Add($"EndAttack {Time.FrameCount}");

    private void Step() => Log.Add($"Step {Time.FrameCount}");
}
