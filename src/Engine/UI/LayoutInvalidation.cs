using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Which layout controllers a change reaches. A layout group reads its own size and its active children's sizes,
/// pivots and layout elements (a child with a group of its own: that group's preferred size); a content size fitter
/// reads its object's group or text. Whatever changes one of those marks the controllers that read it, so a frame
/// in which nothing of the kind changed lays nothing out.
/// </summary>
internal static class LayoutInvalidation
{
    /// <summary>The controllers on <paramref name="go"/> lay out again; true when it has a layout group.</summary>
    public static bool MarkSelf(GameObject go)
    {
        var hasGroup = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutGroup group:
                    group.Layout.Invalidate();
                    hasGroup = true;
                    break;
                case ContentSizeFitter fitter:
                    fitter.Layout.Invalidate();
                    break;
            }
        }
        return hasGroup;
    }

    /// <summary>
    /// Something the parent's layout reads of <paramref name="child"/> changed (its size, its layout element, whether it
    /// takes part): the parent lays out again, and so does each group above whose preferred size follows from it.
    /// </summary>
    public static void ParentReads(Transform child)
    {
        for (var p = child.Parent; p is not null; p = p.Parent)
            if (!MarkSelf(p.GameObject)) return;
    }

    /// <summary>
    /// The rectangle of <paramref name="t"/> changed size, or may have: its own controllers lay out again, and so do
    /// those of the descendants whose rectangles stretch with it.
    /// </summary>
    public static void SizeChanged(Transform t)
    {
        MarkSelf(t.GameObject);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.GetComponent<RectTransform>() is { Stretches: true }) SizeChanged(child);
        }
    }
}
