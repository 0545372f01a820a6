using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Places the active children of its object. Children are placed from the top-left; each child's anchors
/// are set to the parent's top-left corner, so its anchored position and size are the group's to set.
/// The group lays out again only after something it reads changed (see <see cref="LayoutInvalidation"/>).
/// </summary>
public abstract class LayoutGroup : Component
{
    [NotCopied] internal LayoutState Layout;
    [NotCopied] private readonly List<RectTransform> _children = new();
    [NotCopied] private readonly List<Vector2> _sizes = new();

    /// <summary>Sets up the group as something the UI walk lays out.</summary>
    protected LayoutGroup() => UiRole = UiRole.Layout;

    /// <summary>Space kept free inside the edges.</summary>
    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the block of children sits when it is smaller than the space.</summary>
    public TextAnchor ChildAlignment { get; set => Change(ref field, value); } = TextAnchor.UpperLeft;

    /// <summary>The size the children need, padding included (what a content size fitter reads).</summary>
    public abstract Vector2 PreferredSize(ITextMeasurer measurer);

    /// <summary>Children placed from boxes on the stack; longer lists (long scroll lists) take the heap.</summary>
    protected const int MaxStackBoxes = 64;

    /// <summary>Places the children.</summary>
    internal abstract void Apply(ITextMeasurer measurer);

    /// <summary>Places the children unless nothing they depend on changed since the last time; true when it did.</summary>
    internal bool Refresh(ITextMeasurer measurer, int epoch)
    {
        if (Layout.Holds(epoch)) return false;
        // Settled first: a change this work makes to what it reads (a fitted text's height at its new width, the
        // children's sizes a group sets) has it work once more, until nothing changes any more.
        Layout.Settle(epoch);
        Apply(measurer);
        return true;
    }

    /// <summary>Sets a setting of the group: a change lays the children out again and may change the preferred size.</summary>
    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Layout.Invalidate();
        LayoutInvalidation.ParentReads(Transform);
    }

    /// <summary>A group that comes, goes or is switched changes how it and its parent's layout place things.</summary>
    internal override void OnPresenceChanged()
    {
        Layout.Invalidate();
        LayoutInvalidation.ParentReads(Transform);
    }

    /// <summary>The children changed: they are placed again, and the preferred size the parent reads may differ.</summary>
    internal override void OnChildrenChanged()
    {
        Layout.Invalidate();
        LayoutInvalidation.ParentReads(Transform);
    }

    /// <summary>The children that take part: active, with a rectangle, not ignoring layout (a list the group reuses).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            if (child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true }) continue;
            if (child.GetComponent<RectTransform>() is { } rt) _children.Add(rt);
        }
        return _children;
    }

    /// <summary>The preferred sizes of <paramref name="children"/> (a list the group reuses).</summary>
    protected List<Vector2> PreferredSizes(List<RectTransform> children, ITextMeasurer measurer)
    {
        _sizes.Clear();
        for (var i = 0; i < children.Count; i++) _sizes.Add(Preferred(children[i], measurer));
        return _sizes;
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
