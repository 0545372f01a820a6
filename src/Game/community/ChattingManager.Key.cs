namespace Game.Community;

// What the server choice hands the chat component before the chat starts.
public sealed partial class ChattingManager
{
    /// <summary>The chat key: the chosen backend project's function key, set by the server choice.</summary>
    public string chatuuid { get; set; } = "";

    /// <summary>The number of the chosen server profile as the chat shows it: the first profile is server 1.</summary>
    public int ServerNumber { get; set; } = 1;
}
