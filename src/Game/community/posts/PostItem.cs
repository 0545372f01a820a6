using System.Text.Json.Nodes;
using Game.Platform;

namespace Game.Community.Posts;

/// <summary>One mail as the mailbox holds it.</summary>
public sealed class PostItem
{
    /// <summary>The title.</summary>
    public string title { get; init; } = "";

    /// <summary>The text; kept, not shown.</summary>
    public string content { get; init; } = "";

    /// <summary>When the mail expires, on the server clock.</summary>
    public DateTime expirationDate { get; init; }

    /// <summary>The backend's creation stamp of the mail; its key in the mailbox.</summary>
    public string inDate { get; init; } = "";

    /// <summary>The mail kind: 0 administrator, 2 leaderboard reward, 3 coupon.</summary>
    public int PostType { get; init; }

    /// <summary>The rewards, in reply order.</summary>
    public List<PostChartItem> items { get; init; } = [];

    /// <summary>
    /// Reads one element of a list reply. An expiry that is no date reads as already past, so the mail drops out at
    /// the next check instead of staying for ever.
    /// </summary>
    public static PostItem Read(int type, JsonNode? mail) => new()
    {
        title = ReplyText.Of(mail?["title"]),
        content = ReplyText.Of(mail?["content"]),
        expirationDate = ServerClock.TryParseServerTime(ReplyText.Of(mail?["expirationDate"]), out var expiry) ? expiry : DateTime.MinValue,
        inDate = ReplyText.Of(mail?["inDate"]),
        PostType = type,
        items = mail?["items"] is JsonArray items ? [.. items.Select(PostChartItem.Read)] : [],
    };
}
