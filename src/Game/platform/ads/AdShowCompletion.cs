namespace Game.Platform.Ads;

/// <summary>How a shown ad ended.</summary>
public enum AdShowCompletion
{
    /// <summary>Watched to its end: the reward is earned.</summary>
    Completed,

    /// <summary>Closed by the player before its end.</summary>
    Skipped,

    /// <summary>The service could not tell.</summary>
    Unknown,
}
