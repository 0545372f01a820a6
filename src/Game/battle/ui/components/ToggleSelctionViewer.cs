using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>
/// The marker under the selected toggle of a row: it glides sideways to the chosen one, and rests under it while the
/// row's layout moves it.
/// </summary>
public sealed class ToggleSelctionViewer : Component
{
    private RectTransform? _resting;

    /// <summary>The marker.</summary>
    public RectTransform? _rt { get; set; }

    /// <summary>Seconds the glide takes.</summary>
    public float _duration { get; set; } = 0.5f;

    /// <summary>The glide's ease.</summary>
    public Ease _easeType { get; set; } = Ease.OutCubic;

    /// <summary>Glides the marker's centre across to the target's; its height stays.</summary>
    public void SendTo(RectTransform target)
    {
        if (_rt is not { } marker) return;
        Tweens.Kill(marker);
        _resting = null;
        marker.TweenAnchorPos(Under(marker, target), _duration).SetEase(_easeType).SetTarget(marker).OnComplete(() => _resting = target);
    }

    /// <summary>Puts the marker's centre under the target's at once.</summary>
    public void MoveDirectly(RectTransform target)
    {
        if (_rt is not { } marker) return;
        Tweens.Kill(marker);
        _resting = target;
        Snap(marker, target);
    }

    // A row laid out only once it is first drawn (a screen built closed) places its toggles after the marker was put.
    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_rt is { } marker && _resting is { } target) Snap(marker, target);
    }

    private static void Snap(RectTransform marker, RectTransform target)
    {
        var to = Under(marker, target);
        if (marker.AnchoredPosition != to) marker.AnchoredPosition = to;
    }

    // Where the marker's own position puts its centre across at the target's, both read in canvas space.
    private static System.Numerics.Vector2 Under(RectTransform marker, RectTransform target) =>
        marker.AnchoredPosition with { X = marker.AnchoredPosition.X + target.WorldRect.Center.X - marker.WorldRect.Center.X };
}
