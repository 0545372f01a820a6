using System.Numerics;
using Engine.Core;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Ability;

/// <summary>
/// An enemy of the ability dungeon: it walks to the crystal and strikes it with the level's hit; the hero is never
/// its target. Its reach is a radius rather than the field enemy's box.
/// </summary>
public sealed class ABEnemyControl : LevelEnemyControl
{
    /// <summary>The run, set on the template so every copy has it (scene).</summary>
    public ABSpawner? _spawner;

    /// <summary>Falls at once; the give-up and clear controls may call it.</summary>
    public void StageClear() => DyingUnit();

    /// <inheritdoc />
    public override bool Act()
    {
        var target = CommonTarget;
        if (DungeonEnemyMoves.Halted(this, target)) return false;
        var d = target._position - _position;
        _moveTo = d;
        var dist = d.Length();
        if (dist < _attackRangeMaxX)
        {
            if ((_status & Status.Attackable) != 0)
            {
                StartAttack();
                _endAttackTime = Time.TimeAsDouble + _attackTime;
                return Stand(d);
            }
            if (dist < _attackRangeX) return Stand(d);
        }
        _moveTo = Direction(d);
        return true;
    }

    /// <summary>The strike on the crystal: the level's hit, with no reach test at this moment.</summary>
    public override void Attack()
    {
        var target = CommonTarget;
        if (target is null) return;
        var step = _attackCombo[_comboIndex];
        if (target.TakeDamage(new Damage(DamageType.Normal, _ap), false, step.haveKnockback, step.knockbackPower * _moveTo)) _comboIndex = 0;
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
}
