using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes the trigger calls its object gets as "me enter other".</summary>
public sealed class TriggerLog : Component
{
    public List<string> Log { get; set; } = new();

    protected override void OnTriggerEnter2D(Collider2D other) => Log.Add($"{Name} enter {other.Name}");

    protected override void OnTriggerStay2D(Collider2D other) => Log.Add($"{Name} stay {other.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Log.Add($"{Name} exit {other.Name}");
}
