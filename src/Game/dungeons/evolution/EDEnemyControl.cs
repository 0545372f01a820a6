using System.Numerics;
using Engine.Core;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Evolution;

/// <summary>
/// A guard of the evolution dungeon: drawn toward the crystal, it turns on the hero it comes near and strikes it
/// with the level's attack. A guard switched off goes back to the pool.
/// </summary>
public sealed class EDEnemyControl : LevelEnemyControl
{
    /// <summary>The run, set on the template (scene).</summary>
    public EDSpawner? _spawner;
    /// <summary>The crystal, set on the template (scene).</summary>
    public EDCrystalControl? _crystal;

    /// <summary>Fills the guard as every pooled enemy, its cached position at the spawn point from the start.</summary>
    public override void Init(Stat ap, Stat hp, Vector2 initPosition)
    {
        _position = initPosition;
        base.Init(ap, hp, initPosition);
    }

    /// <summary>Falls at once; a clear control may call it.</summary>
    public void ClearDungeon() => DyingUnit();

    /// <summary>The chase: the hero within reach is struck; otherwise toward the hero, pulled toward the crystal.</summary>
    public override bool Act()
    {
        var target = CommonTarget;
        if ((_status & Status.Immovable) != 0 || target is null)
        {
            _anim?.SetFloat(MOVINGSPEED, 0);
            if (_rigid is not null && target is not null) _rigid.Velocity = Vector2.Zero;
            return false;
        }
        var d = target._position - _position;
        _moveTo = d;
        if (MathF.Abs(d.Y) < _attackRangeMaxY && MathF.Abs(d.X) < _attackRangeMaxX)
        {
            if ((_status & Status.Attackable) != 0)
            {
                StartAttack();
                _endAttackTime = Time.TimeAsDouble + _attackTime;
                return Face(d.X);
            }
            if (MathF.Abs(d.Y) < _attackRangeY && MathF.Abs(d.X) < _attackRangeX) return Face(d.X);
        }
        var n = Direction(d);
        if (MathF.Abs(d.Y) < _attackRangeY && MathF.Abs(d.X) < _attackRangeX) return Face(n.X);
        // The pull toward the crystal is not normalised first: far from it, it outweighs the hero.
        var crystal = _crystal is null ? Vector2.Zero : _crystal._position - _position;
        _moveTo = Direction(n + crystal);
        return true;
    }

    /// <summary>A step along the move; the body keeps its kinematic setting.</summary>
    public override void Move()
    {
        _anim?.SetBool(ISLEFT, _moveTo.X < 0);
        _anim?.SetFloat(MOVINGSPEED, _movingSpeedMultiplier);
        _position += _moveTo * (_baseMovingSpeed * _movingSpeedMultiplier * Time.FixedDeltaTime);
        if (_rigid is not null) _rigid.MovePosition(_position);
        else PlaceAt(_position);
    }

    /// <inheritdoc />
    public override void OnDying()
    {
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        DungeonEnemyMoves.Leave(this);
        _spawner?.Standby(this);
    }

    private bool Face(float x)
    {
        _anim?.SetBool(ISLEFT, x < 0);
        return false;
    }
}
