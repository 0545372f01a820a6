using Engine.Core;
using Engine.Physics;

namespace Game.Battle.Stage;

/// <summary>
/// A spawn point of the field spawner: usable from a contact entering its trigger (the scene's ground area) to the
/// next contact leaving it.
/// </summary>
public sealed class SpawnTrigger : Component
{
    internal EnemySpawner? _spawner;

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other) => _spawner?.AddTrigger(this);

    /// <inheritdoc />
    protected override void OnTriggerExit2D(Collider2D other) => _spawner?.RemoveTrigger(this);
}
