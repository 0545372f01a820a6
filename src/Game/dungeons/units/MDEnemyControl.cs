using System.Numerics;
using Engine.Core;
using Game.Battle.Feedback;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Platform;

namespace Game.Dungeons.Units;

/// <summary>
/// The magic dungeon's target dummy: it never dies and only adds up the damage it takes. Passing the level's target
/// raises the level; when the time limit runs out it fells the hero, records the run with the dungeon progress and
/// shows the result pop-up.
/// </summary>
public sealed partial class MDEnemyControl : EnemyControl
{
    /// <summary>The run's current level: the index of a magic chart row.</summary>
    private readonly HiddenLong _level = new(1);
    /// <summary>The target damage of the current level.</summary>
    private readonly HiddenStat _max = new(0d, 1);
    /// <summary>The result pop-up (scene).</summary>
    internal DungeonReward? _reward;
    /// <summary>Set when the player gives up; the timer stops.</summary>
    private bool _isAbort;

    /// <summary>The run's current level.</summary>
    public int Level => (int)_level.Get;

    /// <summary>The target damage of the current level.</summary>
    public Stat Target => _max.Get;

    /// <summary>The damage dealt so far.</summary>
    public Stat Total => _currentHp.Get;

    /// <summary>Whether the run has ended.</summary>
    public bool Ended => _isInvincible;

    /// <summary>Stops the run's clock: no time-out, no score and no try spent.</summary>
    public void GiveUp() => _isAbort = true;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        TakeLevel(1);
    }

    /// <inheritdoc />
    protected override void OnDisable() => GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);

    /// <inheritdoc />
    public override void Birth()
    {
        _status = Status.Alive;
        if (_rigid is not null) _rigid.Simulated = true;
        if (_collider is not null) _collider.Enabled = true;
        var at = Body.Position;
        _position = new Vector2(at.X, at.Y);
        UnitUpdater.Get.AddEnemy(this);
        BossHealthUI.Get.InitByDungeon(_max.Get);
        _lifetime = Time.Now + _limitTime;
    }

    /// <inheritdoc />
    public override bool UpdateStatus()
    {
        if (!_isInvincible && !_isAbort)
        {
            var remaining = _lifetime - Time.Now;
            if (remaining < 0)
            {
                EndRun();
                remaining = 0;
            }
            BossHealthUI.Get.UpdateTime(remaining / _limitTime);
        }
        var now = Time.TimeAsDouble;
        if ((_status & Status.Attackable) == 0 && now > _attackDelay) _status |= Status.Attackable;
        if (_type != MonsterType.EnemyBoss && (_status & Status.Attacking) != 0 && now > _endAttackTime) EndAttack();
        return true;
    }

    /// <inheritdoc />
    public override bool Act()
    {
        if ((_status & Status.Immovable) == 0 && CommonTarget is not null && (_status & Status.Attackable) != 0) StartAttack();
        return false;
    }

    /// <inheritdoc />
    public override void Move()
    {
    }

    /// <summary>The push: no damage, and a knock-back always toward +x whichever side the hero stands on.</summary>
    public override void Attack()
    {
        var target = CommonTarget;
        if (target is null) return;
        var d = target._position - _position;
        _moveTo = d;
        if (MathF.Abs(d.Y) > _attackRangeY || MathF.Abs(d.X) > _attackRangeX) return;
        var step = _attackCombo[_comboIndex];
        if (target.TakeDamage(new Damage(DamageType.Normal, new Stat(0d, 1)), false, step.haveKnockback, step.knockbackPower * Vector2.UnitX))
            _comboIndex = 0;
    }

    /// <summary>Adds the hit to the total; the dummy is never killed.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        if ((_status & Status.IgnoreKnockback) == 0 && haveKnockback)
        {
            _status |= Status.Hitting;
            if (_rigid is not null) _rigid.Velocity = knockbackPower;
            _anim?.SetTrigger(BIGHIT);
        }
        if ((_status & Status.IgnoreDamage) != 0) return false;
        var total = _currentHp.Get + damage.dmg;
        _currentHp.Get = total;
        DamageDisplayer.Get().SpawnDamage(DamagePosition, damage);
        if (_max.Get < total)
        {
            TakeLevel((int)_level.Get);
            BossHealthUI.Get.UpdateTargetDamage(_max.Get, total, (int)_level.Get);
        }
        else BossHealthUI.Get.UpdateHealth(total);
        return false;
    }

    /// <inheritdoc />
    public override void OnDying()
    {
    }

    /// <summary>Out of play; unlike a field enemy it clears no stage and goes to no pool.</summary>
    public override void Dead()
    {
        _status = Status.Dead;
        GameObject.SetActive(false);
    }

    private void TakeLevel(int from)
    {
        _level.Get = (ulong)DungeonInfoManager.Get().MagicDungeonTargetDamage(from, _currentHp.Get, out var target);
        _max.Get = target;
    }
}
