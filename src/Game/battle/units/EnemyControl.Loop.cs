using System.Numerics;
using Engine.Core;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Stats;
using Game.Platform;

namespace Game.Battle.Units;

public partial class EnemyControl
{
    /// <inheritdoc />
    public override void Birth()
    {
        _status = Status.Alive;
        if (_rigid is not null) _rigid.Simulated = true;
        if (_collider is not null) _collider.Enabled = true;
        var at = Body.Position;
        _position = new Vector2(at.X, at.Y);

        var max = StagePlanner.Get().MaxHealth(_type);
        ChangeSoulDamage();
        _currentHp.Get = max;

        _attackDelay = 0;
        _anim?.SetFloat(ATTACKSPEED, _attackSpeedMultiplier);
        UnitUpdater.Get.AddEnemy(this);

        if (_type != MonsterType.EnemyBoss) return;
        // A boss fights on in a scene without a bar.
        GameContext.Current.TryRegistered<BossHealthUI>()?.Init(max);
        _lifetime = Time.Now + _limitTime;
    }

    /// <summary>
    /// Recomputes the soul values: a soul hit removes a fixed share of the maximum health but never takes the enemy
    /// below its soul floor.
    /// </summary>
    public virtual void ChangeSoulDamage()
    {
        var max = StagePlanner.Get().MaxHealth(_type);
        var sheet = Statistics.Get;
        var floorShare = sheet.FinalSoulDashMax;
        var hitShare = sheet.FinalSoulDashDmg;
        _soulMax = max * (1 - floorShare);
        _soulDmg = max * hitShare;
    }

    /// <inheritdoc />
    public override bool UpdateStatus()
    {
        if ((_status & Status.Dying) != 0)
        {
            OnDying();
            return false;
        }
        var at = Body.Position;
        _position = new Vector2(at.X, at.Y);
        var now = Time.TimeAsDouble;
        if ((_status & Status.Attackable) == 0 && now > _attackDelay) _status |= Status.Attackable;
        if (_type != MonsterType.EnemyBoss && (_status & Status.Attacking) != 0 && now > _endAttackTime) EndAttack();
        return true;
    }

    /// <summary>Whether the enemy runs the boss stage's clock, which sends the hero back to the field at its end.</summary>
    protected virtual bool HasStageClock => _type == MonsterType.EnemyBoss;

    /// <summary>A hook of the status check while the enemy is dying; dungeon enemies react there.</summary>
    public virtual void OnDying() { }

    /// <inheritdoc />
    public override bool Act()
    {
        var target = CommonTarget;
        if (HasStageClock && !_isInvincible && target is not null) RunBossClock();
        if ((_status & Status.Immovable) != 0)
        {
            _anim?.SetFloat(MOVINGSPEED, 0);
            if (_rigid is not null) _rigid.IsKinematic = true;
            return false;
        }
        if (target is null)
        {
            _anim?.SetFloat(MOVINGSPEED, 0);
            if (_rigid is not null)
            {
                _rigid.Velocity = Vector2.Zero;
                _rigid.IsKinematic = true;
            }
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
                return Stand(d);
            }
            if (MathF.Abs(d.Y) < _attackRangeY && MathF.Abs(d.X) < _attackRangeX) return Stand(d);
        }
        _moveTo = Direction(d);
        return true;
    }

    /// <inheritdoc />
    public override void Move()
    {
        if (_rigid is not null) _rigid.IsKinematic = false;
        _anim?.SetBool(ISLEFT, _moveTo.X < 0);
        _anim?.SetFloat(MOVINGSPEED, _movingSpeedMultiplier);
        _position += _moveTo * (_baseMovingSpeed * _movingSpeedMultiplier * Time.FixedDeltaTime);
        if (_rigid is not null) _rigid.MovePosition(_position);
        else PlaceAt(_position);
    }

    /// <summary>Stops where it is, facing the target along <paramref name="d"/>; false: no move this step.</summary>
    protected bool Stand(Vector2 d)
    {
        if (_rigid is not null)
        {
            _rigid.Velocity = Vector2.Zero;
            _rigid.IsKinematic = true;
        }
        _anim?.SetBool(ISLEFT, d.X < 0);
        _anim?.SetFloat(MOVINGSPEED, 0);
        return false;
    }

    private void RunBossClock()
    {
        var remaining = _lifetime - Time.Now;
        GameContext.Current.TryRegistered<BossHealthUI>()?.UpdateTime(remaining / _limitTime);
        if (remaining >= 0) return;
        _isInvincible = true;
        _status |= Status.Invincible;
        StagePlanner.Get().ToFieldStage(true);
    }
}
