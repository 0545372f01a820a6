using Engine.Core;

namespace Engine.UI;

/// <summary>Shows the object's children only inside its rectangle (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    /// <summary>Creates a mask.</summary>
    public RectMask() => UiRole = UiRole.Mask;
}
