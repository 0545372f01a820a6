using System.Numerics;

namespace Engine.UI;

/// <summary>Children in cells of one size, filled row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>Size of every cell.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>Gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>How the number of columns is decided.</summary>
    public GridConstraint Constraint { get; set => Change(ref field, value); }

    /// <summary>The fixed column or row count.</summary>
    public int ConstraintCount { get; set => Change(ref field, value); } = 2;

    public override Vector2 PreferredSize(ITextMeasurer measurer)
    {
        var count = LayoutChildren().Count;
        return LayoutMath.GridPreferred(count, Columns(count), Padding, CellSize, Spacing);
    }

    internal override void Apply(ITextMeasurer measurer)
    {
        var children = LayoutChildren();
        Span<LayoutMath.Box> boxes = children.Count <= MaxStackBoxes ? stackalloc LayoutMath.Box[children.Count] : new LayoutMath.Box[children.Count];
        LayoutMath.Grid(boxes, UiTree.Rect(this).Size, Padding, CellSize, Spacing, ChildAlignment, Columns(children.Count));
        for (var i = 0; i < children.Count; i++) Place(children[i], boxes[i]);
    }

    private int Columns(int count) =>
        LayoutMath.GridColumns(count, UiTree.Rect(this).Size.X, Padding, CellSize, Spacing, Constraint, ConstraintCount);
}
