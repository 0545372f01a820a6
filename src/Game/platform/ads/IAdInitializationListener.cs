namespace Game.Platform.Ads;

/// <summary>Hears how the ad service's set-up ended.</summary>
public interface IAdInitializationListener
{
    /// <summary>The service is set up: ads can be loaded.</summary>
    void OnInitializationComplete();

    /// <summary>The service could not be set up.</summary>
    void OnInitializationFailed(AdError error, string message);
}
