/*
 * Covers the power-save window from opening to closing: sound, drawing rate, displayed texts, the
 * swipe gauge and the tallies. The constructor builds a scene whose window list contains the
 * screen, then adds the sound manager, planner and reward manager. Tests open the window through
 * the scene's window manager, move host time, and read the screen's texts and
 * Time.RenderFrameInterval. The mode switches and several tallies are static and outlive a scene,
 * so Dispose must put them back after each test.
 */
using System.Numerics;
using Engine.Core;
using Game.Battle.Feedback;
using Game.Battle.PowerSave;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Battle.PowerSave;

public sealed class PowerSavingTests : IDisposable
{
    private readonly BackendManagerScene _scene;
    private readonly PowerSaverUI _screen;
    private readonly SoundManager _sound;
    private readonly StagePlanner _planner;

    public PowerSavingTests()
    {
        // Filled in by the callback, which has to run within the scene's constructor because the
        // screen is used right after it.
        PowerSaverUI? screen = null;
        _scene = new BackendManagerScene(windows =>
        {
            screen = PowerSaverUI.Create(windows);
            windows.windows.Add(screen);
        });
        _screen = screen!;
        _screen.Device = new FixedDevice();
        _sound = SoundManager.Create();
        _planner = new GameObject("StagePlanner").AddComponent<StagePlanner>();
        _planner.LoadsStartScene = false;
        new GameObject("RewardManager").AddComponent<RewardManager>();
        _planner.SetEpisodes(["", "초원", "사막"], ["", "", ""]);
        // Nine numbers, three to a stage. The first three end in 12 and the others in 13, so the
        // expected "Stage 7-13" cannot come from the first; the expected name 사막 sits at index 2
        // of the episode names.
        _planner.Init(new StagePlanner.StageData { data = [2, 7, 12, 2, 7, 13, 2, 7, 13] }, 0);
        _scene.Host.Step();
    }

    public void Dispose()
    {
        // The screen's switches are static: later tests must not find damage numbers hidden or tallies running.
        PowerSaverUI.isPowerSaveMode = false;
        PowerSaverUI.isOn = false;
        PowerSaverUI.killCount = 0;
        PoserSaverUISub.isOn = false;
        PoserSaverUISub.weaponCount = PoserSaverUISub.armorCount = PoserSaverUISub.collectMatCount = 0;
        _scene.Dispose();
    }

    /// <summary>
    /// Opens the window and waits 0.6 seconds, by which time it has grown in and draws only every
    /// third frame.
    /// </summary>
    private void Open()
    {
        _scene.Windows.GetWindow(BackendWIndows.PowerSave);
        _scene.Host.Advance(0.6);
    }

    [Fact]
    public void Opening_mutes_shows_the_stage_and_the_clock_and_draws_every_third_frame_once_it_has_grown_in()
    {
        // Opens without the helper because the first frame matters: sound is already muted while
        // each frame is still drawn.
        _scene.Windows.GetWindow(BackendWIndows.PowerSave);
        _scene.Host.Step();
        Assert.True(PowerSaverUI.isPowerSaveMode);
        Assert.Equal(0, _scene.Host.World.Audio.ListenerVolume);
        Assert.Equal(1, Time.RenderFrameInterval);

        _scene.Host.Advance(0.6);

        Assert.True(_screen.isReady);
        Assert.Equal(3, Time.RenderFrameInterval);
        Assert.Equal("Stage 7-13", _screen.stageText!.Value);
        Assert.Equal("사막", _screen.epText!.Value);
        Assert.Equal("21 : 07", _screen.timeText!.Value);
        Assert.Equal("42%", _screen.currentPowerPercent!.Value);
        // Compared to three decimals, because 0.42f has no exact binary value.
        Assert.Equal(42, _screen.powerFill!.Value, 3);
    }

    [Fact]
    public void A_touch_draws_every_frame_until_the_gauge_has_run_down()
    {
        Open();
        _scene.Host.Input.PointerDown(new Vector2(270, 480));
        _scene.Host.Step();
        Assert.Equal(1, Time.RenderFrameInterval);
        // Just under the 0.8 that closes the window. After release the gauge is still above zero
        // at 1.4 seconds and empty at 1.7, so it loses roughly 0.5 a second.
        _screen.swipeGauageSlider!.Value = 0.79f;
        _scene.Host.Input.PointerUp(new Vector2(270, 480));
        _scene.Host.Step();

        _scene.Host.Advance(1.4);
        Assert.True(_screen.swipeGauageSlider.Value > 0);
        Assert.Equal(1, Time.RenderFrameInterval);
        _scene.Host.Advance(0.3);

        Assert.Equal(0, _screen.swipeGauageSlider.Value);
        Assert.Equal(3, Time.RenderFrameInterval);
        Assert.True(_scene.Windows.IsOpen(BackendWIndows.PowerSave));
    }

    [Fact]
    public void The_gauge_at_four_fifths_closes_the_screen_and_brings_back_sound_and_full_drawing()
    {
        Open();

        _screen.swipeGauageSlider!.Value = 0.8f;
        _scene.Host.Step();

        Assert.False(_scene.Windows.IsOpen(BackendWIndows.PowerSave));
        Assert.False(PowerSaverUI.isPowerSaveMode);
        Assert.Equal(1, _scene.Host.World.Audio.ListenerVolume);
        Assert.Equal(1, Time.RenderFrameInterval);
        Assert.Equal(0, _screen.swipeGauageSlider.Value);
    }

    [Fact]
    public void Tallies_count_while_open_and_kills_after_a_close_are_reset_at_the_next_opening()
    {
        Open();
        PowerSaverUI.AddKillCount(3);
        PoserSaverUISub.AddEquipCount(2);
        LevelGrowth.Get!.Earn(120, new Stat(5000d), 7);
        _scene.Host.Step();

        Assert.Equal("3", _screen.killCountText!.Value);
        Assert.Equal(120UL, _screen.totalExp);
        Assert.Equal("2", Text("PowerSaveValue4"));
        Assert.Equal("7", Text("PowerSaveValue3"));
        Assert.Equal(new Stat(5000d).ToString(), _screen.goldViewText!.Value);

        _scene.Windows.GetOffWindow(BackendWIndows.PowerSave);
        // The window is closed, yet the static kill count still rises, 3 + 4 = 7, until the next
        // opening clears it. Experience stays at 120 instead of reaching 170.
        PowerSaverUI.AddKillCount(4);
        LevelGrowth.Get.Earn(50, new Stat(1d), 1);
        Assert.Equal(7UL, PowerSaverUI.killCount);
        Assert.Equal(120UL, _screen.totalExp);

        Open();
        Assert.Equal(0UL, PowerSaverUI.killCount);
        Assert.Equal("0", _screen.killCountText.Value);
        Assert.Equal("0", Text("PowerSaveValue4"));
    }

    private string Text(string name) => _scene.Ui.Text(name);

    /// <summary>
    /// Fixes the clock and battery so that the texts can be compared exactly: 21:07:30 shows as "21
    /// : 07" and 0.42 as "42%".
    /// </summary>
    private sealed class FixedDevice : IPowerSaverDevice
    {
        public DateTime LocalNow => new(2026, 1, 2, 21, 7, 30);
        public float BatteryLevel => 0.42f;
    }
}
