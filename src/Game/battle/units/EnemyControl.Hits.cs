using System.Numerics;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Platform;

namespace Game.Battle.Units;

// The smallest form of the enemy's damage taken, enough for the fight to run; the hit-resolution work may replace
// this file with its own.
public partial class EnemyControl
{
    /// <inheritdoc />
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        if ((_status & Status.IgnoreKnockback) == 0 && haveKnockback)
        {
            _status |= Status.Hitting;
            if (_rigid is not null) _rigid.Velocity = knockbackPower;
            _anim?.SetTrigger(BIGHIT);
        }
        if ((_status & Status.IgnoreDamage) != 0) return false;
        ShowDamage(damage);
        _anim?.SetTrigger(HIT);
        var killed = ApplyHealthRule(damage.dmg, takeSoulDmg);
        if (_type == MonsterType.EnemyBoss) GameContext.Current.TryRegistered<BossHealthUI>()?.UpdateHealth(_currentHp.Get);
        return killed;
    }

    /// <summary>The floating number of a hit this enemy took; the damage-number display fills it in.</summary>
    partial void ShowDamage(Damage damage);
}
