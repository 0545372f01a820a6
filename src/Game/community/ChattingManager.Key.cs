namespace Game.Community;

// What the server choice and the start-up need of the chat component before chat itself is there.
public sealed partial class ChattingManager
{
    /// <summary>The chat key: the chosen backend project's function key, set by the server choice.</summary>
    public string chatuuid { get; set; } = "";
}
