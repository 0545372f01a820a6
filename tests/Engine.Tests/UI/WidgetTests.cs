/*
 * Drives sliders, toggles, input fields and scroll views as a player would and checks both their
 * state and the events they raise. Helpers build a widget, attach listeners that write to a list,
 * and return both; a test then sets properties or sends taps, drags and keys through the scene's
 * driver and compares the list in order. Pointer positions are given from the screen's centre in
 * canvas units, which UiScene.Screen halves into pixels.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// The listener is added after the range is set, so the list holds just the changes a test
    /// makes itself.
    /// </summary>
    private static (UiScene Scene, Slider Slider, List<float> Heard) SliderOf(float min, float max, bool whole = false)
    {
        var scene = new UiScene();
        var go = scene.Node("volume", scene.Canvas("ui"), 800, 80);
        UiScene.Add<Image>(go);
        var slider = UiScene.Add<Slider>(go);
        slider.FillRect = UiScene.Rect(scene.Node("fill", go));
        slider.WholeNumbers = whole;
        slider.MinValue = min;
        slider.MaxValue = max;
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        return (scene, slider, heard);
    }

    /// <summary>
    /// Values are pulled to the nearest end, whole numbers round (4.6 gives 5), and a range with no
    /// width gives its one value whatever is set.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 15, 10)]
    [InlineData(0, 10, false, -3, 0)]
    [InlineData(0, 10, true, 4.6f, 5)]
    [InlineData(5, 5, false, 7, 5)]
    public void Slider_values_stay_in_range(float min, float max, bool whole, float set, float expected)
    {
        var (_, slider, _) = SliderOf(min, max, whole);
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Slider_tells_only_real_changes_and_not_silent_sets()
    {
        var (_, slider, heard) = SliderOf(0, 100);
        // The first 30 is heard, the second changes nothing, and 60 is set silently. Lowering the
        // maximum then moves 60 to 50, which is heard.
        slider.Value = 30;
        slider.Value = 30;
        slider.SetValueWithoutNotify(60);
        slider.MaxValue = 50; // pulls the value down and says so
        Assert.Equal([30f, 50f], heard);
        Assert.Equal(1f, slider.NormalizedValue);
        // The fill follows the value through its right anchor: 50 of 0..50 is 1, the full width.
        Assert.Equal(new Vector2(1, 1), slider.FillRect!.AnchorMax);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value()
    {
        var (scene, slider, heard) = SliderOf(0, 100, whole: true);
        // The slider spans canvas x -400..400, screen x 70..470.
        scene.Driver.Tap(scene.Screen(-200, 0));
        // Canvas x -200 is 200 units along the 800 wide slider, a quarter of 0..100.
        Assert.Equal(25f, slider.Value);
        scene.Driver.Drag(scene.Screen(-200, 0), scene.Screen(400, 0));
        Assert.Equal(100f, slider.Value);
        // A tap in the middle would give 50 if the slider still listened.
        slider.Interactable = false;
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal(100f, slider.Value);
        // The values between depend on the steps of the drag, so just the first and last are
        // checked.
        Assert.Equal(25f, heard[0]);
        Assert.Equal(100f, heard[^1]);
    }

    [Fact]
    public void Toggle_click_flips_and_tells_the_new_value()
    {
        var scene = new UiScene();
        var go = scene.Node("auto", scene.Canvas("ui"));
        UiScene.Add<Image>(go);
        var check = UiScene.Add<Image>(scene.Node("check", go, 50, 50));
        var toggle = UiScene.Add<Toggle>(go);
        toggle.Graphic = check;
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        scene.Driver.Click("auto");
        scene.Driver.Click("auto");
        // The silent set is missing from the list but still has to switch the check mark on.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal([true, false], heard);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
    }

    [Fact]
    public void Toggle_group_keeps_exactly_one_on()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        var group = UiScene.Add<ToggleGroup>(canvas);
        var log = new List<string>();
        // ToArray builds the toggles once; a lazy query would make new objects each time it was
        // read.
        var toggles = new[] { "x1", "x10", "x100" }.Select((name, i) =>
        {
            var go = scene.Node(name, canvas, 100, 100, -150 + 150 * i);
            UiScene.Add<Image>(go);
            var t = UiScene.Add<Toggle>(go);
            t.Group = group;
            t.OnValueChanged.AddListener(on => log.Add($"{name}:{on}"));
            return t;
        }).ToArray();
        // Switching on from code passes through the group as well, so the click on x100 has
        // something to switch off.
        toggles[0].IsOn = true;
        scene.Driver.Click("x100");
        scene.Driver.Click("x100"); // the one that is on stays on
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The old toggle reports off before the new one reports on, and the second click on x100
        // reports nothing.
        Assert.Equal(["x1:True", "x1:False", "x100:True"], log);
        // Once switching off is allowed, the same click that did nothing before leaves the group
        // with none on.
        group.AllowSwitchOff = true;
        scene.Driver.Click("x100");
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>
    /// Builds an input field with its text and hint, plus a button well above it to click on. The
    /// three events share one log so that their order can be checked too.
    /// </summary>
    private static (UiScene Scene, InputField Field, List<string> Log) Field(int limit, InputContentType type)
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        var go = scene.Node("nickname", canvas, 600, 100);
        UiScene.Add<Image>(go);
        var field = UiScene.Add<InputField>(go);
        field.CharacterLimit = limit;
        field.ContentType = type;
        field.TextComponent = UiScene.Add<Text>(scene.Node("nickname-text", go, 580, 90));
        field.Placeholder = UiScene.Add<Text>(scene.Node("nickname-hint", go, 580, 90));
        scene.Button("elsewhere", canvas, 100, 100, 0, 500);
        var log = new List<string>();
        field.OnValueChanged.AddListener(v => log.Add("change:" + v));
        field.OnSubmit.AddListener(v => log.Add("submit:" + v));
        field.OnEndEdit.AddListener(v => log.Add("end:" + v));
        return (scene, field, log);
    }

    [Fact]
    public void Input_field_takes_typing_only_while_focused_and_up_to_its_limit()
    {
        var (scene, field, log) = Field(6, InputContentType.Standard);
        scene.Driver.Type("무시");
        Assert.Equal("", field.Value);
        scene.Driver.Click("nickname");
        scene.Driver.Type("용감한");
        // Three of the six places are taken, so just the first three of these six syllables get
        // in.
        scene.Driver.Type("전사님입니다");
        Assert.Equal("용감한전사님", field.Value);
        // The caret is part of the shown text, not of the value.
        Assert.Equal("용감한전사님|", scene.Driver.Text("nickname-text"));
        Assert.False(field.Placeholder!.Enabled);
        scene.Driver.Press(Key.Enter);
        Assert.False(field.IsFocused);
        // Each piece of typing raises one change, not one per syllable, and typing before the
        // focus raises none. Enter submits first and then ends the edit.
        Assert.Equal(["change:용감한", "change:용감한전사님", "submit:용감한전사님", "end:용감한전사님"], log);
    }

    [Fact]
    public void Input_field_text_longer_than_its_box_keeps_its_end_in_view()
    {
        // A limit of 0 means no limit here, so the long text below gets in whole.
        var (scene, field, _) = Field(0, InputContentType.Standard);
        field.TextComponent!.Alignment = TextAnchor.MiddleLeft;
        scene.Driver.Click("nickname");
        scene.Driver.Type("짧게");
        Assert.Equal(TextAnchor.MiddleLeft, field.TextComponent.Alignment);
        scene.Driver.Type("아주아주아주아주아주아주아주아주아주아주아주아주길게");
        Assert.Equal(TextAnchor.MiddleRight, field.TextComponent.Alignment);
        // Emptying the field brings the left alignment back, so the field has to remember it while
        // it shows the text's end.
        field.Value = "";
        Assert.Equal(TextAnchor.MiddleLeft, field.TextComponent.Alignment);
    }

    [Fact]
    public void Input_field_cleans_set_text_and_ends_the_edit_on_a_click_elsewhere()
    {
        var (scene, field, log) = Field(4, InputContentType.IntegerNumber);
        // Cleaning comes before cutting: without the letter it is 12345, cut to 1234. Cutting
        // first would leave 123.
        field.Value = "12a345";
        Assert.Equal("1234", field.Value);
        scene.Driver.Click("nickname");
        scene.Driver.Click("elsewhere");
        Assert.False(field.IsFocused);
        // Leaving by a click ends the edit without a submit; the change comes from setting the
        // value in code.
        Assert.Equal(["change:1234", "end:1234"], log);
    }

    private static (UiScene Scene, ScrollRect Scroll, RectTransform Content) List()
    {
        var scene = new UiScene();
        var scroll = UiFactory.ScrollView("list", scene.Canvas("ui").Transform, new Vector2(600, 800), new Color(0.2f, 0.2f, 0.2f));
        for (var i = 0; i < 20; i++) UiFactory.Image($"row{i}", scroll.Content!, new Vector2(580, 150), Color.White);
        // A frame has to run before the list is used, so that the content has been sized to its 20
        // rows.
        scene.Host.Step();
        return (scene, scroll, scroll.Content!);
    }

    [Fact]
    public void A_flicked_list_glides_on_slows_down_and_stops_at_its_end()
    {
        var (scene, scroll, content) = List();
        // The pointer moves 300 canvas units in 3 frames, and that speed is what carries the list
        // on after release.
        scene.Driver.Drag(scene.Screen(0, -300), scene.Screen(0, 0), frames: 3);
        var released = content.AnchoredPosition.Y;
        scene.Host.Step(10);
        Assert.True(content.AnchoredPosition.Y > released);
        scene.Host.Step(600);
        // The speed has to reach exactly zero within the 600 frames, not just become small.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 1f);
        // Rows are 150 + 10 apart under 10 of padding: 20 rows make 3210 of content in an 800 view.
        Assert.InRange(content.AnchoredPosition.Y, 0f, 3210f - 800f + 0.01f);
    }

    [Fact]
    public void Scroll_view_moves_content_by_drag_and_stops_at_its_ends()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        var view = scene.Node("list", canvas, 600, 800);
        UiScene.Add<Image>(view);
        UiScene.Add<RectMask>(view);
        var content = UiScene.Rect(scene.Node("content", view));
        content.Place(new Vector2(0.5f, 1), new Vector2(600, 2000), Vector2.Zero);
        var scroll = UiScene.Add<ScrollRect>(view);
        // Without inertia the content stays where the drag left it, so exact positions can be
        // checked.
        scroll.Inertia = false;
        scroll.Content = content;
        // 1 is the top of the content and 0 its end.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // 100 screen pixels up is 200 canvas units of scrolling at half scale.
        scene.Driver.Drag(scene.Screen(0, -200), scene.Screen(0, 0));
        Assert.Equal(200f, content.AnchoredPosition.Y, 3);
        // This drag is 1000 canvas units on top of the 200 before, reaching 1200: the 2000 of
        // content less the 800 in view.
        scene.Driver.Drag(scene.Screen(0, -300), scene.Screen(0, 700));
        Assert.Equal(1200f, content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        scroll.VerticalNormalizedPosition = 1;
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        // The wheel scrolls too: pulling it towards the player moves the content up.
        scene.Host.Input.PointerMove(scene.Screen(0, 0));
        scene.Host.Input.Send(InputEvent.Wheel(-2));
        // The wheel event takes effect when the frame runs, at the pointer position sent before
        // it.
        scene.Host.Step();
        Assert.Equal(2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 3);
    }
}
