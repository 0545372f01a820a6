using Game.Dungeons.Units;

namespace Game.Dungeons.Abyss;

/// <summary>
/// A wave enemy of the abyss: it chases and strikes the hero with the level's attack. Its kill counts toward its
/// wave; the pool is kept by the wave bookkeeping, not by its switching off.
/// </summary>
public sealed class AbyssEnemyControl : LevelEnemyControl
{
    /// <summary>The run, set on the template so every copy has it (scene).</summary>
    public AbyssSpawner? _spawner;

    /// <inheritdoc />
    public override void OnDying() => _spawner?.Kill(this);

    /// <summary>Out of play at the end of its death animation; it went back to the pool with its wave.</summary>
    public override void Dead()
    {
        _status = Status.Dead;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable() => DungeonEnemyMoves.Leave(this);
}
