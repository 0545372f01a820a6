/*
 * Checks the pure layout arithmetic with hand-worked numbers and no scene: boxes in a row or
 * column, grid column counts, grid cell positions and the preferred grid size.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutMathTests
{
    private static readonly Vector2[] ThreeRows = [new(100, 50), new(80, 30), new(60, 20)];

    [Fact]
    public void Column_stacks_children_under_padding_with_spacing()
    {
        var boxes = LayoutMath.Linear(new Vector2(300, 400), new Padding(10, 10, 20, 0), 5, true,
            TextAnchor.UpperLeft, ThreeRows, false, false, false, false);
        // The top padding gives 20, then 20 + 50 + 5 = 75 and 75 + 30 + 5 = 110.
        Assert.Equal([20f, 75f, 110f], boxes.Select(b => b.Y));
        Assert.All(boxes, b => Assert.Equal(10f, b.X));
        Assert.Equal([50f, 30f, 20f], boxes.Select(b => b.Height));
    }

    [Fact]
    public void Row_centred_puts_the_free_space_on_both_sides()
    {
        var boxes = LayoutMath.Linear(new Vector2(300, 100), default, 10, false, TextAnchor.MiddleCenter,
            ThreeRows, false, false, false, false);
        // 260 wide with spacing: 20 free on each side; heights centred on the cross axis.
        Assert.Equal([20f, 130f, 220f], boxes.Select(b => b.X));
        Assert.Equal([25f, 35f, 40f], boxes.Select(b => b.Y));
    }

    [Fact]
    public void Force_expand_shares_the_free_space_and_fills_the_cross_axis()
    {
        var boxes = LayoutMath.Linear(new Vector2(200, 200), default, 0, true, TextAnchor.UpperLeft,
            ThreeRows, true, true, true, true);
        // The rows need 100 of the 200 units, so each gains a third of the other 100, and the last
        // ends at the bottom edge.
        Assert.Equal([50 + 100 / 3f, 30 + 100 / 3f, 20 + 100 / 3f],
            boxes.Select(b => b.Height).ToArray(), new FloatComparer());
        Assert.All(boxes, b => Assert.Equal(200f, b.Width));
        Assert.Equal(200f, boxes[^1].Y + boxes[^1].Height, 3);
    }

    /// <summary>
    /// Padding leaves 320 of the 340 width, exactly three cells of 100 with two gaps of 10. With
    /// two fixed rows, seven cells need four columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2)]
    [InlineData(GridConstraint.FixedRowCount, 2, 4)]
    public void Grid_columns_follow_the_constraint(GridConstraint constraint, int count, int columns) =>
        Assert.Equal(columns, LayoutMath.GridColumns(7, 340, Padding.All(10), new Vector2(100, 100), new Vector2(10, 10),
            constraint, count));

    [Fact]
    public void Grid_fills_rows_from_the_top_left_and_reports_its_height()
    {
        var boxes = LayoutMath.Grid(new Vector2(340, 1000), Padding.All(10), new Vector2(100, 80), new Vector2(10, 5),
            TextAnchor.UpperLeft, 7, 3);
        // Columns lie 110 apart and rows 85, so the third cell starts at 10 + 220 = 230 and the
        // seventh opens a third row at 10 + 170 = 180.
        Assert.Equal((10f, 10f), (boxes[0].X, boxes[0].Y));
        Assert.Equal((230f, 10f), (boxes[2].X, boxes[2].Y));
        Assert.Equal((10f, 95f), (boxes[3].X, boxes[3].Y));
        Assert.Equal((10f, 180f), (boxes[6].X, boxes[6].Y));
        Assert.Equal(new Vector2(340, 20 + 3 * 80 + 2 * 5),
            LayoutMath.GridPreferred(7, 3, Padding.All(10), new Vector2(100, 80), new Vector2(10, 5)));
    }

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Nearly equal floats count as equal here, so they must share a hash; a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
