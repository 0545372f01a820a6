using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a graphic needs to turn its canvas rectangle into screen items.</summary>
internal sealed class UiDrawContext
{
    public DrawList Output { get; set; } = null!;
    public ITextMeasurer Measurer { get; set; } = HeadlessTextMeasurer.Instance;

    /// <summary>Screen pixels per canvas unit of the canvas being drawn.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Product of the canvas groups' alphas above the graphic being drawn.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The innermost mask's rectangle in screen pixels, or null when nothing clips.</summary>
    public Rect? Clip { get; set; }

    /// <summary>A canvas rectangle in screen pixels (both have their origin bottom-left, y up).</summary>
    public Rect ToScreen(Rect r) => new(r.X * Scale, r.Y * Scale, r.Width * Scale, r.Height * Scale);
}
