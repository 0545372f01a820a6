using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;
using Game.Platform;

namespace Game.Dungeons.Gold;

/// <summary>
/// A goblin of the gold dungeon: it never attacks; when the hero comes within its scare box it runs, away from the
/// hero and back toward the middle once past its limit box, slowing as it tires, then rests until it can run again.
/// </summary>
public sealed class GoblinControl : EnemyControl
{
    internal GoblinSpawner? _spawner;
    /// <summary>Half-width and half-height of the box inside which a fleeing goblin heads outward (scene).</summary>
    internal Vector2 _limitArea;
    /// <summary>Seconds of running on full stamina (scene).</summary>
    internal float _maxStamina = 1;
    private bool _needRest;
    private bool _isEscaping;
    private float _stamina = 2;
    private Stat _initHp = new(0d, 1);

    /// <summary>Whether it is running away.</summary>
    public bool IsEscaping => _isEscaping;

    /// <summary>Whether it is resting.</summary>
    public bool NeedsRest => _needRest;

    /// <summary>Places the goblin at <paramref name="initPos"/> in the goblin area with <paramref name="initHp"/> and switches it on.</summary>
    public void Init(Stat initHp, Vector2 initPos, bool isLeft)
    {
        Transform.LocalPosition = new Vector3(initPos, 0);
        var at = Transform.Position;
        _initPosition = new Vector2(at.X, at.Y);
        _currentHp.Get = initHp;
        _initHp = initHp;
        GameObject.SetActive(true);
        _anim?.SetBool(ISLEFT, isLeft);
    }

    /// <summary>
    /// The way a goblin flees: away from the hero (<paramref name="away"/>) and outward from the middle, or back
    /// inward once its <paramref name="local"/> position is past the <paramref name="limitArea"/>.
    /// </summary>
    public static Vector2 FleeDirection(Vector2 local, Vector2 away, Vector2 limitArea)
    {
        if (MathF.Abs(local.X) > limitArea.X || MathF.Abs(local.Y) > limitArea.Y) local = -local;
        return Normal(Normal(local) + Normal(away));
    }

    /// <inheritdoc />
    public override void Birth()
    {
        this.Wake();
        _stamina = _maxStamina;
        _anim?.SetFloat(ATTACKSPEED, _attackSpeedMultiplier);
        ChangeSoulDamage();
        UnitUpdater.Get.AddEnemy(this);
    }

    /// <inheritdoc />
    public override void ChangeSoulDamage() => this.SoulFrom(_initHp);

    /// <inheritdoc />
    public override bool Act()
    {
        var target = CommonTarget;
        if (target is null || _needRest)
        {
            Stop();
            if (target is not null) Rest();
            return false;
        }
        if (_isEscaping) return true;
        var d = _position - target._position;
        _moveTo = d;
        if (MathF.Abs(d.X) >= _attackRangeMaxX || MathF.Abs(d.Y) >= _attackRangeMaxY)
        {
            Stop();
            return false;
        }
        _isEscaping = true;
        var local = Transform.LocalPosition;
        _moveTo = FleeDirection(new Vector2(local.X, local.Y), d, _limitArea);
        return true;
    }

    /// <summary>Runs on, slower as it tires; out of stamina it must rest.</summary>
    public override void Move()
    {
        _anim?.SetBool(ISLEFT, _moveTo.X < -0.01f);
        var speed = _stamina * _movingSpeedMultiplier;
        _anim?.SetFloat(MOVINGSPEED, speed);
        _position += _moveTo * (_baseMovingSpeed * speed * Time.FixedDeltaTime);
        if (_rigid is not null) _rigid.MovePosition(_position);
        else PlaceAt(_position);
        _stamina -= Time.FixedDeltaTime;
        if (_stamina >= 0) return;
        _needRest = true;
        _isEscaping = false;
    }

    /// <summary>The end of its death animation: the run may pay its clear, then the goblin is out of play.</summary>
    public override void Dead()
    {
        _spawner?.DeadGoblin();
        base.Dead();
    }

    /// <inheritdoc />
    public override void OnDying()
    {
    }

    /// <summary>Out of the loop; goblins go to no pool.</summary>
    protected override void OnDisable() => GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);

    private void Rest()
    {
        _stamina += Time.FixedDeltaTime * 0.5f;
        if (_stamina > _maxStamina) _needRest = false;
    }

    private void Stop()
    {
        if (_rigid is not null) _rigid.Velocity = Vector2.Zero;
        _anim?.SetFloat(MOVINGSPEED, 0);
    }

    private static Vector2 Normal(Vector2 v) => v.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(v);
}
