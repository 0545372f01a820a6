using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// A damage-over-time area: an enemy that enters takes a hit at once and another at every tick while it stays; a
/// killed enemy leaves the list at the tick that kills it. The first tick comes one second after switch-on.
/// </summary>
public class DOTSkill : Component
{
    internal Transform? _tr;
    /// <summary>The hero while on.</summary>
    protected PlayerBasicControl? _player;
    internal Collider2D[] _colliders = [];
    internal SkillType _skill;
    internal bool _followPlayer;
    private readonly List<EnemyControl> _enemies = new(100);
    internal double _duration = 15;
    internal double _hitDelay = 1;
    /// <summary>End time.</summary>
    protected double _aliveTime;
    /// <summary>Next tick.</summary>
    protected double _hitTime;
    internal bool _isTrigger;

    /// <summary>The transform that is placed.</summary>
    protected Transform Placed => _tr ??= Transform;

    /// <summary>The enemies inside, hit at every tick.</summary>
    public IReadOnlyList<EnemyControl> Inside => _enemies;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        SkillTargets.Switch(_colliders, true);
        if (_player is not null) SkillTargets.Place(Placed, _player.Position);
        var now = Time.TimeAsDouble;
        _hitTime = now + 1;
        _aliveTime = now + _duration;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _player = null;
        _enemies.Clear();
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (SkillTargets.Found(other) is not { } enemy || SkillTargets.Hero is not { } hero) return;
        if (!hero.Hit(_skill, enemy)) _enemies.Add(enemy);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (SkillTargets.Found(other) is { } enemy) _enemies.Remove(enemy);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var hero = SkillTargets.Hero;
        if (_followPlayer && hero is not null) SkillTargets.Place(Placed, hero.Position);
        var now = Time.TimeAsDouble;
        if (_hitTime < now)
        {
            _hitTime = now + _hitDelay;
            var n = _enemies.Count;
            var i = 0;
            for (var k = 0; k < n && i < _enemies.Count; k++)
            {
                if (hero is not null && hero.Hit(_skill, _enemies[i])) _enemies.RemoveAt(i);
                else i++;
            }
        }
        if (_aliveTime >= now) return;
        SkillTargets.Switch(_colliders, false);
        GameObject.SetActive(false);
    }
}
