/*
 * Pulses a fading circle at the hero for 0.8 s: Build leaves the object inactive, each activation
 * restarts the clock in OnEnable, and LateUpdate animates from that start until it deactivates the
 * object, ready for the next level-up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.Units;

namespace Game.Battle.Feedback;

/// <summary>The hero's level-up ring: switched on at a level-up, it grows, fades and switches itself off.</summary>
public sealed class LevelUpEffect : Component
{
    private const float Seconds = 0.8f;

    internal SpriteRenderer? _ring;
    private double _start;

    /// <summary>Builds the switched-off effect under the hero.</summary>
    public static GameObject Build(GameObject hero)
    {
        var go = new GameObject("LevelUp", hero.Transform);
        go.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var ring = go.AddComponent<SpriteRenderer>();
        // The alpha of 0.7 is also the fade's starting value in LateUpdate, so change both
        // together.
        ring.Sprite = Sprite.Of(ShapeKind.Circle, new Vector2(1.6f, 1.6f), new Color(1f, 0.9f, 0.3f, 0.7f));
        ring.SortingLayer = UnitFigure.UnitLayer - 1;
        go.AddComponent<LevelUpEffect>()._ring = ring;
        go.SetActive(false);
        return go;
    }

    /// <inheritdoc />
    protected override void OnEnable() => _start = Time.TimeAsDouble;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        // Subtracting as doubles before narrowing keeps precision late in a long run; 0.4 s in, p
        // is 0.5, giving scale 0.9 and alpha 0.35.
        var p = (float)((Time.TimeAsDouble - _start) / Seconds);
        if (p >= 1)
        {
            GameObject.SetActive(false);
            return;
        }
        Transform.LocalScale = new Vector3(0.4f + p, 0.4f + p, 1);
        if (_ring is not null) _ring.Alpha = 0.7f * (1 - p);
    }
}
