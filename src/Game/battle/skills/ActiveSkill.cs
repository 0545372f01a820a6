using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// A one-strike area: switched on at the hero, it gathers the enemies that enter it and strikes them once, as one
/// list hit, at its hit time; it switches itself off at the end of its life.
/// </summary>
public class ActiveSkill : Component
{
    /// <summary>The state its animator plays when switched on.</summary>
    public const string BeginState = "Begin";

    internal Transform? _tr;
    /// <summary>The hero while on.</summary>
    protected PlayerBasicControl? _player;
    internal Animator? _anim;
    internal Collider2D[] _colliders = [];
    internal bool _isFollowPlayer;
    internal SkillType _skill;
    internal double _hitTiming = -1;
    /// <summary>Gathered enemies.</summary>
    protected readonly List<EnemyControl> _enemies = new(100);
    internal double _duration = 15;
    /// <summary>End time.</summary>
    protected double _aliveTime;
    /// <summary>Strike time.</summary>
    protected double _hitTime;
    /// <summary>The strike has happened.</summary>
    protected bool _afterHit;

    /// <summary>The transform that is placed.</summary>
    protected Transform Placed => _tr ??= Transform;

    /// <summary>The enemies gathered so far.</summary>
    public IReadOnlyList<EnemyControl> Gathered => _enemies;

    /// <summary>Whether the strike has happened.</summary>
    public bool AfterHit => _afterHit;

    /// <summary>The skill the strike counts as.</summary>
    protected virtual SkillType HitAs => _skill;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.PlaceOnHero(GameObject, Placed);
        if (_player is null) return;
        Begin(true);
    }

    /// <summary>Colliders on, the clock set; <paramref name="playBegin"/> plays the animator's first state.</summary>
    protected void Begin(bool playBegin)
    {
        SkillTargets.Switch(_colliders, true);
        if (playBegin) _anim?.Play(BeginState);
        _afterHit = false;
        var now = Time.TimeAsDouble;
        _aliveTime = now + _duration;
        _hitTime = _hitTiming > 0 ? now + _hitTiming : double.MinValue;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _player = null;
        _enemies.Clear();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_isFollowPlayer && SkillTargets.Hero is { } hero) SkillTargets.Place(Placed, hero.Position);
        var now = Time.TimeAsDouble;
        if (!_afterHit && now > _hitTime) Hit();
        if (_aliveTime < now) GameObject.SetActive(false);
    }

    /// <summary>The strike: one list hit on the gathered enemies, then the area closes.</summary>
    public virtual void Hit()
    {
        SkillTargets.Hero?.Hit(HitAs, _enemies);
        _enemies.Clear();
        SkillTargets.Switch(_colliders, false);
        _afterHit = true;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_afterHit) return;
        if (SkillTargets.Found(other) is { } enemy) _enemies.Add(enemy);
    }
}
