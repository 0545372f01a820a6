using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>A one-strike area placed by its launcher: it strikes what entered it at its hit time and ends with its life.</summary>
public sealed class TargetingSkill : Component
{
    private PlayerBasicControl? _player;
    internal Collider2D? _collider;
    internal SkillType _skill;
    internal double _hitTiming = 0.4;
    internal double _duration = 1;
    private readonly List<EnemyControl> _enemies = new(100);
    private bool _afterHit;
    private double _aliveTime;
    private double _hitTime;

    /// <summary>Whether the strike has happened.</summary>
    public bool AfterHit => _afterHit;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (_collider is not null) _collider.Enabled = true;
        _afterHit = false;
        var now = Time.TimeAsDouble;
        _aliveTime = now + _duration;
        _hitTime = now + _hitTiming;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _player = null;
        if (_collider is not null) _collider.Enabled = false;
        _enemies.Clear();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        if (now > _aliveTime) GameObject.SetActive(false);
        else if (!_afterHit && now > _hitTime) Hit();
    }

    /// <summary>The strike: one list hit on the gathered enemies.</summary>
    public void Hit()
    {
        SkillTargets.Hero?.Hit(_skill, _enemies);
        _enemies.Clear();
        _afterHit = true;
        if (_collider is not null) _collider.Enabled = false;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!_afterHit && SkillTargets.Found(other) is { } enemy) _enemies.Add(enemy);
    }
}
