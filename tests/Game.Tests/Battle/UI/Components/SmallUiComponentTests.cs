/*
 * Checks small screen helpers one at a time, each in a new headless world with a 720 × 1280
 * screen. A test sets up the display or the component, then steps or advances the host so that the
 * component acts, and reads the result. Components that read their fields on waking are added to
 * an inactive object, filled, and only then switched on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Components;
using Game.Tests.Fixtures;

namespace Game.Tests.Battle.UI.Components;

public sealed class SmallUiComponentTests
{
    private readonly HeadlessHost _host;

    public SmallUiComponentTests()
    {
        _host = TestWorld.Create().WithScreen(720, 1280).Build().Host;
    }

    [Fact]
    public void The_auto_disabler_hides_its_object_after_each_enabling()
    {
        var go = new GameObject("Banner");
        // With a wait of 1 the object is still on at 0.5 and off at 1.1.
        go.AddComponent<AutoDisabler>()._wait = 1;
        _host.Advance(0.5);
        Assert.True(go.ActiveSelf);
        _host.Advance(0.6);
        Assert.False(go.ActiveSelf);

        // Enabling starts the wait afresh: on at 0.8, off at 1.1.
        go.SetActive(true);
        _host.Advance(0.8);
        Assert.True(go.ActiveSelf);
        _host.Advance(0.3);
        Assert.False(go.ActiveSelf);
    }

    /// <summary>
    /// The higher density starts at a height of exactly 1920; one pixel less, 1919, already gives
    /// 250.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 350)]
    [InlineData(720, 1280, 250)]
    [InlineData(1080, 1919, 250)]
    public void The_pixel_multiplier_picks_the_density_by_screen_height(int width, int height, int expected)
    {
        _host.Screen.Resize(width, height);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var multiplier = camera.GameObject.AddComponent<PixelMultiplier>();
        _host.Step();

        Assert.Equal(expected, multiplier.AssetsPixelsPerUnit);
        // The camera on the same object takes over the density, so the component does more than
        // hold a number.
        Assert.Equal(expected, camera.View.PixelsPerUnit, 2);
    }

    [Fact]
    public void Rotating_the_screen_re_evaluates_the_density_the_next_frame()
    {
        var multiplier = new GameObject("Cam").AddComponent<PixelMultiplier>();
        _host.Screen.Resize(1080, 1920);
        _host.Step();
        Assert.Equal(350, multiplier.AssetsPixelsPerUnit);

        // Swapping the sides leaves a height of 1080, below 1920, so one frame later the density
        // drops to 250.
        _host.Screen.Resize(1920, 1080);
        _host.Step();
        Assert.Equal(250, multiplier.AssetsPixelsPerUnit);
    }

    [Fact]
    public void The_drag_threshold_is_half_a_centimetre_in_pixels_and_follows_a_new_screen()
    {
        // Half a centimetre at 440 dots per inch is 0.5 / 2.54 × 440 = 86.6, cut to 86.
        Assert.Equal(86, DragThresholdChanger.ThresholdPixels(0.5f, 440));

        Display.Of(_host.World).Dpi = 440;
        new GameObject("Events").AddComponent<DragThresholdChanger>();
        _host.Step();
        Assert.Equal(86, UiSystem.For(_host.World).DragThreshold);

        // At 160 dots per inch the same length is 31.5 pixels, cut to 31. The size changes
        // together with the density, as on a move to another screen.
        Display.Of(_host.World).Dpi = 160;
        _host.Screen.Resize(1280, 720);
        _host.Step();
        Assert.Equal(31, UiSystem.For(_host.World).DragThreshold);
    }

    /// <summary>
    /// Text that does not parse, empty text included, gives white instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("#828FAE", 0x82, 0x8F, 0xAE)]
    [InlineData("not a colour", 255, 255, 255)]
    [InlineData("", 255, 255, 255)]
    public void Hex_colours_parse_and_a_bad_text_gives_opaque_white(string text, int r, int g, int b)
    {
        var colour = SubMenuColorChange.HexColor(text);
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b), colour);
        Assert.Equal(1f, colour.A);
    }

    [Fact]
    public void The_safe_area_becomes_the_rectangle_s_anchors_when_it_wakes()
    {
        var display = Display.Of(_host.World);
        // The anchors are fractions of the 720 × 1280 screen: 64 / 1280 = 0.05 at the bottom and
        // (64 + 1152) / 1280 = 0.95 at the top. The full width gives 0 and 1.
        display.SafeAreaPosition = new Vector2(0, 64);
        display.SafeAreaSize = new Vector2(720, 1152);
        var canvas = UiFactory.Canvas("Canvas");
        var rect = UiFactory.Node("Safe", canvas, Vector2.Zero);
        // No frame is stepped afterwards, so the anchors are set while the component is being
        // added, and the display values must be in place before.
        rect.GameObject.AddComponent<SafeArea>();

        Assert.Equal(new Vector2(0, 0.05f), rect.AnchorMin);
        Assert.Equal(new Vector2(1, 0.95f), rect.AnchorMax);
    }

    [Fact]
    public void Toggle_visuals_follow_the_toggle()
    {
        var canvas = UiFactory.Canvas("Canvas");
        var toggle = UiFactory.Toggle("Bgm", canvas, "배경음", isOn: true);
        var on = new GameObject("On");
        var off = new GameObject("Off");
        // Built switched off, as a scene is, so the changer wakes with its fields set.
        var holder = new GameObject("Changer");
        holder.SetActive(false);
        var changer = holder.AddComponent<ToggleImageChanger>();
        changer._toggle = toggle;
        changer._onImage = on;
        changer._offImage = off;
        holder.SetActive(true);
        var label = toggle.GameObject.AddComponent<ToggleLabel>();
        label._label = UiFactory.Text("Label", canvas, new Vector2(100, 40), "배경음");
        // The first colour is the one for the off state, as the last check shows.
        label._colors = [Color.Black, Color.White];
        toggle.OnValueChanged.AddListener(changer.IsOn);
        toggle.OnValueChanged.AddListener(label.IsOn);
        // Both image objects are created active, so the changer must switch one off to match the
        // toggle's starting value before any change event.
        _host.Step();
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);

        toggle.IsOn = false;

        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        Assert.Equal(Color.Black, label._label.Color);
    }

    [Fact]
    public void The_frame_meter_shows_whole_frames_per_second_and_the_refresh_rate()
    {
        Display.Of(_host.World).RefreshRate = 120;
        var canvas = UiFactory.Canvas("Canvas");
        // Switched off while the meter is added, so that it wakes with both text fields set.
        canvas.GameObject.SetActive(false);
        var meter = canvas.GameObject.AddComponent<FPSCheck>();
        meter.fpsText = UiFactory.Text("Fps", canvas, new Vector2(100, 40), "");
        meter.refreshText = UiFactory.Text("Hz", canvas, new Vector2(100, 40), "");
        canvas.GameObject.SetActive(true);
        _host.Step(3);

        Assert.Equal("120", meter.refreshText.Value);
        // The expected text comes from the meter's own conversion, for a frame of 1/60 second, so
        // its rounding is not repeated here.
        Assert.Equal(FPSCheck.FramesPerSecond(1 / 60f).ToString(), meter.fpsText.Value);
        // A frame time of zero gives 0 rather than a division by zero.
        Assert.Equal(0, FPSCheck.FramesPerSecond(0));
    }
}
