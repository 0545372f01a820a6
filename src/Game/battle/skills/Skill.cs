using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;
using Game.Platform;

namespace Game.Battle.Skills;

/// <summary>
/// The dash splash area, a child of the hero: while its collider is on it gathers the registered enemies that enter
/// it, and after every frame's updates it hands them to the hero as one dash hit, so an enemy takes one splash hit
/// per strike.
/// </summary>
public sealed class Skill : Component
{
    internal Collider2D? _collider;
    private readonly List<EnemyControl> _enemies = new(32);

    /// <summary>Whether the splash collider is on.</summary>
    public bool IsActive => _collider?.Enabled ?? false;

    /// <summary>Switches the splash collider on.</summary>
    public void Activate()
    {
        if (_collider is not null) _collider.Enabled = true;
    }

    /// <summary>Switches the splash collider off.</summary>
    public void Deactivate()
    {
        if (_collider is not null) _collider.Enabled = false;
    }

    /// <summary>Places the splash area at a point of the field.</summary>
    public void Move(Vector2 position) => Transform.Position = new Vector3(position, 0);

    /// <inheritdoc />
    protected override void Awake() => _collider ??= GetComponent<Collider2D>();

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsActive) return;
        var enemy = GameContext.Current.TryRegistered<UnitUpdater>()?.FindEnemy(other.GameObject);
        if (enemy is not null && !_enemies.Contains(enemy)) _enemies.Add(enemy);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_enemies.Count == 0) return;
        var player = GameContext.Current.TryRegistered<UnitUpdater>()?.Player;
        if (player is null) return;
        player.Hit(SkillType.Dash, _enemies);
        _enemies.Clear();
    }
}
