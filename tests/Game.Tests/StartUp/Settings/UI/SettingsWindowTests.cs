/*
 * Exercises the settings window through real button clicks and reads the outcome from the stored
 * keys, the setup file, the fake client's recorded writes and the popup. SettingsScene supplies
 * the windows, and its store writes to the fake client, whose OtherQueuedCalls count makes a save
 * wait and whose WriteReplies make it fail. Switches change the keys as soon as they are clicked,
 * while the file appears on closing or saving. Both kinds of save hold their write until no other
 * request is waiting, and the quitting one asks to quit only after the write succeeds.
 */
using Backend.Client;
using Game.Battle.Feedback;
using Game.Battle.UI.Hud;
using Game.Community;
using Game.Core.Wallet;
using Game.Platform;
using Game.StartUp.Settings;
using Game.Windows;
using Game.Windows.UI;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Settings.UI;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly SettingsScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Opening_shows_the_settings_a_switch_applies_at_once_and_closing_writes_the_file()
    {
        // Set before the window opens, because opening copies the keys into the switches: the
        // second switch shows off while its neighbours at 0, 2 and 3 show on.
        SetUpSettingManager.SetKey("sfx", false);
        _s.Open(BackendWIndows.Setup);
        Assert.Equal([true, false, true, true, false, false, false, false], _s.Menu.setupToggles.Select(t => t!.IsOn));
        // The file must be missing here, so that its presence after Close proves that closing is
        // what writes it.
        Assert.False(File.Exists(_s.SetupFile));

        _s.Scene.Ui.Click("SetupToggle7");
        Assert.True(SetUpSettingManager.LoadKey("lowspec"));

        _s.Close(BackendWIndows.Setup);
        Assert.Contains("\"lowspec\":true", File.ReadAllText(_s.SetupFile));
        Assert.Contains("\"sfx\":false", File.ReadAllText(_s.SetupFile));
    }

    [Fact]
    public void The_switches_take_effect_at_once()
    {
        // Registers the real effects, so that clicks reach the damage display flag and the frame
        // rate checked below.
        GameContext.Current.Register<ISetupEffects>(new SetupEffects());
        _s.Open(BackendWIndows.Setup);
        try
        {
            // Switch 3 starts on and switches 6 and 7 start off, so one click each turns damage
            // numbers off, automatic power saving on and the low-spec frame rate on.
            _s.Scene.Ui.Click("SetupToggle3");
            _s.Scene.Ui.Click("SetupToggle6");
            _s.Scene.Ui.Click("SetupToggle7");

            Assert.False(Game.Battle.Feedback.DamageDisplayer.isDamageDisplay);
            Assert.True(_s.Scene.Windows.isAutoPowerSave);
            Assert.Equal(SetupEffects.LowSpecFrameRate, Engine.Core.Time.TargetFrameRate);

            _s.Scene.Ui.Click("SetupToggle7");
            Assert.Equal(SetupEffects.FrameRate, Engine.Core.Time.TargetFrameRate);
        }
        finally
        {
            // The flag is static and outlives the scene, so it is restored even when an assertion
            // fails; later tests would otherwise run without damage numbers.
            Game.Battle.Feedback.DamageDisplayer.isDamageDisplay = true;
        }
    }

    [Fact]
    public void Night_pushes_are_never_on_without_day_pushes()
    {
        _s.Open(BackendWIndows.Setup);

        // Switch 5 is the night key and 4 the day key, both off at first. Turning night on pulls
        // day on with it, and turning day off then takes night down too, in the stored key as well
        // as on the switch.
        _s.Scene.Ui.Click("SetupToggle5");
        Assert.True(SetUpSettingManager.LoadKey("nalram"));
        Assert.True(SetUpSettingManager.LoadKey("alram"));

        _s.Scene.Ui.Click("SetupToggle4");
        Assert.False(SetUpSettingManager.LoadKey("alram"));
        Assert.False(SetUpSettingManager.LoadKey("nalram"));
        Assert.False(_s.Menu.setupToggles[5]!.IsOn);
    }

    /// <summary>
    /// The text is cut at its first full stop and the stop is kept or added, so "만료된 쿠폰" gains one.
    /// A first sentence of "Success" is swapped for the Korean success line, whatever follows it.
    /// </summary>
    [Theory]
    [InlineData("Success", "성공적으로 받았습니다.")]
    [InlineData("Success. 보상이 우편으로 지급되었습니다.", "성공적으로 받았습니다.")]
    [InlineData("이미 사용된 쿠폰입니다.", "이미 사용된 쿠폰입니다.")]
    [InlineData("만료된 쿠폰", "만료된 쿠폰.")]
    public void A_coupon_result_shows_its_first_sentence(string message, string shown)
    {
        _s.Menu.SetErrorText(message);
        Assert.Equal(shown, _s.Menu.errorText!.Value);
    }

    [Fact]
    public void Redeeming_an_unknown_code_clears_the_input_and_says_the_coupon_is_used_or_wrong()
    {
        _s.Open(BackendWIndows.Setup);
        _s.Menu.couponInputfield!.SetTextWithoutNotify("ABCD-1234");

        _s.Scene.Ui.Click("SetupCouponButton");

        Assert.Equal(CouponManager.RefusedMessage, _s.Menu.errorText!.Value);
        Assert.Equal("", _s.Menu.couponInputfield.Value);
        // Closing the window also clears the message, so an old refusal is not shown at the next
        // opening.
        _s.Close(BackendWIndows.Setup);
        Assert.Equal("", _s.Menu.errorText.Value);
    }

    [Fact]
    public void Save_now_waits_for_the_request_queue_and_then_writes_once()
    {
        _s.Open(BackendWIndows.Setup);
        _s.Store.AddParamData(TableName.Remains, "Gold", "7");
        // One foreign request counts as waiting, so the save panel stays up and nothing is written
        // even after 1.5 seconds.
        _s.Client.OtherQueuedCalls = 1;
        _s.Menu.Save();
        _s.Scene.Host.Advance(1.5);
        Assert.True(_s.Menu.savepanel!.ActiveSelf);
        Assert.Empty(_s.Client.Writes);

        _s.Client.OtherQueuedCalls = 0;
        _s.Scene.Host.Step(3);

        // Exactly one write is expected: the wait may poll many times but must save once.
        Assert.Single(_s.Client.Writes);
        Assert.False(_s.Menu.savepanel.ActiveSelf);
        Assert.True(File.Exists(_s.SetupFile));
    }

    [Fact]
    public void Save_and_quit_pressed_twice_runs_once_and_quits_after_the_save()
    {
        _s.Open(BackendWIndows.Setup);
        _s.Store.AddParamData(TableName.Remains, "Gold", "7");

        _s.Scene.Ui.Click("SetupSaveQuit");
        // The second press arrives before the host has stepped, while the first run is still under
        // way. One write and one "remain " log line show that it started nothing.
        _s.Menu.SaveAndQuit();
        _s.Scene.Host.Step(6);

        Assert.Single(_s.Client.Writes);
        Assert.Single(_s.Scene.Logs, l => l.StartsWith("remain ", StringComparison.Ordinal));
        Assert.True(_s.Scene.QuitRequested);
    }

    [Fact]
    public void Save_and_quit_holds_its_write_while_requests_wait_then_writes_the_exit_time_with_the_changes_and_quits()
    {
        // The exit time needs an anchored clock and initialised attendance; without them the Store
        // table checked below could be missing from the write.
        _s.Scene.Manager.Clock.Anchor(new DateTime(2025, 3, 1, 12, 0, 0));
        _s.Scene.Manager.Attendance.isInit = true;
        _s.Open(BackendWIndows.Setup);
        _s.Store.AddParamData(TableName.Remains, "Gold", "7");
        _s.Client.OtherQueuedCalls = 1;

        _s.Scene.Ui.Click("SetupSaveQuit");
        _s.Scene.Host.Step(10);
        Assert.Empty(_s.Client.Writes);
        Assert.False(_s.Scene.QuitRequested);

        _s.Client.OtherQueuedCalls = 0;
        _s.Scene.Host.Step(2);
        // Assert.Single also returns the one write, so both tables are shown to travel together:
        // Remains with the changed gold and Store with the exit time.
        var tables = Assert.Single(_s.Client.Writes).Select(e => e.Table).ToArray();
        Assert.Contains(nameof(TableName.Remains), tables);
        Assert.Contains(nameof(TableName.Store), tables);
        Assert.True(_s.Scene.QuitRequested);
    }

    [Fact]
    public void A_failed_save_before_quitting_shows_the_closing_popup_and_allows_another_try()
    {
        _s.Open(BackendWIndows.Setup);
        _s.Store.AddParamData(TableName.Remains, "Gold", "7");
        // Only one failure is queued, and the save is expected to give up on it: the popup
        // appears, the save panel goes away and no quit is requested.
        _s.Client.WriteReplies.Enqueue(BackendResult.Fail("403", "Forbidden", "blocked"));

        _s.Menu.SaveAndQuit();
        _s.Scene.Host.Step(6);

        Assert.False(_s.Scene.QuitRequested);
        Assert.Equal(("저장실패", "카페에 문의해주세요"), (_s.Scene.Popup.title!.Value, _s.Scene.Popup.info!.Value));
        Assert.Equal(2, _s.Scene.Popup.curNumber);
        Assert.False(_s.Menu.b);
        Assert.False(_s.Menu.savepanel!.ActiveSelf);
    }

    [Fact]
    public void The_field_s_menu_button_leads_to_the_settings_and_its_side_button_opens_the_stage_select()
    {
        // The stage select reads the stage planner and the reward catalogue of the run.
        new Engine.Core.GameObject("StagePlanner").AddComponent<Game.Battle.Stage.StagePlanner>().LoadsStartScene = false;
        new Engine.Core.GameObject("RewardManager").AddComponent<Game.Battle.Stage.RewardManager>();
        // Registered before the field menu is built, since the click on FieldMenuStage further
        // down needs that button to exist.
        Game.Battle.UI.StageSelect.StageMoveUI.RegisterSideButton();
        FieldMenu.Build();
        _s.Scene.Host.Step();

        _s.Scene.Ui.Click(FieldMenu.MenuButtonName);
        // Gives the menu its whole slide-in time before one of its entries is clicked.
        _s.Scene.Host.Advance(BackendMenu.SlideInSeconds);
        _s.Scene.Ui.Click("MenuSetup");
        Assert.True(_s.Scene.Windows.IsOpen(BackendWIndows.Setup));
        // Both windows are closed first, so that the next click goes to the field's own button
        // with no window open over it.
        _s.Close(BackendWIndows.Setup);
        _s.Close(BackendWIndows.Menu);

        _s.Scene.Ui.Click("FieldMenuStage");
        Assert.NotNull(Engine.Core.GameObject.Find("StageMovePanel"));
    }

    [Fact]
    public void The_withdrawal_button_opens_the_withdrawal_window_and_the_page_button_its_web_page()
    {
        _s.Open(BackendWIndows.Setup);
        _s.Scene.Ui.Click("SetupSignOut");
        Assert.True(_s.Scene.Windows.IsOpen(BackendWIndows.SignOut));

        _s.Menu.SignOutLink();
        Assert.Equal(_s.Menu.SignOutPageUrl, Game.Platform.ExternalLinks.Current!.LastOpened);
    }
}
