using Engine.Core;
using Game.Offers;
using Game.Platform.Ads;
using Game.Platform.UI;
using Game.Shop;
using Game.Tests.Fixtures;

namespace Game.Tests.Offers;

/// <summary>
/// An ad button's runner and the ad set-up over a scripted ad service. Each case starts with the set-up complete and
/// one ad loaded ("unloaded": that first load failed), then plays its steps: "owned" (the ad-removal package is
/// bought), "tap" (the button is pressed), the show's end ("complete", "skip", "unknown", "complete-other" for another
/// placement, "show-failed"), the answer to the loads asked ("loaded", "load-failed"), "gone" (the button is
/// destroyed) and "wait:N" (N seconds pass).
/// </summary>
public sealed class RewardedAdRunnerTests : IDisposable
{
    private const string Runner = "load LoadRewardedAds";
    private const string SetUp = "load AdsInitializer";

    private readonly TestWorld _world = TestWorld.Create().WithCanvas("AdButtons").Build();
    private readonly FakeAdService _ads = new();
    private int _rewards;

    public RewardedAdRunnerTests()
    {
        _world.Context.Register<IRewardedAdService>(_ads);
        var setUp = new GameObject("AdsInitializer");
        setUp.SetActive(false);
        setUp.AddComponent<AdsInitializer>()._androidGameId = "test-game";
        setUp.SetActive(true);
        var button = UiKit.Button(_world.Canvas, "AdButton", "광고 보고 받기", ButtonTone.Primary);
        LoadRewardedAds.Attach(button, () => _rewards++);
    }

    [Theory]
    // The ad-removal package and a missing ad pay at once, without the service.
    [InlineData("owned tap", 1, "", null)]
    [InlineData("unloaded tap", 1, "", null)]
    // A shown ad pays at its end, only when watched to it, and a new ad is loaded however it ended.
    [InlineData("tap", 0, "show", null)]
    [InlineData("tap complete", 1, "show, " + Runner, null)]
    [InlineData("tap skip", 0, "show, " + Runner, null)]
    [InlineData("tap unknown", 0, "show, " + Runner, null)]
    [InlineData("tap show-failed", 0, "show, " + Runner, "Error showing Ad Unit Rewarded_Android: InternalError - the player broke down")]
    // After a skip the reload lets the next press show again; a failed reload lets it pay without an ad.
    [InlineData("tap skip loaded tap complete", 1, "show, " + Runner + ", show, " + Runner, null)]
    [InlineData("tap skip load-failed tap", 1, "show, " + Runner + ", " + SetUp, null)]
    // Reports that belong to no show of this button pay nothing and are logged.
    [InlineData("tap complete-other", 0, "show", "placement \"Rewarded_iOS\"")]
    [InlineData("tap complete complete", 1, "show, " + Runner, "no show of this button is running")]
    [InlineData("tap tap complete", 1, "show, " + Runner, "Ignored a press while the ad of Rewarded_Android is showing")]
    [InlineData("tap gone complete", 0, "show, " + SetUp, "its button is gone")]
    // A failed load is asked again only once the 60 seconds have passed.
    [InlineData("unloaded wait:59", 0, "", null)]
    [InlineData("unloaded wait:61", 0, SetUp, null)]
    public void A_press_pays_once_per_ad_watched_to_its_end_or_at_once_without_an_ad(string steps, int rewards, string calls, string? logged)
    {
        var script = steps.Split(' ');
        Start(loaded: script[0] != "unloaded");

        foreach (var step in script.Where(s => s != "unloaded")) Play(step);

        Assert.Equal(rewards, _rewards);
        Assert.Equal(calls, string.Join(", ", _ads.Calls));
        if (logged is not null) Assert.Contains(_world.Logs, line => line.Contains(logged, StringComparison.Ordinal));
    }

    public void Dispose() => _world.Dispose();

    private void Start(bool loaded)
    {
        _world.Host.Step();
        _ads.CompleteSetUp();
        _ads.AnswerLoads(loaded);
        _world.Host.Step();
        Assert.Equal(loaded, AdsInitializer.isReady);
        _ads.Calls.Clear();
    }

    private void Play(string step)
    {
        switch (step.Split(':'))
        {
            case ["owned"]: ShopUI.Get().package_ad_remove = 0; break;
            case ["tap"]: _world.Ui.Click("AdButton"); break;
            case ["complete"]: _ads.EndShow(AdShowCompletion.Completed); break;
            case ["skip"]: _ads.EndShow(AdShowCompletion.Skipped); break;
            case ["unknown"]: _ads.EndShow(AdShowCompletion.Unknown); break;
            case ["complete-other"]: _ads.EndShow(AdShowCompletion.Completed, AdsInitializer.IOSAdUnitId); break;
            case ["show-failed"]: _ads.FailShow(); break;
            case ["loaded"]: _ads.AnswerLoads(true); break;
            case ["load-failed"]: _ads.AnswerLoads(false); break;
            case ["gone"]:
                EngineObject.Destroy(_world.Ui.Find("AdButtonRoot"));
                _world.Host.Step();
                break;
            case ["wait", var seconds]: _world.Host.Advance(double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture)); break;
            default: throw new ArgumentException($"unknown step \"{step}\"", nameof(step));
        }
        _world.Host.Step();
    }
}
