using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Core.Stats;

namespace Game.Battle.Units;

public partial class PlayerBasicControl
{
    /// <inheritdoc />
    public override bool UpdateStatus()
    {
        if ((_status & Status.Dying) != 0) return false;
        var at = Body.Position;
        _position = new Vector2(at.X, at.Y);
        _dashSplash?.Move(_position);

        var now = Time.TimeAsDouble;
        var fraction = now - _dashDelay > 0 ? 1f : (float)(1 - (_dashDelay - now) / DashCooltime);
        _currentDashCooltime.Get = fraction;
        foreach (var listener in _cooltimeSubscribers) listener.Notify(fraction);

        if ((_status & Status.Attackable) == 0 && _attackDelay < now) _status |= Status.Attackable;
        if ((_status & Status.UsableDash) != 0) return true;
        if (_dashDelay < now)
        {
            if ((_status & Status.AutoInitiateDash) != 0) _status |= Status.ReservedDash;
            _status |= Status.UsableDash;
        }
        return true;
    }

    /// <inheritdoc />
    public override bool Act()
    {
        var steer = false;
        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            steer = IsNeedForceMove(touch.Phase, Input.IsPointerOverUi());
        }
        else
        {
            _isTouch = false;
        }

        if ((_status & Status.Immovable) != 0) return false;
        if ((_status & Status.Dashing) == Status.Dashing)
        {
            DashFrame();
            return false;
        }
        if (steer) return ForceMove();
        if ((_status & Status.Dashable) == Status.Dashable) return StartDash();

        if (_attackTarget is null)
        {
            _attackTarget = UnitUpdater.Get.ClosestEnemy(_position);
            if (_attackTarget is null)
            {
                SetFloat(MOVINGSPEED, 0);
                _nearbyEnemies.Clear();
                _status &= ~Status.InBattle;
                return false;
            }
        }
        if (!_attackTarget.Alive)
        {
            _attackTarget = null;
            return false;
        }
        _moveTo = _attackTarget._position - _position;
        SetBool(ISLEFT, _moveTo.X < 0);
        if (OutOfReach(_moveTo))
        {
            _moveTo = Direction(_moveTo);
            return true;
        }
        SetFloat(MOVINGSPEED, 0);
        if (_attackDelay <= Time.TimeAsDouble) StartAttack();
        return false;
    }

    /// <summary>Whether a target this far off is beyond the basic attack: the field hero's reach is a box.</summary>
    protected internal virtual bool OutOfReach(Vector2 d) => MathF.Abs(d.Y) > _attackRangeY || MathF.Abs(d.X) > _attackRangeX;

    /// <summary>
    /// The touch rule: at a touch's first phase it stores and returns whether the touch began off the UI; every
    /// later phase returns the stored answer, so a touch that began on a button never steers.
    /// </summary>
    public bool IsNeedForceMove(TouchPhase phase, bool IsPointerOver)
    {
        if (phase == TouchPhase.Began) _isTouch = !IsPointerOver;
        return _isTouch;
    }

    /// <inheritdoc />
    public override void Move()
    {
        var speed = (float)Statistics.Get.FinalMovingSpeed;
        SetFloat(MOVINGSPEED, speed);
        _position += _moveTo * (_baseMovingSpeed * speed * Time.DeltaTime);
        PlaceAt(_position);
    }

    /// <summary>Touch steering: walks toward the finger, kept inside the movement box; false at the goal.</summary>
    protected bool ForceMove()
    {
        _attackTarget = null;
        var camera = Camera.Main;
        if (camera is null) return false;
        var world = camera.ScreenToWorldPoint(Input.GetTouch(0).Position);
        var goal = new Vector2(Math.Clamp(world.X, _minX, _maxX), Math.Clamp(world.Y, _minY, _maxY));
        var toGoal = goal - _position;
        if (toGoal.LengthSquared() <= 0.1f) return false;
        _moveTo = Direction(toGoal);
        SetBool(ISLEFT, _moveTo.X < 0);
        return true;
    }

    /// <summary>Tells every health listener the record.</summary>
    protected void NotifyHp(RemainHp record)
    {
        foreach (var listener in _hpAmountSubscribers) listener.Notify(record);
    }
}
