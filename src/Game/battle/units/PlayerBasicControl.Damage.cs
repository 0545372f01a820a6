using System.Numerics;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Gear.Skills;
using Game.Platform;

namespace Game.Battle.Units;

// What the hero's hits do: the basic attack, the single and group hits of skills and the dash splash.
public partial class PlayerBasicControl
{
    private readonly List<EnemyControl> _groupTargets = new(32);

    /// <summary>Animation event at the hit moment of each basic attack move: one rolled hit on the target.</summary>
    public virtual void Attack()
    {
        var target = _attackTarget;
        if (target is null || !target.Alive)
        {
            _attackTarget = null;
            return;
        }
        var stats = Sheet;
        var damage = stats.GetDamage(false);
        var amount = damage.dmg * stats.XFinalPhysicDmg;
        if (target.Type == EnemyControl.MonsterType.EnemyBoss) amount *= stats.XFinalDmgToBoss;
        // The combo index stands in for the skill kind: every combo step uses the basic hit effect and sound.
        ParticleManager.Instance.Emit((SkillType)_comboIndex, Position3(target.HitPosition));
        var step = _attackCombo[Math.Clamp(_comboIndex, 0, _attackCombo.Length - 1)];
        var killed = target.TakeDamage(damage with { dmg = amount }, false, step.haveKnockback, step.knockbackPower * _moveTo);
        if (!killed) return;
        SettleKill(target);
        _attackTarget = null;
    }

    /// <summary>One hit of a skill or of the dash splash on one enemy; true when the enemy is dead afterwards or was
    /// already dead.</summary>
    public virtual bool Hit(SkillType skill, EnemyControl enemy)
    {
        if (!enemy.Alive) return true;
        ParticleManager.Instance.Emit(skill, Position3(enemy.HitPosition));
        var (damage, soul) = RollSkillHit(skill);
        if (enemy.Type == EnemyControl.MonsterType.EnemyBoss) damage = damage with { dmg = damage.dmg * Sheet.XFinalDmgToBoss };
        if (!enemy.TakeDamage(damage, soul, false, Vector2.Zero)) return false;
        SettleKill(enemy);
        return true;
    }

    /// <summary>One hit of a skill or of the dash splash on a group: one roll (and one soul roll) for all of them,
    /// the boss factor for bosses only, and the kills of the group paid together.</summary>
    public virtual void Hit(SkillType skill, List<EnemyControl> enemies)
    {
        var (damage, soul) = RollSkillHit(skill);
        var bossFactor = Sheet.XFinalDmgToBoss;
        var rule = KillRewards;
        var sums = new KillSums();
        // The list may shrink while its members die, so the hit goes over the members it held when it started.
        _groupTargets.Clear();
        _groupTargets.AddRange(enemies);
        foreach (var enemy in _groupTargets)
        {
            if (!IsAlive(enemy) || !enemy.Alive) continue;
            ParticleManager.Instance.Emit(skill, Position3(enemy.HitPosition));
            var boss = enemy.Type == EnemyControl.MonsterType.EnemyBoss;
            var dealt = boss ? damage with { dmg = damage.dmg * bossFactor } : damage;
            if (!enemy.TakeDamage(dealt, soul, false, Vector2.Zero)) continue;
            LeaveNearby(enemy);
            rule.Add(ref sums, enemy.Type);
            if (boss && rule.ShowsBossBanner) ShowBossBanner();
        }
        _groupTargets.Clear();
        if (sums.Count > 0) SettleKills(sums);
    }

    /// <summary>
    /// An enemy attack on the hero: evasion, then (field stage only) the ignore-damage roll, knock-back, the
    /// dash's protection, and the damage less the reduction. True when it killed the hero.
    /// </summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var stats = Sheet;
        // The rolls come before the dash's protection, so a dashing hero still shows the miss or block text.
        if (GameRandom.Shared.Next(0, 1000) < (int)(stats.FinalEvasionChance * 1000))
        {
            DamageDisplayer.Get().SpawnMiss(_damagePos);
            return false;
        }
        if (_hasIgnoreDmg && GameRandom.Shared.Next(0, 1000) < (int)(stats.FinalIgnoreDmgChance * 1000))
        {
            DamageDisplayer.Get().SpawnBlock(_damagePos);
            return false;
        }
        if ((_status & Status.IgnoreKnockback) == 0 && haveKnockback)
        {
            _status |= Status.Hitting;
            if (_rigid is not null) _rigid.Velocity = knockbackPower;
            SetTrigger(BIGHIT);
        }
        if ((_status & Status.IgnoreDamage) != 0) return false;
        SetTrigger(HIT);
        var reduced = damage with { dmg = damage.dmg * (1 - stats.FinalReduceDmg) };
        var killed = ApplyHealthRule(reduced.dmg, false);
        NotifyHp(new RemainHp(_currentHp.Get, killed ? 0 : Ratio(_currentHp.Get, stats.FinalMaxHealth)));
        return killed;
    }

    /// <summary>Whether the dash rolls its soul chance: the field's hero does, a dungeon's does not.</summary>
    protected virtual bool RollsSoulDamage => true;

    // A rolled hit of a skill kind: the dash is physical and rolls the soul chance, other skills scale by their
    // own value and the skill factor.
    private (Damage damage, bool soul) RollSkillHit(SkillType skill)
    {
        var stats = Sheet;
        var isDash = skill == SkillType.Dash;
        var damage = stats.GetDamage(isDash);
        if (isDash)
        {
            var soul = RollsSoulDamage && GameRandom.Shared.Next(0, 1000) < (int)(stats.FinalSoulDashChance * 10);
            return (damage with { dmg = damage.dmg * stats.XFinalPhysicDmg }, soul);
        }
        var factor = SkillGrowth.Get().GrowValue(skill) * stats.XFinalSkillDmg;
        return (damage with { dmg = damage.dmg * factor }, false);
    }

    // While the app quits the run's sheet is gone; a hit still in flight then computes on a detached sheet's start
    // values instead of failing the frame (nothing is saved any more by then).
    private static Statistics Sheet => GameContext.Current.TryGet<Statistics>() ?? DetachedSheet;

    private static readonly Statistics DetachedSheet = new();

    private static Vector3 Position3(Vector2 position) => new(position.X, position.Y, 0);
}
