/*
 * Checks the geometry and look of the UI building blocks: windows, buttons, badges, layout groups
 * and the scroll list. Each test builds its elements on a fresh canvas, steps the host once so
 * that the layout is worked out, and then reads world rectangles. Positions are worked out by hand
 * from the canvas centre at (540, 960), with y growing upwards, so YMax is an element's top edge.
 * Changing an element after the step calls for another step before its rectangle is read again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Platform.UI;
using Game.Tests.Fixtures;

namespace Game.Tests.Platform.UI;

public sealed class UiKitTests
{
    private readonly HeadlessHost _host;
    private readonly Canvas _canvas;

    public UiKitTests()
    {
        var world = TestWorld.Create().WithCanvas("Canvas").Build();
        (_host, _canvas) = (world.Host, world.Canvas);
    }

    /// <summary>
    /// Reads the rectangle as the last layout left it, so step the host first; the component needs
    /// a RectTransform beside it.
    /// </summary>
    private static Rect Of(Component c) => c.GetComponent<RectTransform>()!.WorldRect;

    private static void AssertInside(Rect outer, Rect inner)
    {
        // The hundredth of a unit lets an edge that lies on the outer edge pass despite rounding.
        Assert.InRange(inner.X, outer.X - 0.01f, outer.XMax);
        Assert.InRange(inner.XMax, outer.X, outer.XMax + 0.01f);
        Assert.InRange(inner.Y, outer.Y - 0.01f, outer.YMax);
        Assert.InRange(inner.YMax, outer.Y, outer.YMax + 0.01f);
    }

    [Fact]
    public void A_message_window_keeps_its_title_bar_on_top_and_its_text_and_button_inside_the_body()
    {
        var parts = UiKit.Message(_canvas, "Msg", "제목", "본문", "확인", ButtonTone.Primary);
        _host.Step();

        var panel = parts.Frame.Panel.WorldRect;
        var bar = parts.Frame.Title.RectTransform.Parent!.WorldRect;
        var body = parts.Frame.Body.WorldRect;
        AssertInside(panel, bar);
        // The bar lies one rim width below the panel's top edge.
        Assert.Equal(panel.YMax - UiStyle.RimWidth, bar.YMax, 2);
        Assert.True(body.YMax <= bar.Y, "the body starts under the title bar");
        AssertInside(body, Of(parts.Info));
        AssertInside(body, Of(parts.Button));
        Assert.True(Of(parts.Button).YMax <= Of(parts.Info).Y, "the button sits under the text");
    }

    [Fact]
    public void A_button_shows_its_lip_below_its_face_and_takes_presses_on_the_face_only()
    {
        var button = UiKit.Button(_canvas, "Go", "시작", ButtonTone.Danger, new Vector2(0, -200));
        _host.Step();

        var face = Of(button);
        // The lip is a separate object, found by the button's name with Lip added.
        var lip = Of(GameObject.Find("GoLip")!.GetComponent<RectTransform>()!);
        Assert.Equal(face.Y - UiStyle.ButtonLip, lip.Y, 2);
        Assert.Equal(face.Width, lip.Width, 2);
        // A graphic that is no raycast target lets presses through, so the lip does not count as
        // part of the button.
        Assert.False(GameObject.Find("GoLip")!.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(UiStyle.Danger, ((Image)button.TargetGraphic!).Color);
        Assert.Equal("시작", button.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void The_close_button_sits_inside_the_right_end_of_the_title_bar()
    {
        var frame = UiKit.Window(_canvas, "Mail", new Vector2(900, 700), "우편함");
        var close = UiKit.CloseButton(frame, "MailClose");
        _host.Step();

        var bar = frame.Title.RectTransform.Parent!.WorldRect;
        AssertInside(bar, Of(close));
        // Being inside the bar is not enough: the button's centre must also lie in the right half.
        Assert.True(Of(close).Center.X > bar.Center.X);
    }

    [Fact]
    public void A_red_dot_hangs_on_the_upper_right_corner_of_what_it_is_put_on()
    {
        var target = UiFactory.Node("Target", _canvas, new Vector2(200, 100));
        var dot = UiKit.Badge(target);
        _host.Step();

        var corner = new Vector2(target.WorldRect.XMax, target.WorldRect.YMax);
        // The dot's centre, not its edge, lies on the corner, so it sticks out of the target.
        Assert.Equal(corner, dot.WorldRect.Center);
    }

    // Canvas units of the 1080 × 1920 canvas, y upwards; every group below is centred on the canvas.
    private static RectTransform Box(Component parent, string name, float width, float height) =>
        UiFactory.Image(name, parent, new Vector2(width, height), Color.White).RectTransform;

    [Fact]
    public void A_column_stacks_its_children_from_the_top_centred_across_and_closes_the_gap_of_one_switched_off()
    {
        var column = UiKit.Column(_canvas, "List", new Vector2(400, 600), spacing: 10, padding: new Padding(0, 0, 20, 0));
        var first = Box(column, "First", 200, 100);
        var second = Box(column, "Second", 300, 50);
        var third = Box(column, "Third", 100, 80);
        _host.Step();

        // The column spans 340..740 across and 660..1260 upwards.
        Assert.Equal(new Rect(440, 1260 - 20 - 100, 200, 100), first.WorldRect);
        // Centred across: 540 - 150 = 390. The top padding, the first box and one gap put its top
        // at 1130 and its lower edge at 1080.
        Assert.Equal(new Rect(390, 1260 - 20 - 100 - 10 - 50, 300, 50), second.WorldRect);
        // The 160 is the first two boxes with the gap between them, 100 + 10 + 50, which leaves
        // the lower edge at 990.
        Assert.Equal(new Rect(490, 1260 - 20 - 160 - 10 - 80, 100, 80), third.WorldRect);

        first.GameObject.SetActive(false);
        _host.Step();
        // The hidden box gives up its height and its gap, so the second moves up to the padding,
        // from 1080 to 1190.
        Assert.Equal(1260 - 20 - 50, second.WorldRect.Y, 3);
        Assert.Equal(1260 - 20 - 50 - 10 - 80, third.WorldRect.Y, 3);
    }

    [Fact]
    public void A_row_centres_its_children_side_by_side_and_a_group_in_it_keeps_its_own_size()
    {
        // The row's centre is 500 below the canvas centre, at y = 460.
        var row = UiKit.Row(_canvas, "Bar", new Vector2(900, 200), spacing: 20, position: new Vector2(0, -500));
        var button = UiKit.Button(row, "Go", "시작", ButtonTone.Primary, size: new Vector2(200, 100));
        var inner = UiKit.Column(row, "Inner", new Vector2(300, 160));
        var line = Box(inner, "Line", 100, 40);
        _host.Step();

        // 200 + 20 + 300 = 520 of the 900 (90..990 across): 190 free on each side, each child centred up and down.
        var buttonRoot = button.Transform.Parent!.GetComponent<RectTransform>()!;
        // The row places the button's root, the parent of the pressable face, so the root is what
        // gets measured. It starts at 90 + 190 = 280.
        Assert.Equal(new Rect(280, 460 - 50, 200, 100), buttonRoot.WorldRect);
        // Follows the button after the spacing: 280 + 200 + 20 = 500. Its height stays 160 and is
        // not stretched to the row's 200.
        Assert.Equal(new Rect(500, 460 - 80, 300, 160), inner.WorldRect);
        // The inner column lays out its own child: centred across 500..800, and hanging from the
        // column's top edge at 540.
        Assert.Equal(new Rect(600, 460 + 80 - 40, 100, 40), line.WorldRect);
    }

    [Fact]
    public void A_column_made_0_tall_fits_its_children_and_takes_that_height_in_the_column_it_stands_in()
    {
        var outer = UiKit.Column(_canvas, "Form", new Vector2(600, 1000), spacing: 20);
        // A height of 0 asks the column to take its height from its children: 100 + 10 + 50 = 160.
        var block = UiKit.Column(outer, "Block", new Vector2(500, 0), spacing: 10);
        Box(block, "Top", 500, 100);
        Box(block, "Bottom", 500, 50);
        var after = Box(outer, "After", 500, 40);
        _host.Step();

        Assert.Equal(new Vector2(500, 160), block.Size);
        // The form's top edge is at 1460; the block takes 160 of it and the next child follows 20 below.
        Assert.Equal(1460 - 160 - 20 - 40, after.WorldRect.Y, 3);
    }

    [Fact]
    public void A_grid_fills_its_lines_from_the_top_left_in_cells_of_one_size_the_block_centred_across()
    {
        var grid = UiKit.Grid(_canvas, "Shop", new Vector2(700, 500), new Vector2(200, 100), new Vector2(20, 10), columns: 3);
        // The boxes are made 50 by 50 on purpose: the grid must override their own size with the
        // cell size.
        var cells = Enumerable.Range(0, 5).Select(i => Box(grid, "Cell" + i, 50, 50)).ToArray();
        _host.Step();

        // Three cells and two gaps are 640 of the 700 (190..890 across); the grid's top edge is at 1210.
        Assert.Equal(new Rect(220, 1210 - 100, 200, 100), cells[0].WorldRect);
        // Third cell of the line: two steps of 200 + 20 from 220 give 660.
        Assert.Equal(new Rect(660, 1210 - 100, 200, 100), cells[2].WorldRect);
        // With three columns the fourth cell opens the second line, one cell height and a gap of
        // 10 lower.
        Assert.Equal(new Rect(220, 1210 - 210, 200, 100), cells[3].WorldRect);
        // The short last line stays aligned to the left columns, at 220 + 220 = 440, and is not
        // centred by itself.
        Assert.Equal(new Rect(440, 1210 - 210, 200, 100), cells[4].WorldRect);
    }

    [Fact]
    public void A_scroll_list_grows_with_its_rows_scrolls_to_its_end_and_draws_only_the_rows_in_its_view()
    {
        var list = UiKit.ScrollList(_canvas, "Mail", new Vector2(500, 400), out var content, spacing: 10);
        // Without inertia the content rests where the drag leaves it.
        list.Inertia = false;
        // Each row carries its index in its alpha, which lets it be recognised among the drawn
        // images: row 4 gets 0.7.
        var rows = Enumerable.Range(0, 10)
            .Select(i => UiFactory.Image("Mail" + i, content, new Vector2(480, 100), new Color(1, 1, 1, 0.5f + i * 0.05f)).RectTransform)
            .ToArray();
        var driver = new UiDriver(_host);
        _host.Step();

        var view = list.GetComponent<RectTransform>()!.WorldRect;
        // Ten rows, nine gaps and 10 of padding at either end make 1110.
        Assert.Equal(10 + 10 * 100 + 9 * 10 + 10, content.Size.Y);
        Assert.Equal(view.YMax - 10, rows[0].WorldRect.YMax, 3);
        Assert.Equal(rows[0].WorldRect.Y - 10, rows[1].WorldRect.YMax, 3);
        // Rows start every 110 units below the padding: row 3 starts at 340, within the view's
        // 400, and row 4 at 450, outside it.
        Assert.Equal([0, 1, 2, 3], DrawnRows());

        // A long drag upwards ends at the last row, which stops above the view's lower edge.
        driver.Drag(driver.Centre("Mail"), driver.Centre("Mail") + new Vector2(0, 400));
        Assert.Equal(0f, list.VerticalNormalizedPosition, 3);
        Assert.Equal(view.Y + 10, rows[9].WorldRect.Y, 3);
        // At the end 1110 - 400 = 710 units are scrolled away. Row 5 ends at 660 and is gone; row
        // 6 reaches 770 and still shows in part.
        Assert.Equal([6, 7, 8, 9], DrawnRows());

        // Counts only images drawn with a clip and turns their alpha back into the index: (0.7 -
        // 0.5) / 0.05 = 4. Rounding absorbs the float error, and Distinct and Order make the
        // result independent of how often and in which order rows are drawn.
        int[] DrawnRows() => [.. _host.Screen.LastFrame.UiImages
            .Where(i => i.Clip is not null)
            .Select(i => (int)MathF.Round((i.Colour.A - 0.5f) / 0.05f))
            .Distinct().Order()];
    }
}

