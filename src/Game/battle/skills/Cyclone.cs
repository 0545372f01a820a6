using System.Numerics;
using Engine.Core;

namespace Game.Battle.Skills;

/// <summary>Moves its object on a spiral: forward at a speed while the heading turns; it hits nothing and never ends by itself.</summary>
public sealed class Cyclone : Component
{
    internal float _movingSpeed = 3;
    internal float _rotationSpeed = 90;
    internal Vector2 _startDirection = new(1, 0);
    private Vector2 _dir;

    /// <summary>The heading turned by <paramref name="degrees"/> about the screen's normal, counter-clockwise.</summary>
    public static Vector2 Turn(Vector2 dir, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180));
        return new Vector2(dir.X * cos - dir.Y * sin, dir.X * sin + dir.Y * cos);
    }

    /// <inheritdoc />
    protected override void OnEnable() => _dir = _startDirection;

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Transform.Position += new Vector3(_dir * (_movingSpeed * dt), 0);
        _dir = Turn(_dir, _rotationSpeed * dt);
    }
}
