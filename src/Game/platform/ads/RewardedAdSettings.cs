namespace Game.Platform.Ads;

/// <summary>
/// How this build reaches the rewarded-ad service: the game's ids there and test mode, and the switches a tester
/// turns on to see the game without ads. The start-up reads them from the settings files before the first scene.
/// </summary>
public sealed record RewardedAdSettings
{
    /// <summary>The settings of the running game (defaults until the start-up provides its own).</summary>
    public static RewardedAdSettings Current => GameContext.Current.Get<RewardedAdSettings>();

    /// <summary>The game's id at the service on the first phone platform, the one in use.</summary>
    public string AndroidGameId { get; init; } = "";

    /// <summary>The game's id at the service on the second phone platform, held beside it.</summary>
    public string IOSGameId { get; init; } = "";

    /// <summary>Whether the service shows test ads only.</summary>
    public bool TestMode { get; init; } = true;

    /// <summary>Every load fails, as with no ad to give: ad rewards then come without an ad.</summary>
    public bool FailLoads { get; init; }

    /// <summary>Every show fails, as when the service breaks down after a load.</summary>
    public bool FailShows { get; init; }
}
