using Engine.Core;
using Game.Platform.Ads;

namespace Game.Offers;

// What the runner does with the ad service's reports. A report for another placement, for no show of this runner or
// after the button is gone is logged and changes nothing.
public sealed partial class LoadRewardedAds : IAdLoadListener, IAdShowListener
{
    /// <inheritdoc/>
    public void OnShowComplete(string placementId, AdShowCompletion state)
    {
        if (IsStrayShowReport(placementId, "show end")) return;
        _showing = false;
        if (state == AdShowCompletion.Completed)
        {
            Debug.Log("Rewarded ad completed: " + placementId);
            callback.Invoke();
        }
        // The shown ad is used up however it ended; without a new one every later press would be refused.
        Reload();
    }

    /// <inheritdoc/>
    public void OnShowFailure(string placementId, AdError error, string message)
    {
        if (IsStrayShowReport(placementId, "show failure")) return;
        Debug.Log("Error showing Ad Unit " + placementId + ": " + error + " - " + message);
        _showing = false;
        Reload();
    }

    /// <inheritdoc/>
    public void OnShowStart(string placementId)
    {
    }

    /// <inheritdoc/>
    public void OnShowClick(string placementId)
    {
    }

    /// <inheritdoc/>
    public void OnAdLoaded(string placementId)
    {
        if (IsGone(placementId, "load") || RewardedAdReports.IsStray(placementId, _adUnitId, "load")) return;
        _loading = false;
        AdsInitializer.isReady = true;
    }

    /// <inheritdoc/>
    public void OnAdFailedToLoad(string placementId, AdError error, string message)
    {
        if (IsGone(placementId, "load failure") || RewardedAdReports.IsStray(placementId, _adUnitId, "load failure")) return;
        Debug.Log($"Error loading Ad Unit {placementId}: {error} - {message}");
        _loading = false;
        AdsInitializer.isReady = false;
    }

    // A show report that belongs to no show of this runner: a second end, or one after the button went.
    private bool IsStrayShowReport(string placementId, string report)
    {
        if (IsGone(placementId, report) || RewardedAdReports.IsStray(placementId, _adUnitId, report)) return true;
        if (_showing) return false;
        Debug.Log($"Ignored the ad {report} of placement \"{placementId}\": no show of this button is running");
        return true;
    }

    private bool IsGone(string placementId, string report)
    {
        if (IsAlive(this)) return false;
        Debug.Log($"Ignored the ad {report} of placement \"{placementId}\": its button is gone");
        return true;
    }
}
