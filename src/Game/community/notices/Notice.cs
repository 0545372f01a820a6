using System.Text;

namespace Game.Community.Notices;

/// <summary>One notice of the operators.</summary>
public sealed class Notice
{
    /// <summary>The title.</summary>
    public string title { get; init; } = "";

    /// <summary>The text.</summary>
    public string contents { get; init; } = "";

    /// <summary>The backend's date text of the posting.</summary>
    public string postingDate { get; init; } = "";

    /// <summary>The image address (the image host followed by the key); empty when none.</summary>
    public string imageKey { get; init; } = "";

    /// <summary>The notice's id, the key of the seen list.</summary>
    public string inDate { get; init; } = "";

    /// <summary>The backend's uuid of the notice.</summary>
    public string uuid { get; init; } = "";

    /// <summary>The link address; empty when none.</summary>
    public string linkUrl { get; init; } = "";

    /// <summary>Whether the notice is public.</summary>
    public bool isPublic { get; init; }

    /// <summary>The link button's label.</summary>
    public string linkButtonName { get; init; } = "";

    /// <summary>Who posted it.</summary>
    public string author { get; init; } = "";

    /// <summary>Whether the player has not read it yet.</summary>
    public bool isNew { get; set; } = true;

    /// <inheritdoc/>
    public override string ToString() => new StringBuilder()
        .Append("title : ").AppendLine(title).Append("contents : ").AppendLine(contents)
        .Append("postingDate : ").AppendLine(postingDate).Append("imageKey : ").AppendLine(imageKey)
        .Append("inDate : ").AppendLine(inDate).Append("uuid : ").AppendLine(uuid)
        .Append("linkUrl : ").AppendLine(linkUrl).Append("isPublic : ").AppendLine(isPublic.ToString())
        .Append("linkButtonName : ").AppendLine(linkButtonName).Append("author : ").AppendLine(author)
        .Append("isNew : ").Append(isNew).ToString();
}
