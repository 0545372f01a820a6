using Engine.Core;
using Engine.Physics;

namespace Game.Dungeons.Abyss;

/// <summary>A spawn point of the abyss: usable while the area that follows the hero touches it.</summary>
public sealed class AbyssTrigger : Component
{
    /// <summary>The run (scene).</summary>
    public AbyssSpawner? _spawner;

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other) => _spawner?.AddTrigger(this);

    /// <inheritdoc />
    protected override void OnTriggerExit2D(Collider2D other) => _spawner?.RemoveTrigger(this);
}
