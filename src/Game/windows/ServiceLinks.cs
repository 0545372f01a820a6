using Game.Platform;

namespace Game.Windows;

/// <summary>
/// The pages outside the game that the link buttons open, as the build's settings give them for its store; a page
/// left empty has no link, and its button is dimmed.
/// </summary>
public sealed class ServiceLinks
{
    /// <summary>The run's links: none until the start-up provides the build's.</summary>
    public static ServiceLinks Current => GameContext.Current.Get<ServiceLinks>();

    /// <summary>The privacy-policy page.</summary>
    public string Policy { get; init; } = "";

    /// <summary>The terms page.</summary>
    public string Terms { get; init; } = "";

    /// <summary>The game's community page.</summary>
    public string CommunityPage { get; init; } = "";

    /// <summary>The page of <paramref name="link"/>; empty when it has none.</summary>
    public string For(URL_enum link) => link switch
    {
        URL_enum.Policy => Policy,
        URL_enum.Terms => Terms,
        URL_enum.CommunityPage => CommunityPage,
        _ => "",
    };
}
