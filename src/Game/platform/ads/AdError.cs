namespace Game.Platform.Ads;

/// <summary>Why the ad service refused a set-up, a load or a show.</summary>
public enum AdError
{
    /// <summary>The service was not set up (yet).</summary>
    NotInitialized,

    /// <summary>A game id or placement the service cannot use.</summary>
    InvalidArgument,

    /// <summary>The service had no ad to give.</summary>
    NoFill,

    /// <summary>No ad of the placement is loaded.</summary>
    NotReady,

    /// <summary>Another ad is on screen.</summary>
    AlreadyShowing,

    /// <summary>The service failed in itself.</summary>
    InternalError,
}
