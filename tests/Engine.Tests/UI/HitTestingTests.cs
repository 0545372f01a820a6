/*
 * Covers which widget receives a pointer press or the back key, and when a press counts as a
 * click. Most tests place buttons on canvases, record clicks in a log or counter, send taps and
 * drags through the scene's driver, and compare the result. The overlap helper supplies the common
 * case of two centred buttons on separate canvases, where the sorting orders decide which one is
 * on top.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestingTests
{
    private sealed class Clicks
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Logs the object's name when the click fires, so the list shows both who was clicked and
        /// in what order.
        /// </summary>
        public void Watch(Button b) => b.OnClick.AddListener(() => Log.Add(b.GameObject.Name));
    }

    private static (UiScene Scene, Clicks Clicks, Button Low, Button High) Overlap(int lowOrder, int highOrder)
    {
        var scene = new UiScene();
        var clicks = new Clicks();
        // Both buttons share a centre. The low one reaches 200 units from it and the popup 150, so
        // a point at 175 hits only the low one.
        var low = scene.Button("low", scene.Canvas("hud", lowOrder), 400, 400);
        var high = scene.Button("popup", scene.Canvas("popups", highOrder), 300, 300);
        clicks.Watch(low);
        clicks.Watch(high);
        return (scene, clicks, low, high);
    }

    [Theory]
    [InlineData(0, 50, "popup")]
    [InlineData(50, 0, "low")]
    [InlineData(20, 20, "popup")] // equal orders: the canvas found later draws on top
    public void The_topmost_canvas_by_sorting_order_takes_the_click(int lowOrder, int highOrder, string clicked)
    {
        var (scene, clicks, _, _) = Overlap(lowOrder, highOrder);
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal([clicked], clicks.Log);
    }

    [Fact]
    public void Touches_pass_through_non_targets_and_groups_that_do_not_block()
    {
        var (scene, clicks, _, high) = Overlap(0, 50);
        high.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        scene.Driver.Tap(scene.Screen(0, 0));
        // Switching the image back on means the second tap gets through because of the group
        // alone.
        high.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        UiScene.Add<CanvasGroup>(high.GameObject.Transform.Parent!.GameObject).BlocksRaycasts = false;
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal(["low", "low"], clicks.Log);
    }

    [Fact]
    public void Outside_the_top_button_the_lower_one_is_hit_and_outside_both_nothing()
    {
        var (scene, clicks, _, _) = Overlap(0, 50);
        scene.Driver.Tap(scene.Screen(175, 0)); // inside the 400 button, outside the 300 one
        scene.Hover(scene.Screen(300, 300));
        Assert.False(scene.Ui.IsPointerOverUI);
        // The UI system and the world's input must agree on whether the pointer is over UI, both
        // here and over the buttons below.
        Assert.False(scene.Host.World.Input.IsPointerOverUi());
        scene.Driver.Tap(scene.Screen(300, 300));
        Assert.Equal(["low"], clicks.Log);
        scene.Hover(scene.Screen(0, 0));
        Assert.True(scene.Ui.IsPointerOverUI);
        Assert.True(scene.Host.World.Input.IsPointerOverUi());
    }

    [Fact]
    public void Inactive_objects_and_non_interactable_buttons_take_no_click()
    {
        var (scene, clicks, low, high) = Overlap(0, 50);
        // With the popup inactive the tap can only meet the low button, which is disabled.
        // Enabling it again makes the same tap count.
        high.GameObject.SetActive(false);
        low.Interactable = false;
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Empty(clicks.Log);
        Assert.Equal(SelectionState.Disabled, low.State);
        low.Interactable = true;
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal(["low"], clicks.Log);
    }

    [Fact]
    public void A_click_on_a_child_image_reaches_the_button_above_it()
    {
        var scene = new UiScene();
        var button = scene.Button("start", scene.Canvas("ui"));
        UiScene.Add<Text>(scene.Node("label", button.GameObject, 150, 60)).Value = "시작";
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // The label has no click handler of its own, so the press has to travel up to its parent
        // button.
        scene.Driver.Click("label");
        Assert.Equal(1, count);
        Assert.Equal("시작", scene.Driver.Text("label"));
    }

    [Fact]
    public void Release_elsewhere_or_a_drag_past_the_threshold_is_no_click()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        var a = scene.Button("a", canvas, 200, 200, -200);
        scene.Button("b", canvas, 200, 200, 200);
        var scroll = UiScene.Add<ScrollRect>(canvas);
        var count = 0;
        a.OnClick.AddListener(() => count++);
        // Pressing on one button and releasing on the other clicks neither the first nor, through
        // it, the counter.
        scene.Driver.Drag(scene.Screen(-200, 0), scene.Screen(200, 0));
        Assert.Equal(0, count);
        // Inside a scroll view a press that moves a little is still a click; one that moves far scrolls instead.
        scene.Driver.Drag(scene.Screen(-200, 0), scene.Screen(-200, 0) + new System.Numerics.Vector2(4, 4));
        Assert.Equal(1, count);
        // The 4 by 4 move above stayed a click, but 30 units passes the drag threshold. The count
        // therefore stays at 1.
        scene.Driver.Drag(scene.Screen(-200, 0), scene.Screen(-200, 0) + new System.Numerics.Vector2(0, 30));
        Assert.Equal(1, count);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void The_back_key_is_raised_unless_an_input_field_takes_it()
    {
        var scene = new UiScene();
        var backs = 0;
        scene.Ui.BackPressed += () => backs++;
        var field = UiScene.Add<InputField>(scene.Node("name", scene.Canvas("ui")));
        UiScene.Add<Image>(field.GameObject);
        // Nothing has focus yet, so this press raises the event. The second Escape is used up by
        // the focused field, which loses focus, and the count stays at 1.
        scene.Driver.Press(Key.Escape);
        scene.Driver.Click("name");
        Assert.True(field.IsFocused);
        scene.Driver.Press(Key.Escape);
        Assert.False(field.IsFocused);
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_nested_canvas_with_its_own_sorting_order_rises_above_a_higher_canvas()
    {
        var (scene, clicks, low, _) = Overlap(0, 50);
        // Order 60 lifts the nested canvas above the popup's 50 although its parent canvas has
        // order 0. Lowering it to 40 puts the popup back on top.
        var nested = UiFactory.Canvas("tooltip", 60, low.Transform);
        clicks.Watch(scene.Button("tip", nested.GameObject, 100, 100));
        scene.Driver.Tap(scene.Screen(0, 0));
        nested.SortingOrder = 40;
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal(["tip", "popup"], clicks.Log);
    }

    [Fact]
    public void A_pressed_button_shows_its_pressed_tint_until_released()
    {
        var scene = new UiScene();
        var button = scene.Button("ok", scene.Canvas("ui"));
        scene.Host.Input.PointerDown(scene.Driver.Centre("ok"));
        // A step is needed before the queued press reaches the button and changes its state and
        // tint.
        scene.Host.Step();
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.PressedColor, scene.Draw().UiImages[0].Colour);
        scene.Host.Input.PointerUp(scene.Driver.Centre("ok"));
        // The pointer also leaves the button, so the state read afterwards is that of a button
        // neither held nor pointed at.
        scene.Host.Input.PointerMove(scene.Screen(400, 400));
        scene.Host.Step(2);
        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)] // a group that ignores its parents is not held back by them
    public void A_non_interactable_canvas_group_switches_off_the_buttons_below_it(bool outerInteractable, bool innerIgnores, int clicks)
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("ui");
        UiScene.Add<CanvasGroup>(canvas).Interactable = outerInteractable;
        var panel = scene.Node("panel", canvas, 600, 600);
        // The inner group stays interactable itself; ignoring its parents cuts it off from the
        // outer group's setting.
        UiScene.Add<CanvasGroup>(panel).IgnoreParentGroups = innerIgnores;
        var button = scene.Button("buy", panel);
        var count = 0;
        button.OnClick.AddListener(() => count++);
        // The driver throws when its target is covered, so a count of 0 here comes from the group
        // and not from a press that landed elsewhere.
        scene.Driver.Click("buy");
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void Within_a_canvas_the_later_sibling_is_on_top_until_the_order_changes()
    {
        var scene = new UiScene();
        var clicks = new Clicks();
        var canvas = scene.Canvas("ui");
        var first = scene.Button("first", canvas);
        clicks.Watch(first);
        clicks.Watch(scene.Button("second", canvas));
        scene.Driver.Tap(scene.Screen(0, 0));
        // Both buttons cover the same spot, so moving the first to the end of the sibling list
        // makes it the top one for the next tap.
        first.Transform.SetAsLastSibling();
        scene.Driver.Tap(scene.Screen(0, 0));
        Assert.Equal(["second", "first"], clicks.Log);
        Assert.Equal(2, scene.Draw().UiImages.Count);
    }

    [Fact]
    public void The_driver_refuses_to_click_a_button_hidden_behind_a_popup()
    {
        var (scene, clicks, _, _) = Overlap(0, 50);
        // The driver checks what really lies under the pointer and names both objects in its
        // error. The empty log shows that the popup was not clicked by accident either.
        var error = Assert.Throws<InvalidOperationException>(() => scene.Driver.Click("low"));
        Assert.Equal("\"low\" is covered by \"popup\"", error.Message);
        Assert.Empty(clicks.Log);
    }
}
