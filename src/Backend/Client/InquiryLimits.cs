namespace Backend.Client;

/// <summary>
/// The lengths of an inquiry the server keeps; the game's input fields stop at the same lengths, so a typed text is
/// never cut or refused after the player pressed send.
/// </summary>
public static class InquiryLimits
{
    /// <summary>Most characters of an inquiry's title (it may be empty).</summary>
    public const int MaxTitleLength = 50;

    /// <summary>Most characters of an inquiry's text.</summary>
    public const int MaxContentLength = 1000;
}
