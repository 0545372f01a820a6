using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Windows.UI;

// The opening and closing motion: the panel grows with an out-circular ease and shrinks with an in-circular one.
// It runs on real time, so a popup shown while the game's time stands still (maintenance) still opens.
public abstract partial class BackendUIBase
{
    /// <summary>The out-circular ease: fast at first, settling gently.</summary>
    public static float OutCirc(float t) => MathF.Sqrt(1 - (t - 1) * (t - 1));

    /// <summary>The in-circular ease: slow at first, then fast.</summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    private void ScaleIn(Transform target, Action? done) =>
        Scale(target, Vector3.Zero, originSize, OpenSeconds, OutCirc, done);

    private void ScaleOut(Transform target, Action? done) =>
        Scale(target, target.LocalScale, Vector3.Zero, CloseSeconds, InCirc, done);

    private static void Scale(Transform target, Vector3 from, Vector3 to, float seconds, Func<float, float> ease, Action? done)
    {
        Tweens.Kill(target);
        target.LocalScale = from;
        var tween = Progress(target, seconds, p => target.LocalScale = Vector3.Lerp(from, to, ease(p)));
        if (done is not null) tween.OnComplete(done);
    }

    private void FadeDim(float alpha, float seconds)
    {
        if (_dimmedObject is not { } dim) return;
        Tweens.Kill(dim);
        var from = dim.Color.A;
        Progress(dim, seconds, p => dim.Color = dim.Color.WithAlpha(from + (alpha - from) * p));
    }

    /// <summary>
    /// A real-time tween of a plain 0-to-1 progress over <paramref name="seconds"/>, handed to
    /// <paramref name="apply"/>; the window's own eases are applied on top of it.
    /// </summary>
    protected static Tween Progress(object target, float seconds, Action<float> apply) =>
        Tweens.To(() => 0f, apply, 1f, seconds, target).SetEase(Ease.Linear).SetUnscaled();
}
