using System.Text;

namespace Game.Community.Events;

/// <summary>One event of the operators, with its period.</summary>
public sealed class EventItem
{
    /// <summary>The backend's uuid of the event.</summary>
    public string uuid { get; init; } = "";

    /// <summary>The text.</summary>
    public string content { get; init; } = "";

    /// <summary>The content picture's address (the image host followed by the key); empty when none.</summary>
    public string contentImageKey { get; init; } = "";

    /// <summary>The pop-up picture's address; empty when none.</summary>
    public string popUpImageKey { get; init; } = "";

    /// <summary>When it was posted.</summary>
    public DateTime postingDate { get; init; }

    /// <summary>When it begins.</summary>
    public DateTime startDate { get; init; }

    /// <summary>When it ends.</summary>
    public DateTime endDate { get; init; }

    /// <summary>The event's id.</summary>
    public string inDate { get; init; } = "";

    /// <summary>The link address; empty when none.</summary>
    public string linkUrl { get; init; } = "";

    /// <summary>Who posted it.</summary>
    public string author { get; init; } = "";

    /// <summary>Whether the event is public.</summary>
    public bool isPublic { get; init; }

    /// <summary>The link button's label.</summary>
    public string linkButtonName { get; init; } = "";

    /// <summary>The title.</summary>
    public string title { get; init; } = "";

    /// <inheritdoc/>
    public override string ToString() => new StringBuilder()
        .Append("uuid : ").AppendLine(uuid).Append("content : ").AppendLine(content)
        .Append("contentImageKey : ").AppendLine(contentImageKey).Append("popUpImageKey : ").AppendLine(popUpImageKey)
        .Append("postingDate : ").AppendLine(postingDate.ToString("u")).Append("startDate : ").AppendLine(startDate.ToString("u"))
        .Append("endDate : ").AppendLine(endDate.ToString("u")).Append("inDate : ").AppendLine(inDate)
        .Append("linkUrl : ").AppendLine(linkUrl).Append("author : ").AppendLine(author)
        .Append("isPublic : ").AppendLine(isPublic.ToString()).Append("linkButtonName : ").AppendLine(linkButtonName)
        .Append("title : ").Append(title).ToString();
}
