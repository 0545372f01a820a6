using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Platform.UI;

// Rows, columns, grids and scroll lists: a screen adds its widgets to one of these and the engine's layout groups
// place them every frame, so no screen works out positions from indices, and a child switched off closes its gap.
// Children keep their own sizes, a row or column inside another the size it was made with; a size of 0 along an axis
// fits the group to its children along it. A child placed by hand inside a group (a frame over a line) carries a
// LayoutElement that ignores layout.
public static partial class UiKit
{
    /// <summary>
    /// A column of <paramref name="size"/> at <paramref name="position"/>: its children one under another from the
    /// top, <paramref name="spacing"/> apart inside <paramref name="padding"/>, each centred across unless
    /// <paramref name="alignment"/> says otherwise.
    /// </summary>
    public static RectTransform Column(Component parent, string name, Vector2 size, float spacing = 0, Padding padding = default,
        Vector2 position = default, TextAnchor alignment = TextAnchor.UpperCenter) =>
        Linear<VerticalLayoutGroup>(parent, name, size, spacing, padding, position, alignment);

    /// <summary>
    /// A row of <paramref name="size"/> at <paramref name="position"/>: its children side by side,
    /// <paramref name="spacing"/> apart inside <paramref name="padding"/>, the whole row of them centred unless
    /// <paramref name="alignment"/> says otherwise.
    /// </summary>
    public static RectTransform Row(Component parent, string name, Vector2 size, float spacing = 0, Padding padding = default,
        Vector2 position = default, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Linear<HorizontalLayoutGroup>(parent, name, size, spacing, padding, position, alignment);

    /// <summary>
    /// A grid of <paramref name="size"/> at <paramref name="position"/>: its children in cells of
    /// <paramref name="cellSize"/>, <paramref name="columns"/> to a line, filled line by line from the top-left,
    /// <paramref name="spacing"/> apart (across, down); the block of cells is centred across.
    /// </summary>
    public static RectTransform Grid(Component parent, string name, Vector2 size, Vector2 cellSize, Vector2 spacing, int columns,
        Vector2 position = default, Padding padding = default)
    {
        var node = Sized(name, parent, size, position);
        var grid = node.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cellSize;
        grid.Spacing = spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.Padding = padding;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return node;
    }

    /// <summary>
    /// A scroll list of <paramref name="size"/> at <paramref name="position"/> on the inset colour: a masked view
    /// and its <paramref name="content"/>, a column that grows with the rows added to it, <paramref name="spacing"/>
    /// apart and as far from the edges. Dragging or the wheel scrolls it; rows outside the view are not drawn.
    /// </summary>
    public static ScrollRect ScrollList(Component parent, string name, Vector2 size, out RectTransform content, float spacing = 0,
        Vector2 position = default)
    {
        var scroll = UiFactory.ScrollView(name, parent, size, UiStyle.PanelInset, position, spacing);
        content = scroll.Content!;
        return scroll;
    }

    private static RectTransform Linear<T>(Component parent, string name, Vector2 size, float spacing, Padding padding,
        Vector2 position, TextAnchor alignment) where T : HorizontalOrVerticalLayoutGroup, new()
    {
        var node = Sized(name, parent, size, position);
        var group = node.GameObject.AddComponent<T>();
        group.Spacing = spacing;
        group.Padding = padding;
        group.ChildAlignment = alignment;
        return node;
    }

    // A group's own size, which a row or column it stands in would otherwise shrink to what its children need; an
    // axis of 0 follows the children instead.
    private static RectTransform Sized(string name, Component parent, Vector2 size, Vector2 position)
    {
        var node = UiFactory.Node(name, parent, size, position);
        var element = node.GameObject.AddComponent<LayoutElement>();
        (element.PreferredWidth, element.PreferredHeight) = (size.X > 0 ? size.X : -1, size.Y > 0 ? size.Y : -1);
        if (size.X > 0 && size.Y > 0) return node;
        var fitter = node.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = size.X > 0 ? FitMode.Unconstrained : FitMode.PreferredSize;
        fitter.VerticalFit = size.Y > 0 ? FitMode.Unconstrained : FitMode.PreferredSize;
        return node;
    }
}
