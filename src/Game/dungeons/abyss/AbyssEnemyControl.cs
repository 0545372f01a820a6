using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Abyss;

/// <summary>
/// A wave enemy of the abyss: it chases and strikes the hero with the level's attack. Its kill counts toward its
/// wave; the pool is kept by the wave bookkeeping, not by its switching off.
/// </summary>
public sealed class AbyssEnemyControl : EnemyControl
{
    /// <summary>The run, set on the template so every copy has it (scene).</summary>
    public AbyssSpawner? _spawner;

    private Stat _ap = new(0d, 1);
    private Stat _initHp = new(0d, 1);

    /// <summary>Fills the enemy with the level's values and brings it in at <paramref name="initPosition"/>.</summary>
    public void Init(Stat ap, Stat hp, Vector2 initPosition)
    {
        _ap = ap;
        _initHp = hp;
        _currentHp.Get = hp;
        _initPosition = initPosition;
        PlaceAt(initPosition);
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    public override void Birth() => DungeonEnemyMoves.Birth(this, _initHp);

    /// <inheritdoc />
    public override void ChangeSoulDamage() => DungeonEnemyMoves.SoulValues(this, _initHp);

    /// <inheritdoc />
    public override void Attack() => DungeonEnemyMoves.Strike(this, _ap);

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
