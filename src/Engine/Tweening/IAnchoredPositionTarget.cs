using System.Numerics;

namespace Engine.Tweening;

/// <summary>Something placed by an anchored position a tween can move (UI rectangles).</summary>
public interface IAnchoredPositionTarget
{
    /// <summary>The position relative to its anchors.</summary>
    Vector2 AnchoredPosition { get; set; }
}
