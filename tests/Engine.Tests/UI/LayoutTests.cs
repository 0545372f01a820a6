/*
 * Checks where UI rectangles, images and texts end up, from canvas scaling through layout groups
 * to the draw list. A test builds a small tree through UiScene, then either reads WorldRect
 * straight away or calls Draw, which steps the host one frame so that groups and fitters have run
 * before anything is measured. WorldRect is in canvas units with y growing upwards; the draw list
 * is in screen pixels, half as large on the default 540 × 960 screen. The allocation test runs no
 * frame and calls the groups directly.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void Canvas_scales_from_the_portrait_reference_to_the_screen()
    {
        // 540 / 1080 and 960 / 1920 both give 0.5, so the canvas keeps its full 1080 × 1920 units
        // on the half-size screen.
        var scene = new UiScene(540, 960);
        var canvas = scene.Canvas("ui").GetComponent<Canvas>()!;
        Assert.Equal(0.5f, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(1080, 1920), canvas.Size);
        // With the match at 1 the height decides: 1920 / 1920 gives 1, where the width would still
        // give 0.5.
        canvas.MatchWidthOrHeight = 1;
        scene.Host.Screen.Resize(540, 1920);
        Assert.Equal(1f, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Anchors_pivot_and_margins_place_rectangles_in_their_parent()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        // Margins come off the canvas: 1080 - 40 - 40 = 1000 wide and 1920 - 100 - 200 = 1620
        // high, with the bottom margin of 200 as y.
        var panel = UiScene.Rect(scene.Node("panel", canvas)).Stretch(left: 40, right: 40, top: 100, bottom: 200);
        Assert.Equal(new Rect(40, 200, 1000, 1620), panel.WorldRect);
        var corner = UiScene.Rect(scene.Node("close", panel.GameObject));
        // The child's own top right corner is what gets placed: 10 in from the panel's corner
        // (1040, 1820) is (1030, 1810), and 80 less each way gives (950, 1730).
        corner.Place(new Vector2(1, 1), new Vector2(80, 80), new Vector2(-10, -10));
        Assert.Equal(new Rect(950, 1730, 80, 80), corner.WorldRect);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Scaling about the panel's centre (540, 1010) halves the child's distance from it.
        Assert.Equal(new Rect(745, 1370, 40, 40), corner.WorldRect);
    }

    /// <summary>
    /// Builds a centred 600 × 1000 list, x 240..840, with rows 500 wide and 100, 110, 120... high,
    /// so a mixed-up row shows in the numbers. The caller adds the layout group.
    /// </summary>
    private static (UiScene Scene, GameObject Parent, RectTransform[] Rows) List(int rows)
    {
        var scene = new UiScene();
        var parent = scene.Node("list", scene.Canvas("ui"), 600, 1000);
        var rts = Enumerable.Range(0, rows).Select(i => scene.Node($"row{i}", parent, 500, 100 + 10 * i).GetComponent<RectTransform>()!).ToArray();
        return (scene, parent, rts);
    }

    [Fact]
    public void Vertical_group_stacks_active_children_from_the_top()
    {
        var (scene, parent, rows) = List(4);
        var group = UiScene.Add<VerticalLayoutGroup>(parent);
        group.Padding = new Padding(20, 0, 30, 0);
        group.Spacing = 10;
        // An inactive row takes neither height nor spacing: row 2 follows row 0 after a single gap
        // of 10.
        rows[1].GameObject.SetActive(false);
        // ChildControlHeight makes the group replace this row's own height of 130 with the
        // preferred 50; rows without a LayoutElement keep their 100 and 120.
        UiScene.Add<LayoutElement>(rows[3].GameObject).PreferredHeight = 50;
        group.ChildControlHeight = true;
        scene.Draw();
        // The list spans canvas y 460..1460 (centred), its top edge is 1460.
        Assert.Equal(new Rect(260, 1460 - 30 - 100, 500, 100), rows[0].WorldRect);
        Assert.Equal(1460 - 30 - 100 - 10 - 120, rows[2].WorldRect.Y, 3);
        Assert.Equal(new Rect(260, 1460 - 30 - 100 - 10 - 120 - 10 - 50, 500, 50), rows[3].WorldRect);
    }

    [Fact]
    public void Horizontal_group_with_force_expand_fills_the_row()
    {
        var (scene, parent, rows) = List(3);
        var group = UiScene.Add<HorizontalLayoutGroup>(parent);
        group.ChildControlWidth = group.ChildControlHeight = true;
        // The preferred widths take 300 of the 600 units and expanding shares out the other 300,
        // so each row is 200 wide. The rows' own heights give way to the list's full 1000.
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = true;
        group.Spacing = 0;
        foreach (var r in rows) UiScene.Add<LayoutElement>(r.GameObject).PreferredWidth = 100;
        scene.Draw();
        Assert.Equal([240f, 440f, 640f], rows.Select(r => r.WorldRect.X));
        Assert.All(rows, r => Assert.Equal(new Vector2(200, 1000), r.WorldRect.Size));
    }

    [Fact]
    public void Grid_in_a_fitted_scroll_content_grows_the_content_with_its_cells()
    {
        var scene = new UiScene();
        var view = scene.Node("view", scene.Canvas("ui"), 700, 800);
        UiScene.Add<RectMask>(view);
        var content = scene.Node("content", view).GetComponent<RectTransform>()!;
        // The content hangs from the view's top edge and starts with no height, so the height
        // checked below has to come from the fitter.
        content.Place(new Vector2(0.5f, 1), new Vector2(700, 0), Vector2.Zero);
        var grid = UiScene.Add<GridLayoutGroup>(content.GameObject);
        // Three columns fit exactly: 3 × 200 + 2 × 25 = 650, which is 700 less 25 of padding on
        // both sides. Ten cells therefore need four rows.
        grid.CellSize = new Vector2(200, 150);
        grid.Spacing = new Vector2(25, 10);
        grid.Padding = Padding.All(25);
        UiScene.Add<ContentSizeFitter>(content.GameObject).VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 10).Select(i => scene.Node($"cell{i}", content.GameObject).GetComponent<RectTransform>()!).ToArray();
        foreach (var c in cells) UiScene.Add<Image>(c.GameObject);
        var drawn = scene.Draw();
        Assert.Equal(50 + 4 * 150 + 3 * 10, content.Size.Y);
        // A row fills from the left before the next begins: cell 2 is two steps of 200 + 25 to the
        // right, and cell 3 opens the second row, 150 + 10 lower.
        Assert.Equal(cells[0].WorldRect.X + 2 * 225, cells[2].WorldRect.X, 3);
        Assert.Equal(cells[0].WorldRect.Y - 160, cells[3].WorldRect.Y, 3);
        // Cells are clipped to the viewport's screen rectangle.
        Assert.All(drawn.UiImages, i => Assert.Equal(new Rect(95, 280, 350, 400), i.Clip));
    }

    [Fact]
    public void Laying_out_rows_columns_and_grids_again_allocates_nothing()
    {
        // Layout runs for every group twice a frame (input and drawing); screens full of lists must not feed the GC.
        var (scene, parent, rows) = List(5);
        var column = UiScene.Add<VerticalLayoutGroup>(parent);
        var row = UiScene.Add<HorizontalLayoutGroup>(rows[0].GameObject);
        for (var i = 0; i < 3; i++) scene.Node($"cell{i}", rows[0].GameObject, 100, 50);
        var grid = UiScene.Add<GridLayoutGroup>(rows[1].GameObject);
        for (var i = 0; i < 8; i++) scene.Node($"tile{i}", rows[1].GameObject, 20, 20);
        UiScene.Add<ContentSizeFitter>(parent).VerticalFit = FitMode.PreferredSize;
        LayoutGroup[] groups = [column, row, grid];
        var measurer = HeadlessTextMeasurer.Instance;
        // One pass before counting keeps anything allocated just once, such as a buffer grown on
        // first use, out of the measurement.
        foreach (var group in groups) group.Apply(measurer);

        // The per-thread counter leaves out allocations made by tests running on other threads.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 10; pass++)
            foreach (var group in groups)
            {
                group.PreferredSize(measurer);
                group.Apply(measurer);
            }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Text_draws_korean_lines_centred_with_tag_colours_and_group_fading()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        // The group sits on the canvas, above the text, and its alpha must reach both runs, the
        // one with a tag colour included.
        UiScene.Add<CanvasGroup>(canvas).Alpha = 0.5f;
        var text = UiScene.Add<Text>(scene.Node("title", canvas, 400, 200));
        text.Value = "전투 <color=#FF0000>준비</color>";
        text.FontSize = 40;
        text.Alignment = TextAnchor.MiddleCenter;
        var items = scene.Draw().Texts;
        // 20 px on screen: "전투 준비" is 4.25 em = 85 px wide in a 200 × 100 px box centred at (270, 480);
        // the 24 px line sits 38 px below the box's top edge at y 530.
        Assert.Equal(["전투 ", "준비"], items.Select(i => i.Text));
        // The box starts at x 170 and 115 px are left over, so the line starts 57.5 px in, at
        // 227.5.
        Assert.Equal(170 + (200 - 85) / 2f, items[0].TopLeft.X, 3);
        Assert.Equal(530 - (100 - 24) / 2f, items[0].TopLeft.Y, 3);
        Assert.Equal(20f, items[0].PixelSize);
        Assert.Equal(new Color(1, 0, 0, 0.5f), items[1].Colour);
        Assert.Equal(0.5f, items[0].Colour.A);
    }

    [Fact]
    public void Canvases_draw_in_sorting_order_and_filled_images_skip_when_empty()
    {
        var scene = new UiScene();
        // The canvas to be drawn last is made first, so creation order alone would give the wrong
        // result.
        var top = scene.Canvas("popup", 50);
        var bottom = scene.Canvas("hud", 0);
        var bar = UiScene.Add<Image>(scene.Node("hp", bottom));
        bar.FillMethod = FillMethod.Horizontal;
        // Fill amounts above 1 are drawn as 1, as the first image below shows.
        bar.FillAmount = 1.7f;
        UiScene.Add<Image>(scene.Node("panel", top)).Color = new Color(0, 0, 1);
        var images = scene.Draw().UiImages;
        Assert.Equal([1f, 1f], images.Select(i => i.FillAmount));
        Assert.Equal(new Color(0, 0, 1), images[1].Colour);
        bar.FillAmount = 0;
        Assert.Single(scene.Draw().UiImages);
    }

    [Fact]
    public void Canvases_of_one_order_draw_in_the_order_the_world_holds_them_wherever_they_hang()
    {
        var scene = new UiScene();
        // This root has no canvas yet but is made before the canvas "later", and that place is
        // what counts once a canvas appears inside it.
        var holder = new GameObject("holder");
        var later = scene.Canvas("later");
        UiScene.Add<Image>(scene.Node("later image", later)).Color = new Color(0, 0, 1);
        // A canvas switched on inside a root made earlier draws under the root canvas made after that root.
        var inner = new GameObject("inner", holder.Transform);
        inner.AddComponent<RectTransform>().Stretch();
        inner.AddComponent<Canvas>();
        var nested = scene.Node("nested", inner);
        UiScene.Add<Image>(nested).Color = new Color(1, 0, 0);
        // A canvas inside it without its own sorting draws as part of it, one with its own sorting on its own.
        var part = new GameObject("part", nested.Transform);
        part.AddComponent<RectTransform>().Stretch();
        part.AddComponent<Canvas>();
        UiScene.Add<Image>(scene.Node("part image", part)).Color = new Color(0, 1, 0);
        Assert.Equal([new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1)], scene.Draw().UiImages.Select(i => i.Colour));

        // Under "later" the inner canvas is no longer a root, so its red image is drawn after the
        // blue one that was already there.
        inner.Transform.SetParent(later.Transform);
        // Its own sorting lifts the part out of the inner canvas, and -1 is below the others' 0,
        // so green moves from second to first.
        part.GetComponent<Canvas>()!.OverrideSorting = true;
        part.GetComponent<Canvas>()!.SortingOrder = -1;
        Assert.Equal([new Color(0, 1, 0), new Color(0, 0, 1), new Color(1, 0, 0)], scene.Draw().UiImages.Select(i => i.Colour));
    }
}
