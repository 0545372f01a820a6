using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// An area struck by its own animation: it keeps the enemies inside it (each once) and hits them when its clip's
/// event calls <see cref="Hit"/>.
/// </summary>
public sealed class CheckEndHit : Component
{
    private PlayerBasicControl? _player;
    internal Collider2D[] _colliders = [];
    internal SkillType _skill;
    private readonly List<EnemyControl> _enemies = new(100);
    internal double _duration = 15;
    internal Animator? animator;
    private double _aliveTime;
    internal bool isEvent;
    internal bool isPlayerPosition;

    /// <summary>The enemies inside right now.</summary>
    public IReadOnlyList<EnemyControl> Inside => _enemies;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (isPlayerPosition && _player is not null) SkillTargets.Place(Transform, _player.Position);
        SkillTargets.Switch(_colliders, true);
        _aliveTime = Time.TimeAsDouble + _duration;
        animator?.Play(ActiveSkill.BeginState);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _player = null;
        _enemies.Clear();
    }

    /// <summary>The strike, from the animation: the enemies inside take one list hit.</summary>
    public void Hit()
    {
        SkillTargets.Hero?.Hit(_skill, _enemies);
        _enemies.Clear();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_aliveTime >= Time.TimeAsDouble) return;
        SkillTargets.Switch(_colliders, false);
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<EnemyControl>() is { } enemy && !_enemies.Contains(enemy)) _enemies.Add(enemy);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<EnemyControl>() is { } enemy) _enemies.Remove(enemy);
    }
}
