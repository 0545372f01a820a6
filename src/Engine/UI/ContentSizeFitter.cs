using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Sizes its object to what its layout group or text needs (scroll contents grow with their rows); it works again
/// only after what it reads changed (see <see cref="LayoutInvalidation"/>).
/// </summary>
public sealed class ContentSizeFitter : Component
{
    [NotCopied] internal LayoutState Layout;

    /// <summary>Creates a fitter that follows nothing until told which axes to fit.</summary>
    public ContentSizeFitter() => UiRole = UiRole.Layout;

    /// <summary>Whether the width follows the content.</summary>
    public FitMode HorizontalFit { get; set => Change(ref field, value); }

    /// <summary>Whether the height follows the content.</summary>
    public FitMode VerticalFit { get; set => Change(ref field, value); }

    /// <summary>Sizes the object unless nothing the size depends on changed since the last time; true when it did.</summary>
    internal bool Refresh(ITextMeasurer measurer, int epoch)
    {
        if (Layout.Holds(epoch)) return false;
        // Settled first: a change this work makes to what it reads (a fitted text's height at its new width, the
        // children's sizes a group sets) has it work once more, until nothing changes any more.
        Layout.Settle(epoch);
        Apply(measurer);
        return true;
    }

    private void Apply(ITextMeasurer measurer)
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

    private void Change(ref FitMode field, FitMode value)
    {
        if (field == value) return;
        field = value;
        Layout.Invalidate();
    }

    /// <summary>A fitter that comes or is switched on sizes its object again.</summary>
    internal override void OnPresenceChanged() => Layout.Invalidate();

    /// <summary>The children changed: the group's preferred size may differ.</summary>
    internal override void OnChildrenChanged() => Layout.Invalidate();
}
