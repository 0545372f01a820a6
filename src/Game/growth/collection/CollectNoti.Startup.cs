using Engine.Core;

namespace Game.Growth.Collection;

// What the reset initialiser needs of the collection screen until it is built: its start-up call.
public sealed partial class CollectNoti : Component
{
    /// <summary>Whether the screen has been started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Starts the collection screen's level-bonus rows and red-dot check.</summary>
    public void Init() => IsStarted = true;
}
