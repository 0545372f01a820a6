/*
 * Starts the game unattended with a display whose safe area is shortened, then checks three
 * effects once the field stands: the screen stays awake, the drag threshold matches the display's
 * dpi, and the top bar lies within the safe area.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Components;
using Game.Battle.UI.Hud;

namespace Game.Tests.EndToEnd;

public sealed class DeviceFitTests : FreshInstallTest
{
    [Fact]
    public void The_game_keeps_the_screen_awake_sizes_drags_by_length_and_keeps_the_top_bar_below_a_notch()
    {
        using var world = new StartUpWorld(Folder, autoStart: true);
        var display = Display.Of(world.Host.World);
        // A notch takes the top 60 pixels of the 540 x 960 screen.
        display.SafeAreaSize = new Vector2(Screen.Width, Screen.Height - 60);

        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field stage", maxFrames: 2000);
        world.Frames(2);

        Assert.True(display.NeverSleep);
        Assert.Equal(DragThresholdChanger.ThresholdPixels(0.5f, display.Dpi), UiSystem.For(world.Host.World).DragThreshold);
        // The bar's size is in canvas units, so the scale factor turns it into pixels. Its centre
        // plus half its height is the top edge, which may reach 960 - 60 = 900, with half a pixel
        // for rounding.
        var barHeight = world.Ui.Find("TopBar").GetComponent<RectTransform>()!.Size.Y * world.Ui.Find("FieldHud").GetComponent<Canvas>()!.ScaleFactor;
        Assert.InRange(world.Ui.Centre("TopBar").Y + barHeight / 2, 0, Screen.Height - 60 + 0.5f);
    }
}
