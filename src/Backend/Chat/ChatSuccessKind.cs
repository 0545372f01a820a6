namespace Backend.Chat;

/// <summary>What the chat service confirms.</summary>
public enum ChatSuccessKind
{
    /// <summary>Nothing in particular.</summary>
    None = 0,
    /// <summary>A report was taken.</summary>
    Report = 1,
    /// <summary>The avatar changed.</summary>
    Avatar = 2,
}
