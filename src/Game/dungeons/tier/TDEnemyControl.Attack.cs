using System.Numerics;
using Engine.Core;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Tier;

// The boss's chase and its combo: the dash slides it along the ground from the hit moment to the end of the move,
// and its hit is tested once, at that moment, only in height.
public sealed partial class TDEnemyControl
{
    /// <summary>The combo move that dashes.</summary>
    public const int DashAttackId = 2;

    /// <summary>The boss's walking speed once it has started its first attack.</summary>
    public const float ChaseSpeed = 0.58f;

    /// <inheritdoc />
    public override bool Act()
    {
        var target = CommonTarget;
        if (DungeonEnemyMoves.Halted(this, target)) return false;
        var d = target._position - _position;
        _moveTo = d;
        var inReach = MathF.Abs(d.Y) < _attackRangeMaxY && MathF.Abs(d.X) < _attackRangeMaxX;
        if (inReach && (_status & Status.Attackable) != 0)
        {
            StartAttack();
            _dashDir = MathF.Abs(d.X) <= 0.00001f ? Vector2.Zero : new Vector2(MathF.Sign(d.X), 0);
            _endAttackTime = Time.TimeAsDouble + _attackTime;
            _anim?.SetBool(ISLEFT, !(d.X >= 0));
            _anim?.SetFloat(MOVINGSPEED, 0);
            _baseMovingSpeed = ChaseSpeed;
            return false;
        }
        if (inReach && MathF.Abs(d.Y) < _attackRangeY && MathF.Abs(d.X) < _attackRangeX)
        {
            if (_rigid is not null)
            {
                _rigid.Velocity = Vector2.Zero;
                _rigid.IsKinematic = true;
            }
            _anim?.SetBool(ISLEFT, !(d.X >= 0));
            _anim?.SetFloat(MOVINGSPEED, 0);
            return false;
        }
        _moveTo = Direction(d);
        return true;
    }

    /// <summary>The hit moment; a dash starts sliding and hits whoever is in its row, however far along.</summary>
    public override void Attack()
    {
        var target = CommonTarget;
        if (target is null) return;
        var d = target._position - _position;
        _moveTo = d;
        var step = _attackCombo[_comboIndex];
        if (step.attackId == DashAttackId)
        {
            ReadPosition();
            if (_rigid is not null) _rigid.Velocity = _dashDir * (step.knockbackPower / 3);
        }
        else if (MathF.Abs(d.X) > _attackRangeMaxX) return;
        if (MathF.Abs(d.Y) > _attackRangeMaxY) return;
        var push = new Vector2(MathF.Sign(d.X), 0) * step.knockbackPower;
        if (target.TakeDamage(new Damage(DamageType.Normal, _ap), false, step.haveKnockback, push)) _comboIndex = 0;
    }

    /// <summary>The end of the move: the dash stops where it got to.</summary>
    public override void EndAttack()
    {
        base.EndAttack();
        if (_rigid is not null) _rigid.Velocity = Vector2.Zero;
        ReadPosition();
    }

    private void ReadPosition()
    {
        var at = Transform.Position;
        _position = new Vector2(at.X, at.Y);
    }
}
