using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Battle.Skills;

/// <summary>
/// A storm that wanders from the hero on a curving path and hits each enemy once every time it enters, always as
/// <see cref="SkillType.DevilStorm"/>.
/// </summary>
public sealed class DevilStorm : ActiveSkill
{
    internal float _movingSpeed = 3;
    internal float _rotationSpeed = 90;
    internal Vector2 _startDirection = new(1, 0);
    private Vector2 _dir;

    /// <inheritdoc />
    protected override SkillType HitAs => SkillType.DevilStorm;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.PlaceOnHero(GameObject, Placed);
        if (_player is null) return;
        SkillTargets.Switch(_colliders, true);
        _aliveTime = Time.TimeAsDouble + _duration;
        _dir = _startDirection;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_aliveTime < Time.TimeAsDouble)
        {
            GameObject.SetActive(false);
            return;
        }
        var dt = Time.DeltaTime;
        Placed.Position += new Vector3(_dir * (_movingSpeed * dt), 0);
        _dir = Cyclone.Turn(_dir, _rotationSpeed * dt);
        if (_enemies.Count == 0) return;
        SkillTargets.Hero?.Hit(SkillType.DevilStorm, _enemies);
        _enemies.Clear();
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (SkillTargets.Found(other) is { } enemy && !_enemies.Contains(enemy)) _enemies.Add(enemy);
    }
}
