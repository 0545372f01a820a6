namespace Game.Windows;

/// <summary>The pages outside the game a link button opens.</summary>
public enum URL_enum
{
    /// <summary>The store's privacy-policy page.</summary>
    Policy = 0,
    /// <summary>The store's terms page.</summary>
    Terms = 1,
    /// <summary>The game's community page.</summary>
    CommunityPage = 2,
}
