using System.Numerics;
using Game.Platform;

namespace Game.Battle.Units;

public partial class EnemyControl
{
    /// <inheritdoc />
    public override void EndHit()
    {
        _status &= ~(Status.Attacking | Status.Hitting);
        _status |= Status.Attackable;
        if (_rigid is not null) _rigid.Velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    public override void DyingUnit()
    {
        _status = Status.Dying;
        if (_anim is not null)
        {
            _anim.ResetTrigger(ATTACK1);
            _anim.ResetTrigger(ATTACK2);
            _anim.ResetTrigger(ATTACK3);
            _anim.ResetTrigger(BIGHIT);
            _anim.SetTrigger(DIE);
        }
        if (_rigid is not null) _rigid.Simulated = false;
        if (_collider is not null) _collider.Enabled = false;
    }

    /// <summary>The end of the death animation; a boss first reports <see cref="BossKilled"/>, on which the stage
    /// flow clears the stage.</summary>
    public override void Dead()
    {
        if (_type == MonsterType.EnemyBoss) GameContext.Current.Events.Raise(new BossKilled());
        base.Dead();
    }
}
