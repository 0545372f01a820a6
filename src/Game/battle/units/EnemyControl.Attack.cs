using Engine.Core;
using Game.Battle.Stage;
using Game.Core.Values;

namespace Game.Battle.Units;

public partial class EnemyControl
{
    /// <summary>Starts the current combo step; a non-boss deals its hit at once, a boss at its animation event.</summary>
    public void StartAttack()
    {
        _status |= Status.Attacking;
        _anim?.SetTrigger(_attackCombo[_comboIndex].Trigger);
        if (_type != MonsterType.EnemyBoss) Attack();
    }

    /// <summary>
    /// The hit moment: the common target takes the stage's attack of this kind when it is still within reach (an
    /// attack started in reach misses a hero that has left the reach box). Killing the hero restarts the combo.
    /// </summary>
    public virtual void Attack()
    {
        var target = CommonTarget;
        if (target is null) return;
        var d = target._position - _position;
        _moveTo = d;
        if (MathF.Abs(d.Y) > _attackRangeMaxY || MathF.Abs(d.X) > _attackRangeMaxX) return;
        var planner = StagePlanner.Get();
        var step = _attackCombo[_comboIndex];
        if (target.TakeDamage(planner.Damage(_type), false, step.haveKnockback, d * step.knockbackPower)) _comboIndex = 0;
    }

    /// <summary>Ends an attack: attackable again after the step's delay, and the combo moves on a step.</summary>
    public virtual void EndAttack()
    {
        _status &= ~(Status.Attackable | Status.Attacking);
        _attackDelay = Time.TimeAsDouble + _attackCombo[_comboIndex].afterDelay;
        _comboIndex++;
        if (_comboIndex >= _attackCombo.Length) _comboIndex = 0;
    }
}
