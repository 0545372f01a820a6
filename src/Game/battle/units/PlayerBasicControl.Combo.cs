using System.Numerics;
using Engine.Core;
using Game.Core.Stats;

namespace Game.Battle.Units;

public partial class PlayerBasicControl
{
    /// <summary>Starts the current combo step; the hit itself comes from the animation event <c>Attack</c>.</summary>
    protected void StartAttack()
    {
        _status |= Status.Attacking;
        SetFloat(ATTACKSPEED, (float)Statistics.Get.FinalAttackSpeed);
        SetTrigger(_attackCombo[_comboIndex].Trigger);
    }

    /// <summary>Animation event at the end of an attack move: the combo moves on and waits the step's delay.</summary>
    public virtual void EndAttack()
    {
        _attackDelay = Time.TimeAsDouble + _attackCombo[_comboIndex].afterDelay;
        _comboIndex++;
        if (_comboIndex >= _attackCombo.Length) _comboIndex = 0;
        _status &= ~(Status.Attackable | Status.Attacking);
    }

    /// <summary>Animation event at the end of a knock-back reaction: the next attack may start at once.</summary>
    public override void EndHit()
    {
        _status &= ~(Status.Attacking | Status.Hitting);
        _status |= Status.Attackable;
        if (_rigid is not null) _rigid.Velocity = Vector2.Zero;
        _attackDelay = 0;
    }
}
