using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.Ads;

namespace Game.Offers;

/// <summary>
/// The runner on an ad button. A press gives the button's reward at once when the ad-removal package is owned or no
/// ad is ready; otherwise it shows the rewarded ad and gives the reward once the ad was watched to its end. However
/// a show ends, the runner loads the next ad, so the button works again.
/// </summary>
public sealed partial class LoadRewardedAds : Component
{
    private string _adUnitId = "";
    private bool _showing;
    private bool _loading;

    /// <summary>The reward event: its operations run in the order added, once per reward.</summary>
    public UiEvent callback { get; } = new();

    private static IRewardedAdService Service => GameContext.Current.Registered<IRewardedAdService>();

    /// <summary>Puts a runner on <paramref name="button"/>: a press runs it, and <paramref name="reward"/> is its reward.</summary>
    public static LoadRewardedAds Attach(Button button, Action reward)
    {
        var runner = button.GameObject.AddComponent<LoadRewardedAds>();
        runner.callback.AddListener(reward);
        button.OnClick.AddListener(runner.LoadAd);
        return runner;
    }

    /// <summary>The ad button's action: the reward at once, or an ad and the reward after it.</summary>
    public void LoadAd()
    {
        // A second press while this button's ad runs would end the first show as refused and lose its reward.
        if (_showing)
        {
            Debug.Log("Ignored a press while the ad of " + _adUnitId + " is showing");
            return;
        }
        if (Game.Shop.Shop.NotNeedAds || !AdsInitializer.isReady)
        {
            callback.Invoke();
            return;
        }
        Debug.Log("Loading Ad: " + _adUnitId);
        ShowAd();
    }

    /// <summary>Asks the service to show the runner's placement, with no check.</summary>
    public void ShowAd()
    {
        _showing = true;
        Service.Show(_adUnitId, this);
    }

    /// <inheritdoc/>
    protected override void Awake() => _adUnitId = AdsInitializer.AndroidAdUnitId;

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // The show or load under way will be heard by no one: the shared flag goes false, so the set-up's per-frame
        // rule loads the next ad instead.
        if (_showing || _loading) AdsInitializer.isReady = false;
    }

    private void Reload()
    {
        _loading = true;
        Service.Load(_adUnitId, this);
    }
}
