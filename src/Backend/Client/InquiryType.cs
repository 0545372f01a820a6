namespace Backend.Client;

/// <summary>The kinds of a player's inquiry; the number is what a send passes, the name what a read returns.</summary>
public enum InquiryType
{
    /// <summary>Sign-in and account matters.</summary>
    Account = 0,

    /// <summary>Purchases.</summary>
    Payment = 1,

    /// <summary>Restoring lost progress.</summary>
    Restore = 2,

    /// <summary>Questions about the game.</summary>
    GameQuestion = 3,

    /// <summary>Reports of other players.</summary>
    Report = 4,

    /// <summary>Installing or running the game.</summary>
    SetupOrExecute = 5,

    /// <summary>Bugs.</summary>
    Bug = 6,

    /// <summary>Events.</summary>
    Event = 7,

    /// <summary>Suggestions.</summary>
    Suggestions = 8,

    /// <summary>Anything else.</summary>
    Etc = 9,
}
