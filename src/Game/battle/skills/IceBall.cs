using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Battle.Feedback;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>
/// A homing ice ball: it flies, faster and faster, to an enemy it follows (or to a fixed point) and on arrival hits
/// what touches it; an enemy that dies mid-flight leaves the ball flying on to its last position.
/// </summary>
public sealed class IceBall : Component
{
    internal float initRot;
    internal Transform? _tr;
    private PlayerBasicControl? _player;
    private EnemyControl? _target;
    private Vector3 _targetPos;
    internal Collider2D? _collider;
    internal float initSpeed = 1;
    internal float addSpeed = 1;
    private readonly List<EnemyControl> _enemies = new(100);
    private float _speed;

    private Transform Ball => _tr ??= Transform;

    /// <summary>Whether the ball follows a living enemy.</summary>
    public EnemyControl? Target => _target;

    /// <summary>Sends the ball from <paramref name="initPos"/> to a fixed point.</summary>
    public void Init(Vector2 initPos, Vector3 targetPos)
    {
        Reset(initPos);
        _targetPos = targetPos with { Z = 0 };
        GameObject.SetActive(true);
    }

    /// <summary>Sends the ball from <paramref name="initPos"/> to an enemy, following it.</summary>
    public void Init(Vector2 initPos, EnemyControl target)
    {
        Reset(initPos);
        _target = target;
        _targetPos = new Vector3(target.Position, 0);
        GameObject.SetActive(true);
    }

    // A ball still flying from an earlier volley starts over from the new point.
    private void Reset(Vector2 initPos)
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
        SkillTargets.Place(Ball, initPos);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player = SkillTargets.Hero;
        if (_player is null)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_collider is not null) _collider.Enabled = true;
        var at = Ball.Position;
        Ball.Rotation = MathF.Atan2(_targetPos.Y - at.Y, _targetPos.X - at.X) * (180 / MathF.PI);
        _speed = initSpeed;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_target is not null)
        {
            _targetPos = new Vector3(_target.Position, 0);
            if (!_target.Alive) _target = null;
        }
        var at = Ball.Position;
        var toGoal = _targetPos - at;
        if (toGoal.Length() < 0.05f)
        {
            Explode();
            return;
        }
        var dt = Time.DeltaTime;
        _speed += addSpeed * dt;
        var step = _speed * dt;
        Ball.Position = toGoal.Length() <= step ? _targetPos : at + Vector3.Normalize(toGoal) * step;
    }

    private void Explode()
    {
        if (_target is null) ParticleManager.Instance.Emit(SkillType.IceBall, Ball.Position);
        SkillTargets.Hero?.Hit(SkillType.IceBall, _enemies);
        _enemies.Clear();
        if (_collider is not null) _collider.Enabled = false;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (SkillTargets.Found(other) is { } enemy) _enemies.Add(enemy);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (SkillTargets.Found(other) is { } enemy) _enemies.Remove(enemy);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _player = null;
        _target = null;
        _enemies.Clear();
    }
}
