using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Places the active children of its object. Children are placed from the top-left; each child's anchors
/// are set to the parent's top-left corner, so its anchored position and size are the group's to set.
/// </summary>
public abstract class LayoutGroup : Component
{
    // Kept from frame to frame: layout runs for every group every frame and must not allocate.
    private readonly List<RectTransform> _children = new();

    /// <summary>Space kept free inside the edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the space.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The size the children need, padding included (what a content size fitter reads).</summary>
    public abstract Vector2 PreferredSize(ITextMeasurer measurer);

    /// <summary>Children placed from boxes on the stack; longer lists (long scroll lists) take the heap.</summary>
    protected const int MaxStackBoxes = 64;

    /// <summary>Places the children.</summary>
    internal abstract void Apply(ITextMeasurer measurer);

    /// <summary>
    /// The children that take part: active, with a rectangle, not ignoring layout. The list is the group's own and
    /// is refilled by the next call.
    /// </summary>
    protected List<RectTransform> LayoutChildren()
    {
        var list = _children;
        list.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            if (child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true }) continue;
            if (child.GetComponent<RectTransform>() is { } rt) list.Add(rt);
        }
        return list;
    }

    /// <summary>A child's preferred size: its layout element, its own layout group, or its current size.</summary>
    protected static Vector2 Preferred(RectTransform child, ITextMeasurer measurer)
    {
        var size = child.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group
            ? group.PreferredSize(measurer)
            : child.Size;
        if (child.GameObject.GetComponent<LayoutElement>() is { Enabled: true } e)
        {
            if (e.PreferredWidth >= 0) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) size.Y = e.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child at a box given from the parent's top-left corner, y downwards.</summary>
    internal static void Place(RectTransform child, in LayoutMath.Box box)
    {
        var corner = new Vector2(0, 1);
        child.AnchorMin = child.AnchorMax = corner;
        child.SizeDelta = new Vector2(box.Width, box.Height);
        child.AnchoredPosition = new Vector2(box.X + box.Width * child.Pivot.X, -(box.Y + box.Height * (1 - child.Pivot.Y)));
    }
}
