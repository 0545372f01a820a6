namespace Game.StartUp.Connection;

/// <summary>What one tick of the periodic checks found due.</summary>
[Flags]
public enum AutoCheckDue
{
    /// <summary>Nothing is due.</summary>
    None = 0,

    /// <summary>The autosave.</summary>
    Save = 1,

    /// <summary>The leaderboard refresh.</summary>
    Ranks = 2,

    /// <summary>The administrator and leaderboard-reward mail.</summary>
    Mail = 4,

    /// <summary>The inquiry answers and the notice list.</summary>
    Inquiries = 8,
}
