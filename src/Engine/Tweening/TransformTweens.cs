using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Tweens of a transform's position and scale, and shakes and punches around where it is.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, to, duration, t);

    /// <summary>Moves the local position to <paramref name="to"/>.</summary>
    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration, t);

    /// <summary>Scales to <paramref name="to"/>.</summary>
    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, to, duration, t);

    /// <summary>Scales to <paramref name="to"/> on every axis.</summary>
    public static Tween TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Shakes the local position around where it is: <paramref name="vibrato"/> random offsets per second, up to
    /// <paramref name="strength"/> and dying away to nothing at the end.
    /// </summary>
    public static Tween TweenShakePosition(this Transform t, float duration, float strength = 1, int vibrato = 10)
    {
        var origin = Vector3.Zero;
        Vector2[] points = [];
        return Tweens.Start(t, duration, () =>
        {
            origin = t.LocalPosition;
            var random = t.World.Random;
            var n = Math.Max(2, (int)MathF.Ceiling(vibrato * duration));
            points = new Vector2[n + 1];
            for (var i = 0; i < n; i++)
            {
                var angle = random.Range(0f, MathF.Tau);
                points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (strength * (1 - (float)i / n));
            }
        }, p =>
        {
            var at = p * (points.Length - 1);
            var k = Math.Min((int)at, points.Length - 2);
            var offset = Vector2.Lerp(points[k], points[k + 1], at - k);
            t.LocalPosition = origin + new Vector3(offset, 0);
        }).SetEase(Ease.Linear);
    }

    /// <summary>Pushes the local position by <paramref name="punch"/> and lets it spring back, <paramref name="vibrato"/> swings in all.</summary>
    public static Tween TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var origin = Vector3.Zero;
        return Tweens.Start(t, duration, () => origin = t.LocalPosition,
            p => t.LocalPosition = origin + punch * Punch(p, vibrato, elasticity)).SetEase(Ease.Linear);
    }

    /// <summary>Pushes the scale by <paramref name="punch"/> and lets it spring back.</summary>
    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var origin = Vector3.One;
        return Tweens.Start(t, duration, () => origin = t.LocalScale,
            p => t.LocalScale = origin + punch * Punch(p, vibrato, elasticity)).SetEase(Ease.Linear);
    }

    /// <summary>A swing that starts toward the punch, overshoots back by the elasticity and dies away to 0 at the end.</summary>
    internal static float Punch(float p, int vibrato, float elasticity)
    {
        if (p >= 1) return 0;
        var swing = MathF.Sin(p * MathF.PI * Math.Max(1, vibrato));
        if (swing < 0) swing *= Math.Clamp(elasticity, 0, 1);
        return swing * (1 - p);
    }
}
