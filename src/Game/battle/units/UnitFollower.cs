using System.Numerics;
using Engine.Core;

namespace Game.Battle.Units;

/// <summary>Keeps an object (the camera, a shadow) on a moving target, eased or exactly.</summary>
public sealed class UnitFollower : Component
{
    private Transform? _transform;
    private Transform? _target;
    private Vector3 _offset;
    private float _t = 1;
    private bool _needLerp = true;
    private Vector2 _position;

    /// <summary>What the follower follows, or null.</summary>
    public Transform? Target => _target;

    /// <summary>Follows <paramref name="target"/>, eased at <paramref name="t"/> per second or exactly.</summary>
    public void ChangeTarget(Transform? target, bool needLerp, float t)
    {
        _target = target;
        _needLerp = needLerp;
        _t = t;
    }

    /// <summary>Sets the easing rate per second.</summary>
    public void ChangeT(float t) => _t = t;

    /// <summary>Sets the offset used while easing.</summary>
    public void ChangeOffset(Vector3 offset) => _offset = offset;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _transform ??= Transform;
        var at = _transform.Position;
        _position = new Vector2(at.X + _offset.X, at.Y + _offset.Y);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_target is null || _transform is null) return;
        var goal = _target.Position;
        if (_needLerp)
        {
            var step = Math.Clamp(_t * Time.DeltaTime, 0f, 1f);
            _position += (new Vector2(goal.X + _offset.X, goal.Y + _offset.Y) - _position) * step;
        }
        else
        {
            _position = new Vector2(goal.X, goal.Y);
        }
        _transform.Position = new Vector3(_position, 0);
    }
}
