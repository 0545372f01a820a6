namespace Game.Platform.Ads;

/// <summary>Hears what became of a show of an ad.</summary>
public interface IAdShowListener
{
    /// <summary>The ad of <paramref name="placementId"/> could not be shown.</summary>
    void OnShowFailure(string placementId, AdError error, string message);

    /// <summary>The ad of <paramref name="placementId"/> started playing.</summary>
    void OnShowStart(string placementId);

    /// <summary>The player pressed on the ad of <paramref name="placementId"/>.</summary>
    void OnShowClick(string placementId);

    /// <summary>The ad of <paramref name="placementId"/> closed; <paramref name="state"/> tells whether it was watched to its end.</summary>
    void OnShowComplete(string placementId, AdShowCompletion state);
}
