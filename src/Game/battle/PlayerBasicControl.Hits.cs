using System.Numerics;
using Engine.Core;
using Game.Core;

namespace Game.Battle;

// The smallest form of the hero's hits, damage taken and healing, enough for the fight to run: plain rolled damage,
// no defence rolls and no kill rewards. The hit-resolution work replaces this file with the full rules.
public partial class PlayerBasicControl
{
    /// <summary>Animation event at the hit moment of a basic attack: the target takes a rolled physical hit.</summary>
    public virtual void Attack()
    {
        var target = _attackTarget;
        if (target is null || !target.Alive)
        {
            _attackTarget = null;
            return;
        }
        var step = _attackCombo[_comboIndex];
        if (target.TakeDamage(RollDamage(false), false, step.haveKnockback, _moveTo * step.knockbackPower)) Killed(target);
    }

    /// <summary>One hit of a skill or of the dash splash on a group, one roll for all; living enemies only.</summary>
    public virtual void Hit(SkillType skill, List<EnemyControl> enemies)
    {
        var damage = RollDamage(skill == SkillType.Dash);
        var count = enemies.Count;
        for (var i = 0; i < count && i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!IsAlive(enemy) || !enemy.Alive) continue;
            if (enemy.TakeDamage(damage, false, false, Vector2.Zero)) Killed(enemy);
        }
    }

    /// <summary>One hit on one enemy; true when it is dead afterwards or was dead already.</summary>
    public virtual bool Hit(SkillType skill, EnemyControl enemy)
    {
        if (!enemy.Alive) return true;
        if (!enemy.TakeDamage(RollDamage(skill == SkillType.Dash), false, false, Vector2.Zero)) return false;
        Killed(enemy);
        return true;
    }

    /// <inheritdoc />
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        if ((_status & Status.IgnoreKnockback) == 0 && haveKnockback)
        {
            _status |= Status.Hitting;
            if (_rigid is not null) _rigid.Velocity = knockbackPower;
            SetTrigger(BIGHIT);
        }
        if ((_status & Status.IgnoreDamage) != 0) return false;
        SetTrigger(HIT);
        var killed = ApplyHealthRule(damage.dmg, false);
        NotifyHp(new RemainHp(_currentHp.Get, killed ? 0 : HealthShare(_currentHp.Get)));
        return killed;
    }

    /// <summary>Heals by the stat sheet's health per kill for <paramref name="killCount"/> kills.</summary>
    public void Recovery(int killCount) => Recovery((Statistics.Get?.FinalRecovery ?? new Stat(0d, 1)) * killCount);

    /// <summary>Heals by <paramref name="amount"/>, never above the maximum health.</summary>
    public void Recovery(Stat amount)
    {
        var max = Statistics.Get?.FinalMaxHealth ?? new Stat(1d, 1);
        var hp = _currentHp.Get + amount;
        if (hp > max) hp = max;
        _currentHp.Get = hp;
        NotifyHp(new RemainHp(hp, HealthShare(hp)));
    }

    /// <summary>Arms the timed drop; the drop itself belongs to the kill rewards.</summary>
    public void CalculateRewardTime() => _haveReward = true;

    private static Damage RollDamage(bool isDash) =>
        Statistics.Get?.GetDamage(isDash) ?? new Damage(DamageType.Normal, new Stat(1d, 1));

    private static float HealthShare(Stat hp)
    {
        var max = Statistics.Get?.FinalMaxHealth ?? new Stat(1d, 1);
        hp.ScaleTo(max._unit);
        return max._value <= 0 ? 0 : (float)Math.Clamp(hp._value / max._value, 0, 1);
    }

    private void Killed(EnemyControl enemy)
    {
        if (enemy == _attackTarget) _attackTarget = null;
        _nearbyEnemies.Remove(enemy);
        if (_nearbyEnemies.Count == 0) _status &= ~Status.InBattle;
    }
}
