using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Windows.UI;

/// <summary>
/// The slide-in menu: a panel that slides in from the edge of the screen with a button for every window kind
/// registered in it, and the links to the policy, terms and community pages. It slides out without a sound.
/// </summary>
public sealed partial class BackendMenu : BackendUIBase
{
    /// <summary>Seconds the panel takes to slide in.</summary>
    public const float SlideInSeconds = 0.5f;

    /// <summary>Seconds the panel takes to slide back out, and the dim to fade.</summary>
    public const float SlideOutSeconds = 0.3f;

    /// <summary>The sliding panel.</summary>
    public RectTransform? manuObject { get; set; }

    /// <summary>The panel's rest position, out of sight.</summary>
    public Vector2 originpos { get; set; }

    /// <summary>The panel's anchored x when it is in.</summary>
    public float maxX { get; set; } = -50;

    /// <summary>The out-exponential ease: almost all the way at once, then settling.</summary>
    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    /// <summary>The in-exponential ease: hardly moving at first, then all at once.</summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        if (manuObject is not { } panel) return;
        panel.AnchoredPosition = originpos;
        Slide(panel, maxX, SlideInSeconds, OutExpo, null);
    }

    /// <summary>Slides the panel back out as the dim fades, then closes; no sound.</summary>
    public override void ExitBtnAction()
    {
        IsClosing = true;
        DimmedOff(SlideOutSeconds);
        if (manuObject is { } panel) Slide(panel, originpos.X, SlideOutSeconds, InExpo, OffMyWindow);
        else OffMyWindow();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (manuObject is not { } panel) return;
        Tweens.Kill(panel);
        panel.AnchoredPosition = originpos;
    }

    private static void Slide(RectTransform panel, float toX, float seconds, Func<float, float> ease, Action? done)
    {
        Tweens.Kill(panel);
        var fromX = panel.AnchoredPosition.X;
        var tween = Progress(panel, seconds, p => panel.AnchoredPosition = panel.AnchoredPosition with { X = fromX + (toX - fromX) * ease(p) });
        if (done is not null) tween.OnComplete(done);
    }
}
