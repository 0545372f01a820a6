using Engine.Core;

namespace Game.Growth.Abilities;

// What the reset initialiser needs of the ability screen until the screen is built: its start-up call.
public sealed partial class AbilityDetails : Component
{
    /// <summary>Whether the screen has been started.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Starts the ability screen once the player's data is applied.</summary>
    public void Init() => IsStarted = true;
}
