using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;

namespace Engine.UI;

/// <summary>A row or a column of children with spacing, optionally sizing them.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly List<Vector2> _sizes = new();

    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the group sets the children's widths (to their preferred width, or shares out the free width).</summary>
    public bool ChildControlWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the group sets the children's heights.</summary>
    public bool ChildControlHeight { get; set => Change(ref field, value); }

    /// <summary>With control of the width: children share out the free width (along a row) or take the full width (in a column).</summary>
    public bool ChildForceExpandWidth { get; set => Change(ref field, value); }

    /// <summary>With control of the height: as <see cref="ChildForceExpandWidth"/> for heights.</summary>
    public bool ChildForceExpandHeight { get; set => Change(ref field, value); }

    /// <summary>True for a column, false for a row.</summary>
    protected abstract bool IsVertical { get; }

    public override Vector2 PreferredSize(ITextMeasurer measurer) =>
        LayoutMath.LinearPreferred(Padding, Spacing, IsVertical, CollectionsMarshal.AsSpan(PreferredSizes(LayoutChildren(), measurer)));

    internal override void Apply(ITextMeasurer measurer)
    {
        var children = LayoutChildren();
        var sizes = CollectionsMarshal.AsSpan(PreferredSizes(children, measurer));
        Span<LayoutMath.Box> boxes = sizes.Length <= MaxStackBoxes ? stackalloc LayoutMath.Box[sizes.Length] : new LayoutMath.Box[sizes.Length];
        LayoutMath.Linear(boxes, UiTree.Rect(this).Size, Padding, Spacing, IsVertical, ChildAlignment, sizes,
            ChildControlWidth, ChildControlHeight, ChildForceExpandWidth, ChildForceExpandHeight);
        for (var i = 0; i < children.Count; i++) Place(children[i], boxes[i]);
    }
}
