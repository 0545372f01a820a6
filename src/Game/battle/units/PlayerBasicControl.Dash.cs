using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Core.Stats;
using Game.Platform;

namespace Game.Battle.Units;

public partial class PlayerBasicControl
{
    /// <summary>Within this squared distance the dash strikes; farther, the hero first walks closer.</summary>
    public const float DashReachSquared = 2.5f;

    private Comparison<EnemyControl>? _nearestFirst;

    /// <summary>Asks for a dash (the dash button); it starts once usable and in battle.</summary>
    public void ReserveDash() => _status |= Status.ReservedDash;

    /// <summary>Sets or clears the automatic dash together with a reservation.</summary>
    public void AutoInitiateDash(bool isOn)
    {
        if (isOn) _status |= Status.AutoInitiateDash | Status.ReservedDash;
        else _status &= ~(Status.AutoInitiateDash | Status.ReservedDash);
    }

    /// <summary>Sets or clears whether the dash may be used at all.</summary>
    public void UnlockDash(bool unlock)
    {
        if (unlock) _status |= Status.UnlockDash;
        else _status &= ~Status.UnlockDash;
    }

    /// <summary>
    /// Starts the dash on the nearest sensed enemy when it is within reach; otherwise walks toward it (true).
    /// </summary>
    protected bool StartDash()
    {
        SortNearby();
        if (_nearbyEnemies.Count == 0) return false;
        _attackTarget = _nearbyEnemies[0];
        _moveTo = _attackTarget._position - _position;
        if (_moveTo.LengthSquared() > DashReachSquared)
        {
            _moveTo = Direction(_moveTo);
            return true;
        }
        _status &= ~(Status.Attacking | Status.ReservedDash);
        _status |= Status.Dashing;
        SetTrigger(DASH);
        SetBool(DASHING, true);
        SetFloat(MOVINGSPEED, 0);
        TrailStart();
        return false;
    }

    /// <summary>One frame of dash travel: straight to the side of the target, then a strike.</summary>
    protected void DashFrame()
    {
        if ((_status & Status.Attacking) != 0 || _attackTarget is null) return;
        var target = _attackTarget._position;
        var left = target.X - _position.X < 0;
        SetBool(ISLEFT, left);
        TrailTurn(left);
        var goal = new Vector2(left ? target.X + _attackRangeX : target.X - _attackRangeX, target.Y - 0.001f);
        var toGoal = goal - _position;
        var step = _dashMovingSpeed * Time.DeltaTime;
        _position = toGoal.Length() <= step ? goal : _position + Direction(toGoal) * step;
        PlaceAt(_position);
        _dashSplash?.Move(_position);
        if (Vector2.DistanceSquared(_position, goal) >= 0.00001f) return;
        SetTrigger(DASHATTACK);
        _status |= Status.Attacking;
        _dashSplash?.Activate();
    }

    /// <summary>Animation event at the strike moment: a push to the facing side and the strike particle.</summary>
    public virtual void DashAttack()
    {
        var left = _anims.Length > 0 && _anims[0].GetBool(ISLEFT);
        if (_rigid is not null) _rigid.Velocity = new Vector2(left ? -15 : 15, 0);
        if (_dashAttackEffect is null) return;
        var local = _dashAttackEffect.Transform.LocalPosition;
        _dashAttackEffect.Transform.LocalPosition = local with { X = left ? -0.7f : 0.7f };
        _dashAttackEffect.Play();
    }

    /// <summary>Animation event after a strike: the chain goes on to the nearest sensed enemy in reach, or ends.</summary>
    public virtual void EndDashAttack()
    {
        _dashSplash?.Deactivate();
        _status &= ~Status.Attacking;
        SortNearby();
        _currentCombo.Get++;
        var count = Statistics.Get.FinalDashCount;
        if (_currentCombo.Get < count && (_status & Status.InBattle) != 0 && _nearbyEnemies.Count > 0
            && Vector2.DistanceSquared(_nearbyEnemies[0]._position, _position) < DashReachSquared)
        {
            _attackTarget = _nearbyEnemies[0];
            return;
        }
        _currentCombo.Get = 0;
        _attackTarget = null;
        SetBool(DASHING, false);
        _status |= Status.EndingDash;
    }

    /// <summary>Animation event at the end of the dash's closing animation: the cool-down starts.</summary>
    public virtual void EndDash()
    {
        _status &= ~(Status.UsableDash | Status.Dashing | Status.EndingDash);
        _dashDelay = Time.TimeAsDouble + DashCooltime;
        TrailStop();
    }

    /// <summary>The sensing trigger: a registered enemy that enters is sensed and the hero is in battle.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var enemy = GameContext.Current.TryRegistered<UnitUpdater>()?.FindEnemy(other.GameObject);
        if (enemy is null) return;
        if (!_nearbyEnemies.Contains(enemy)) _nearbyEnemies.Add(enemy);
        _status |= Status.InBattle;
    }

    private void SortNearby()
    {
        if (_nearbyEnemies.Count < 2) return;
        _nearestFirst ??= (a, b) => Vector2.DistanceSquared(a._position, _position).CompareTo(Vector2.DistanceSquared(b._position, _position));
        _nearbyEnemies.Sort(_nearestFirst);
    }

    /// <summary>The dash trail starts; the effects display fills it in.</summary>
    partial void TrailStart();

    /// <summary>The dash trail turns to the hero's side.</summary>
    partial void TrailTurn(bool left);

    /// <summary>The dash trail stops.</summary>
    partial void TrailStop();
}
