/*
 * Runs the consent, maintenance notice and forced-update windows directly on a canvas. The
 * constructor sets up the push manager, analytics and funnel that a consent reaches, and
 * OpenPrivacy shows the consent window ready for use. The tests then set toggles or call the
 * button handlers, and read the result from the window, the stored push keys, the last opened link
 * or the quit flag.
 */
using Backend.Services;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.Connection;
using Game.StartUp.Push;
using Game.StartUp.Settings;
using Game.StartUp.SignIn;
using Game.StartUp.SignIn.UI;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.SignIn.UI;

/// <summary>The consent and forced-update windows on their own, in a headless world without a window manager.</summary>
public sealed class StartUpWindowTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly Canvas _canvas;

    public StartUpWindowTests()
    {
        var world = TestWorld.Create().WithCanvas("ServiceCanvas", 20).Build();
        (_host, _canvas) = (world.Host, world.Canvas);
        // A consent registers daytime push with the run's push manager and goes to analytics, which are not
        // initialised here, so nothing is sent or written.
        new GameObject("PushManager").AddComponent<PushManager>();
        GameContext.Current.Register(new AnalyticsServices(new EventAnalyticsService(_analytics.Path, initialized: false),
            new AppAnalyticsService(_analytics.Path), new EngineAnalyticsService(_analytics.Path)));
        // Stops the test at once if this funnel could not become the instance, rather than letting
        // a consent run without it.
        Assert.True(new Funnel().TakeInstance(_ => { }));
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder object is there when the
    /// constructor reads its path, although it is declared further down.
    /// </summary>
    private readonly TempFolder _analytics = new();

    public void Dispose() => _analytics.Dispose();

    /// <summary>
    /// No window manager exists to open the window, so it is activated by hand and given one step
    /// before a test touches its toggles.
    /// </summary>
    private PrivacyWindow OpenPrivacy()
    {
        var window = PrivacyWindow.Create(_canvas);
        window.GameObject.SetActive(true);
        _host.Step();
        return window;
    }

    [Fact]
    public void Night_push_needs_day_push_both_ways()
    {
        var window = OpenPrivacy();

        // Day push starts off, so finding it on proves that the night toggle switched it. Turning
        // day off afterwards must take night with it.
        window.nightPush!.IsOn = true;
        Assert.True(window.dayPush!.IsOn);

        window.dayPush.IsOn = false;
        Assert.False(window.nightPush.IsOn);
    }

    [Fact]
    public void Agree_to_all_twice_leaves_everything_off_and_the_box_empty()
    {
        var window = OpenPrivacy();

        window.EveryCheck();
        Assert.True(window.privacytoggle!.IsOn && window.policytoggle!.IsOn && window.dayPush!.IsOn && window.nightPush!.IsOn);
        // The box takes its colour from checkImg: entry 1 when everything is agreed to, entry 0
        // when it is empty.
        Assert.Equal(window.checkImg[1], window.allcheck!.Color);

        window.EveryCheck();
        Assert.False(window.privacytoggle.IsOn || window.policytoggle!.IsOn || window.dayPush!.IsOn || window.nightPush!.IsOn);
        Assert.Equal(window.checkImg[0], window.allcheck.Color);
        Assert.False(window.s);
    }

    [Fact]
    public void Turning_one_toggle_off_clears_agree_to_all_and_turning_all_on_sets_it()
    {
        var window = OpenPrivacy();
        window.EveryCheck();

        // All four toggles are on at this point, so the terms toggle alone decides whether
        // agree-to-all holds.
        window.policytoggle!.IsOn = false;
        Assert.False(window.s);

        window.policytoggle.IsOn = true;
        Assert.True(window.s);
    }

    /// <summary>
    /// Two rows each lack one required agreement and must be refused. The other two both pass and
    /// differ only in night push, which shows that the optional choices do not affect confirming.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, true, false)]
    public void Confirming_needs_both_required_agreements_and_keeps_the_push_choices(bool privacy, bool terms, bool day, bool night)
    {
        // The manager must exist before the confirm, which marks the consent step as done on it.
        var manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        var window = OpenPrivacy();
        (window.privacytoggle!.IsOn, window.policytoggle!.IsOn) = (privacy, terms);
        (window.dayPush!.IsOn, window.nightPush!.IsOn) = (day, night);

        window.ExitBtnAction();

        var confirmed = privacy && terms;
        Assert.Equal(confirmed, manager.isNextCheck);
        // A refused confirm leaves the window open with its reason, while an accepted one closes
        // it and leaves the text empty.
        Assert.Equal(!confirmed, window.GameObject.ActiveSelf);
        Assert.Equal(confirmed ? "" : PrivacyWindow.RequiredMissingText, window._stateText!.Value);
        Assert.Equal(confirmed && day, SetUpSettingManager.LoadKey("alram"));
        Assert.Equal(confirmed && night, SetUpSettingManager.LoadKey("nalram"));
    }

    [Fact]
    public void Every_consent_label_shows_whole_with_its_required_or_optional_mark()
    {
        var window = OpenPrivacy();
        var toggles = new[] { window.privacytoggle!, window.policytoggle!, window.dayPush!, window.nightPush! };

        for (var i = 0; i < toggles.Length; i++)
        {
            var label = toggles[i].GameObject.GetComponentInChildren<Text>()!;
            Assert.Equal(PrivacyWindow.ToggleLabels[i], label.Value);
            // The first two labels belong to the required agreements and the last two to the
            // optional pushes, so this depends on the order of the array above.
            Assert.EndsWith(i < 2 ? "(필수)" : "(선택)", label.Value);
            // Compares the width the text needs with the width of its box, so lengthening a label
            // can fail here even when its wording is right.
            Assert.True(label.PreferredWidth(HeadlessTextMeasurer.Instance) <= label.RectTransform.Size.X,
                $"\"{label.Value}\" is wider than its {label.RectTransform.Size.X} units");
        }
    }

    [Fact]
    public void The_reason_for_a_refused_confirm_is_gone_when_the_window_opens_again()
    {
        new GameObject("BackendManager").AddComponent<BackendManager>();
        var window = OpenPrivacy();
        // No toggle was touched, so the required agreements are missing and the confirm is
        // refused.
        window.ExitBtnAction();
        Assert.Equal(PrivacyWindow.RequiredMissingText, window._stateText!.Value);

        // The same window is hidden and shown again rather than created anew, so the text has to
        // be cleared by that change of state.
        window.GameObject.SetActive(false);
        window.GameObject.SetActive(true);

        Assert.Equal("", window._stateText.Value);
    }

    [Fact]
    public void A_long_maintenance_notice_from_the_operator_shows_every_line()
    {
        var window = TempNoticeWinow.Create(_canvas, "https://local/cafe");
        window.GameObject.SetActive(true);

        window.SetText("서버 점검중", "[Case 702] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다\n점검 시간은 오전 4시부터 6시까지입니다\n이용에 불편을 드려 죄송합니다");

        // The four-line notice must fit the height of its box, or its last lines would be cut off.
        Assert.True(window.info!.PreferredHeight(HeadlessTextMeasurer.Instance) <= window.info.RectTransform.Size.Y);
    }

    /// <summary>
    /// The two store builds use the addresses from the settings, while the editor has none there
    /// and falls back to the window's own storeURL.
    /// </summary>
    [Theory]
    [InlineData(StorePlatform.GoogleStore, "https://store.one/app")]
    [InlineData(StorePlatform.OneStore, "https://store.two/app")]
    [InlineData(StorePlatform.Editor, "https://local/app")]
    public void The_forced_update_opens_this_build_s_store_page_and_quits(StorePlatform store, string expected)
    {
        GameContext.Current.Provide(new StartUpSettings
        {
            Store = store, GoogleStoreUrl = "https://store.one/app", OneStoreUrl = "https://store.two/app",
        });
        var window = VersionCheckWindow.Create(_canvas);
        window.storeURL = "https://local/app";

        window.AppUpdate();

        Assert.Equal(expected, ExternalLinks.Current!.LastOpened);
        Assert.True(_host.World.QuitRequested);
    }
}
