using System.Numerics;

namespace Engine.Tweening;

/// <summary>Something with a size delta a tween can change (UI rectangles).</summary>
public interface ISizeTarget
{
    /// <summary>The size beyond what the anchors span.</summary>
    Vector2 SizeDelta { get; set; }
}
