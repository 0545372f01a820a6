using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>The marker under the selected toggle of a row: it glides sideways to the chosen one.</summary>
public sealed class ToggleSelctionViewer : Component
{
    /// <summary>The marker.</summary>
    public RectTransform? _rt { get; set; }

    /// <summary>Seconds the glide takes.</summary>
    public float _duration { get; set; } = 0.5f;

    /// <summary>The glide's ease.</summary>
    public Ease _easeType { get; set; } = Ease.OutCubic;

    /// <summary>Glides the marker's world x to the target's; y and z stay.</summary>
    public void SendTo(RectTransform target)
    {
        if (_rt is not { } marker) return;
        var t = marker.Transform;
        Tweens.Kill(t);
        var to = t.Position with { X = target.Transform.Position.X };
        t.TweenMove(to, _duration).SetEase(_easeType).SetTarget(t);
    }

    /// <summary>Puts the marker's world x on the target's at once.</summary>
    public void MoveDirectly(RectTransform target)
    {
        if (_rt is not { } marker) return;
        Tweens.Kill(marker.Transform);
        marker.Transform.Position = marker.Transform.Position with { X = target.Transform.Position.X };
    }
}
