/*
 * Drives the local rewarded ads through set-up, load, show and the end of the clip. Calls go in
 * through the ads object, and what happens comes back through one listener that turns each
 * callback into a line of text, so a test compares a list of lines in order. Callbacks arrive on a
 * later frame, so the host of the test world has to step or advance before a new line can be
 * expected. The same world supplies the clock that runs the clip and the UI that shows it.
 */
using Engine.Core;
using Game.Offers;
using Game.Platform.Ads;
using Game.Platform.Ads.UI;
using Game.Tests.Fixtures;

namespace Game.Tests.Platform.Ads;

public sealed class LocalRewardedAdsTests : IDisposable
{
    /// <summary>
    /// The expected lines spell this out as Rewarded_Android, so a change of the constant's value
    /// breaks them too.
    /// </summary>
    private const string Placement = AdsInitializer.AndroidAdUnitId;

    private readonly TestWorld _world = TestWorld.Create().Build();
    private readonly Reports _heard = new();

    [Fact]
    public void A_show_plays_the_clip_with_a_countdown_reports_its_end_as_completed_and_uses_the_ad_up()
    {
        var ads = Loaded(new RewardedAdSettings());

        ads.Show(Placement, _heard);
        Assert.True(ads.IsShowing);
        Assert.Equal(RewardedAdPanel.TestTitle, _world.Ui.Text("RewardedAdWindowTitle"));
        Assert.Equal("보상까지 5초", _world.Ui.Text("RewardedAdCountdown"));
        _world.Host.Step();
        Assert.Equal(["started Rewarded_Android"], _heard.Lines);
        _world.Host.Advance(2.5);
        // Part of a second counts as a whole one: with about 2.5 of the 5 seconds left the text
        // says 3.
        Assert.Equal("보상까지 3초", _world.Ui.Text("RewardedAdCountdown"));
        // 2.5 and 2.6 seconds make 5.1, just past the clip's 5.
        _world.Host.Advance(2.6);

        Assert.False(ads.IsShowing);
        Assert.Null(GameObject.Find("RewardedAdPanel"));
        Assert.Equal(["started Rewarded_Android", "ended Rewarded_Android Completed"], _heard.Lines);
        // No load came in between, so NotReady here proves that the first show used the ad up.
        ads.Show(Placement, _heard);
        _world.Host.Step();
        Assert.Equal("show failed Rewarded_Android NotReady", _heard.Lines[^1]);
    }

    [Fact]
    public void The_skip_button_closes_the_clip_before_its_end_and_reports_it_skipped()
    {
        var ads = Loaded(new RewardedAdSettings());
        ads.Show(Placement, _heard);
        _world.Host.Advance(1);

        // One second into a clip of five, so the end can only come from the button.
        _world.Ui.Click("RewardedAdSkip");
        _world.Host.Step();

        Assert.False(ads.IsShowing);
        Assert.Equal(["started Rewarded_Android", "ended Rewarded_Android Skipped"], _heard.Lines);
    }

    [Theory]
    // No game id: the set-up fails, and so does everything after it.
    [InlineData("", false, false, "set-up failed InvalidArgument, load failed Rewarded_Android NotInitialized, show failed Rewarded_Android NotInitialized")]
    [InlineData("game", true, false, "set up, load failed Rewarded_Android NoFill, show failed Rewarded_Android NotReady")]
    [InlineData("game", false, true, "set up, loaded Rewarded_Android, show failed Rewarded_Android InternalError")]
    [InlineData("game", false, false, "set up, loaded Rewarded_Android, started Rewarded_Android")]
    public void The_settings_make_set_up_loads_or_shows_fail_and_every_report_waits_for_the_next_frame(
        string gameId, bool failLoads, bool failShows, string reports)
    {
        var ads = LocalRewardedAds.Create(new RewardedAdSettings { FailLoads = failLoads, FailShows = failShows });

        ads.Initialize(gameId, testMode: false, _heard);
        // The listener must not be called from inside Initialize; its line appears only after the
        // step.
        Assert.Empty(_heard.Lines);
        _world.Host.Step();
        ads.Load(Placement, _heard);
        _world.Host.Step();
        ads.Show(Placement, _heard);
        _world.Host.Step();

        // Joined into one string because attribute arguments are constants. The NoFill case shows
        // how one failure leads to the next: nothing was loaded, so the show then reports
        // NotReady.
        Assert.Equal(reports, string.Join(", ", _heard.Lines));
    }

    public void Dispose() => _world.Dispose();

    private LocalRewardedAds Loaded(RewardedAdSettings settings)
    {
        var ads = LocalRewardedAds.Create(settings);
        ads.Initialize("game", testMode: true, _heard);
        _world.Host.Step();
        ads.Load(Placement, _heard);
        _world.Host.Step();
        Assert.Equal(["set up", "loaded Rewarded_Android"], _heard.Lines);
        // The set-up and load lines are checked and dropped here, so a test's expected list begins
        // with its own first show.
        _heard.Lines.Clear();
        return ads;
    }

    private sealed class Reports : IAdInitializationListener, IAdLoadListener, IAdShowListener
    {
        /// <summary>
        /// One list serves all three listener interfaces, which keeps the order between set-up,
        /// load and show reports visible.
        /// </summary>
        public List<string> Lines { get; } = [];

        public void OnInitializationComplete() => Lines.Add("set up");
        public void OnInitializationFailed(AdError error, string message) => Lines.Add("set-up failed " + error);
        public void OnAdLoaded(string placementId) => Lines.Add("loaded " + placementId);
        public void OnAdFailedToLoad(string placementId, AdError error, string message) => Lines.Add($"load failed {placementId} {error}");
        public void OnShowFailure(string placementId, AdError error, string message) => Lines.Add($"show failed {placementId} {error}");
        public void OnShowStart(string placementId) => Lines.Add("started " + placementId);
        public void OnShowClick(string placementId) => Lines.Add("clicked " + placementId);
        public void OnShowComplete(string placementId, AdShowCompletion state) => Lines.Add($"ended {placementId} {state}");
    }
}
