using Engine.Core;

namespace Engine.UI;

/// <summary>Tells a layout group the size a child would like, or to leave the child alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Preferred width in canvas units; negative means "use the current width".</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>Preferred height in canvas units; negative means "use the current height".</summary>
    public float PreferredHeight { get; set; } = -1f;

    /// <summary>Whether layout groups skip this child entirely.</summary>
    public bool IgnoreLayout { get; set; }
}
