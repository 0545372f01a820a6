using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of alpha, anchored position and size on whatever offers them.</summary>
public static class TargetTweens
{
    /// <summary>Fades to <paramref name="alpha"/>.</summary>
    public static Tween TweenFade(this IFadeTarget target, float alpha, float duration) =>
        Tweens.To(() => target.Alpha, a => target.Alpha = a, alpha, duration, target);

    /// <summary>Moves the anchored position to <paramref name="to"/>.</summary>
    public static Tween TweenAnchorPos(this IAnchoredPositionTarget target, Vector2 to, float duration) =>
        Tweens.To(() => target.AnchoredPosition, v => target.AnchoredPosition = v, to, duration, target);

    /// <summary>Changes the size delta to <paramref name="to"/>.</summary>
    public static Tween TweenSize(this ISizeTarget target, Vector2 to, float duration) =>
        Tweens.To(() => target.SizeDelta, v => target.SizeDelta = v, to, duration, target);

    /// <summary>Shakes the anchored position around where it is, dying away to nothing.</summary>
    public static Tween TweenShakeAnchorPos(this IAnchoredPositionTarget target, float duration, float strength = 10, int vibrato = 10)
    {
        var origin = Vector2.Zero;
        var seed = 0f;
        return Tweens.Start(target, duration, () =>
        {
            origin = target.AnchoredPosition;
            seed = Engine.Core.World.Current.Random.Range(0f, MathF.Tau);
        }, p =>
        {
            var angle = seed + p * vibrato * 2.4f * MathF.PI;
            target.AnchoredPosition = p >= 1 ? origin : origin + new Vector2(MathF.Cos(angle), MathF.Sin(angle * 1.3f)) * (strength * (1 - p));
        }).SetEase(Ease.Linear);
    }

    /// <summary>Pushes the anchored position by <paramref name="punch"/> and lets it spring back.</summary>
    public static Tween TweenPunchAnchorPos(this IAnchoredPositionTarget target, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var origin = Vector2.Zero;
        return Tweens.Start(target, duration, () => origin = target.AnchoredPosition,
            p => target.AnchoredPosition = origin + punch * TransformTweens.Punch(p, vibrato, elasticity)).SetEase(Ease.Linear);
    }
}
