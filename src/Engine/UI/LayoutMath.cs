using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Where layout groups put their children. Boxes are offsets from the container's top-left corner, x to the
/// right and y downwards, as rows and lists are read.
/// </summary>
internal static class LayoutMath
{
    /// <summary>A child's place: offset of its top-left corner from the container's, and its size.</summary>
    internal readonly record struct Box(float X, float Y, float Width, float Height);

    /// <summary>
    /// A row (<paramref name="vertical"/> false) or a column of children. Controlled axes size children to their
    /// preferred size, or share out the free space when force-expanded; uncontrolled axes keep their sizes.
    /// </summary>
    public static Box[] Linear(Vector2 container, Padding padding, float spacing, bool vertical, TextAnchor alignment,
        ReadOnlySpan<Vector2> sizes, bool controlWidth, bool controlHeight, bool expandWidth, bool expandHeight)
    {
        var boxes = new Box[sizes.Length];
        Linear(boxes, container, padding, spacing, vertical, alignment, sizes, controlWidth, controlHeight, expandWidth, expandHeight);
        return boxes;
    }

    /// <summary>As the other overload, into <paramref name="boxes"/> (one per size), so a frame's layout allocates nothing.</summary>
    public static void Linear(Span<Box> boxes, Vector2 container, Padding padding, float spacing, bool vertical,
        TextAnchor alignment, ReadOnlySpan<Vector2> sizes, bool controlWidth, bool controlHeight, bool expandWidth,
        bool expandHeight)
    {
        var n = sizes.Length;
        if (n == 0) return;
        var inner = new Vector2(container.X - padding.Horizontal, container.Y - padding.Vertical);
        var mainInner = vertical ? inner.Y : inner.X;
        var crossInner = vertical ? inner.X : inner.Y;
        var controlMain = vertical ? controlHeight : controlWidth;
        var controlCross = vertical ? controlWidth : controlHeight;
        var expandMain = vertical ? expandHeight : expandWidth;
        var expandCross = vertical ? expandWidth : expandHeight;

        var used = MainSum(sizes, vertical) + spacing * (n - 1);
        var extra = 0f;
        if (controlMain && expandMain && used < mainInner)
        {
            extra = (mainInner - used) / n;
            used = mainInner;
        }
        var (rowAlign, columnAlign) = ((int)alignment / 3, (int)alignment % 3);
        var mainAlign = vertical ? rowAlign : columnAlign;
        var crossAlign = vertical ? columnAlign : rowAlign;
        var cursor = Offset(mainInner - used, mainAlign);
        for (var i = 0; i < n; i++)
        {
            var main = Main(sizes[i], vertical) + extra;
            var crossOwn = vertical ? sizes[i].X : sizes[i].Y;
            var cross = controlCross && expandCross ? crossInner : crossOwn;
            var crossPos = Offset(crossInner - cross, crossAlign);
            boxes[i] = vertical
                ? new Box(padding.Left + crossPos, padding.Top + cursor, cross, main)
                : new Box(padding.Left + cursor, padding.Top + crossPos, main, cross);
            cursor += main + spacing;
        }
    }

    /// <summary>Preferred size of a row or column: its children end to end plus spacing and padding.</summary>
    public static Vector2 LinearPreferred(Padding padding, float spacing, bool vertical, ReadOnlySpan<Vector2> sizes)
    {
        if (sizes.Length == 0) return new Vector2(padding.Horizontal, padding.Vertical);
        var main = MainSum(sizes, vertical) + spacing * (sizes.Length - 1);
        var cross = float.NegativeInfinity;
        foreach (var size in sizes) cross = MathF.Max(cross, vertical ? size.X : size.Y);
        return vertical
            ? new Vector2(cross + padding.Horizontal, main + padding.Vertical)
            : new Vector2(main + padding.Horizontal, cross + padding.Vertical);
    }

    /// <summary>Columns of a grid: fixed, derived from a fixed row count, or as many cells as fit the width.</summary>
    public static int GridColumns(int count, float width, Padding padding, Vector2 cell, Vector2 spacing,
        GridConstraint constraint, int constraintCount)
    {
        var columns = constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCount,
            GridConstraint.FixedRowCount => (int)MathF.Ceiling(count / (float)Math.Max(1, constraintCount)),
            _ => (int)MathF.Floor((width - padding.Horizontal + spacing.X + 0.001f) / (cell.X + spacing.X)),
        };
        return Math.Max(1, columns);
    }

    /// <summary>Cells filled row by row from the top-left; the block of cells is aligned inside the padding.</summary>
    public static Box[] Grid(Vector2 container, Padding padding, Vector2 cell, Vector2 spacing, TextAnchor alignment,
        int count, int columns)
    {
        var boxes = new Box[count];
        Grid(boxes, container, padding, cell, spacing, alignment, columns);
        return boxes;
    }

    /// <summary>As the other overload, into <paramref name="boxes"/> (one per cell), so a frame's layout allocates nothing.</summary>
    public static void Grid(Span<Box> boxes, Vector2 container, Padding padding, Vector2 cell, Vector2 spacing,
        TextAnchor alignment, int columns)
    {
        var count = boxes.Length;
        if (count == 0) return;
        var usedColumns = Math.Min(columns, count);
        var rows = (int)MathF.Ceiling(count / (float)columns);
        var blockWidth = usedColumns * cell.X + (usedColumns - 1) * spacing.X;
        var blockHeight = rows * cell.Y + (rows - 1) * spacing.Y;
        var left = padding.Left + Offset(container.X - padding.Horizontal - blockWidth, (int)alignment % 3);
        var top = padding.Top + Offset(container.Y - padding.Vertical - blockHeight, (int)alignment / 3);
        for (var i = 0; i < count; i++)
            boxes[i] = new Box(left + i % columns * (cell.X + spacing.X), top + i / columns * (cell.Y + spacing.Y), cell.X, cell.Y);
    }

    /// <summary>Preferred size of a grid with <paramref name="columns"/> columns.</summary>
    public static Vector2 GridPreferred(int count, int columns, Padding padding, Vector2 cell, Vector2 spacing)
    {
        var usedColumns = Math.Max(1, Math.Min(columns, count));
        var rows = Math.Max(1, (int)MathF.Ceiling(count / (float)columns));
        return new Vector2(
            padding.Horizontal + usedColumns * cell.X + (usedColumns - 1) * spacing.X,
            padding.Vertical + rows * cell.Y + (rows - 1) * spacing.Y);
    }

    private static float Main(Vector2 size, bool vertical) => vertical ? size.Y : size.X;

    // Summed in double, as a sum of many floats would otherwise drift.
    private static float MainSum(ReadOnlySpan<Vector2> sizes, bool vertical)
    {
        var sum = 0d;
        foreach (var size in sizes) sum += Main(size, vertical);
        return (float)sum;
    }

    // Free space before the block for start (0), centre (1) and end (2) alignment.
    private static float Offset(float free, int align) => align switch
    {
        1 => free / 2,
        2 => free,
        _ => 0f,
    };
}
