using Engine.Core;
using Engine.Rendering;

namespace Game.Battle.PowerSave;

/// <summary>Keeps the screen from sleeping while the game runs: the hero fights on by itself.</summary>
public sealed class PowerManager : Component
{
    /// <inheritdoc/>
    protected override void Start() => Display.Current.NeverSleep = true;
}
