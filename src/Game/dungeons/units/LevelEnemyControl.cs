using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;

namespace Game.Dungeons.Units;

/// <summary>
/// A pooled enemy of a dungeon mode, filled with the level's attack and health each time its spawner takes it: it
/// is born into the loop with soul values from that health and strikes the hero within its reach box.
/// </summary>
public abstract class LevelEnemyControl : EnemyControl
{
    /// <summary>The level's attack.</summary>
    private protected Stat _ap = new(0d, 1);
    /// <summary>The level's health, full.</summary>
    private protected Stat _initHp = new(0d, 1);

    /// <summary>Fills the enemy with the level's values and brings it in at <paramref name="initPosition"/>.</summary>
    public virtual void Init(Stat ap, Stat hp, Vector2 initPosition)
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

    /// <summary>The soul floor and hit from the level's enemy health.</summary>
    public override void ChangeSoulDamage() => this.SoulFrom(_initHp);

    /// <inheritdoc />
    public override void Attack() => DungeonEnemyMoves.Strike(this, _ap);
}
