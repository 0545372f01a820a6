namespace Game.Platform.Ads;

/// <summary>Hears how a load of an ad ended.</summary>
public interface IAdLoadListener
{
    /// <summary>An ad of <paramref name="placementId"/> is loaded and can be shown.</summary>
    void OnAdLoaded(string placementId);

    /// <summary>No ad of <paramref name="placementId"/> could be loaded.</summary>
    void OnAdFailedToLoad(string placementId, AdError error, string message);
}
