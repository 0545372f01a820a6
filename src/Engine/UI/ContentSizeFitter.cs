using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Sizes its object to what its layout group or text needs (scroll contents grow with their rows).</summary>
public sealed class ContentSizeFitter : Component
{
    /// <summary>Whether the width follows the content.</summary>
    public FitMode HorizontalFit { get; set; }

    /// <summary>Whether the height follows the content.</summary>
    public FitMode VerticalFit { get; set; }

    internal void Apply(ITextMeasurer measurer)
    {
        var rt = UiTree.Rect(this);
        Vector2 preferred;
        if (GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group) preferred = group.PreferredSize(measurer);
        else if (GameObject.GetComponent<Text>() is { } text)
        {
            var scale = UiTree.CanvasOf(this)?.ScaleFactor ?? 1f;
            preferred = new Vector2(text.PreferredWidth(measurer, scale), text.PreferredHeight(measurer, scale));
        }
        else return;
        var size = rt.Size;
        if (HorizontalFit == FitMode.PreferredSize) size.X = preferred.X;
        if (VerticalFit == FitMode.PreferredSize) size.Y = preferred.Y;
        rt.SetSize(size);
    }
}
