/*
 * Guards the layout system's change tracking from both sides, using one sample column and two
 * tables of named changes. Changes in the first table must raise the count of applied layouts and
 * end up where a newly built column would. Changes in the second must leave that count untouched.
 * Every case steps the host first, so the column has settled before it is changed.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Layout groups and fitters work again only after something they read changed. Each case changes a settled
/// column and checks that it was laid out again to where a column built with the change from the start sits, or
/// that nothing was laid out at all.
/// </summary>
public class LayoutInvalidationTests
{
    // A column that stretches with its frame: a fitted label, a picture row with a caption, and a row of two cells.
    private sealed class Column
    {
        /// <summary>
        /// Builds the whole tree without stepping the host, so a caller can still alter the column
        /// before its first layout.
        /// </summary>
        public Column()
        {
            Scene = new UiScene();
            var canvas = Scene.Canvas("ui");
            Frame = UiScene.Rect(Scene.Node("frame", canvas)).Stretch(100, 100, 200, 200);
            Panel = UiScene.Rect(Scene.Node("panel", Frame.GameObject)).Stretch(20, 20, 20, 20);
            Group = UiScene.Add<VerticalLayoutGroup>(Panel.GameObject);
            Group.Spacing = 10;
            // Rows take their width from the panel, which stretches with the frame and the canvas.
            // That is how a frame or screen resize reaches the rows.
            Group.ChildControlWidth = Group.ChildForceExpandWidth = true;
            Label = UiScene.Add<Text>(Scene.Node("label", Panel.GameObject, 400, 50));
            Label.Value = "전투 준비";
            // The fitter ties the label's height to its text, so new text here must move the rows
            // below.
            UiScene.Add<ContentSizeFitter>(Label.GameObject).VerticalFit = FitMode.PreferredSize;
            Picture = UiScene.Rect(Scene.Node("picture", Panel.GameObject, 400, 120));
            PictureImage = UiScene.Add<Image>(Picture.GameObject);
            Element = UiScene.Add<LayoutElement>(Picture.GameObject);
            // The caption has no fitter and its parent is no layout group, so changing its text
            // must cost no layout.
            Caption = UiScene.Add<Text>(Scene.Node("caption", Picture.GameObject, 300, 40));
            Cells = UiScene.Rect(Scene.Node("cells", Panel.GameObject, 400, 60));
            UiScene.Add<HorizontalLayoutGroup>(Cells.GameObject).Spacing = 5;
            Cell = UiScene.Rect(Scene.Node("cell", Cells.GameObject, 100, 60));
            Scene.Node("other cell", Cells.GameObject, 80, 60);
            // A child of the canvas and not of the panel, so moving it must not disturb the
            // column.
            Outside = UiScene.Rect(Scene.Node("outside", canvas, 50, 50));
        }

        public UiScene Scene { get; }
        public RectTransform Frame { get; }
        public RectTransform Panel { get; }
        public VerticalLayoutGroup Group { get; }
        public Text Label { get; }
        public RectTransform Picture { get; }
        public Image PictureImage { get; }
        public LayoutElement Element { get; }
        public Text Caption { get; }
        public RectTransform Cells { get; }
        public RectTransform Cell { get; }
        public RectTransform Outside { get; }
        /// <summary>
        /// A running total for the whole UI; the tests compare it before and after a change instead
        /// of expecting a fixed number.
        /// </summary>
        public int Applied => Scene.Ui.LayoutsApplied;

        /// <summary>Where every row and cell that takes part sits on the canvas (one left out keeps its last place).</summary>
        public Rect[] Places() =>
            new[] { Label.RectTransform, Picture, Cells, Cell }
                .Where(r => r.GameObject.ActiveSelf && !(r == Picture && Element.IgnoreLayout))
                .Select(r => r.WorldRect).ToArray();
    }

    /// <summary>
    /// Changes that a layout group or fitter reads. The key is both the test case's name and the
    /// way back to the action, so a new entry becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<Column>> Relaying = new()
    {
        ["a row resized"] = c => c.Picture.SizeDelta = new Vector2(400, 180),
        ["a row switched off"] = c => c.Picture.GameObject.SetActive(false),
        ["the rows reordered"] = c => c.Cells.Transform.SetAsFirstSibling(),
        ["a row added"] = c => c.Scene.Node("added", c.Panel.GameObject, 300, 70),
        ["a row destroyed"] = c => EngineObject.Destroy(c.Picture.GameObject),
        ["a preferred height"] = c => c.Element.PreferredHeight = 40,
        ["a row left out"] = c => c.Element.IgnoreLayout = true,
        ["the spacing"] = c => c.Group.Spacing = 30,
        ["the frame resized"] = c => c.Frame.Stretch(150, 50, 200, 300),
        ["the fitted text"] = c => c.Label.Value = "전투 준비 완료\n다음 스테이지로",
        ["a nested cell resized"] = c => c.Cell.SizeDelta = new Vector2(100, 90),
        ["the screen resized"] = c => c.Scene.Host.Screen.Resize(720, 1280),
    };

    public static TheoryData<string> RelayingCases => new(Relaying.Keys);

    [Theory]
    [MemberData(nameof(RelayingCases))]
    public void A_change_the_layout_reads_lays_it_out_again_where_a_fresh_layout_puts_it(string change)
    {
        var settled = new Column();
        settled.Scene.Host.Step(3);
        var before = settled.Applied;
        Relaying[change](settled);
        settled.Scene.Host.Step(3);

        // The same change is made here before any step, so this column is laid out only in its
        // changed form and gives the expected places.
        var fresh = new Column();
        Relaying[change](fresh);
        fresh.Scene.Host.Step(3);

        // Comparing places alone could pass for a change that happens to move nothing, so the
        // count must rise as well.
        Assert.True(settled.Applied > before, $"{change}: nothing was laid out again");
        Assert.Equal(fresh.Places(), settled.Places());
    }

    /// <summary>
    /// Changes to looks, scale or unrelated objects, which no layout group or fitter in the column
    /// depends on. The "nothing" entry checks that a settled column stays idle.
    /// </summary>
    private static readonly Dictionary<string, Action<Column>> Keeping = new()
    {
        ["nothing"] = _ => { },
        ["a text without a fitter"] = c => c.Caption.Value = "보스 등장",
        ["a colour"] = c => c.PictureImage.Color = new Color(1, 0, 0),
        ["a fill"] = c => c.PictureImage.FillAmount = 0.3f,
        ["a scale"] = c => c.Panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1),
        ["an object outside moved"] = c => c.Outside.AnchoredPosition = new Vector2(300, 300),
        ["a world object made and moved"] = c => new GameObject("unit").Transform.Position = new Vector3(3, 4, 0),
    };

    public static TheoryData<string> KeepingCases => new(Keeping.Keys);

    [Theory]
    [MemberData(nameof(KeepingCases))]
    public void Anything_else_lays_nothing_out(string change)
    {
        var column = new Column();
        column.Scene.Host.Step(3);
        var before = column.Applied;
        var places = column.Places();
        Keeping[change](column);
        column.Scene.Host.Step(3);
        Assert.Equal(before, column.Applied);
        // Halving the panel's scale moves and shrinks the world rectangles without any layout, so
        // only the count is compared for that case.
        if (change != "a scale") Assert.Equal(places, column.Places());
    }
}
