using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.Community.Posts;

/// <summary>One reward of a mail.</summary>
public sealed class PostChartItem
{
    /// <summary>A parameterless callback of a reward.</summary>
    public delegate void ReceiveFunc();

    /// <summary>The reward's id as sent; kept, not used.</summary>
    public int itemID { get; init; }

    /// <summary>The amount, as the row shows it.</summary>
    public float itemCount { get; init; }

    /// <summary>The count exactly as sent, which the grant reads.</summary>
    public string countText { get; init; } = "";

    /// <summary>The reward name the grant by name reads.</summary>
    public string itemInfo { get; init; } = "";

    /// <summary>The callback <see cref="Receive"/> invokes; nothing sets it.</summary>
    public ReceiveFunc? _receiveFunc { get; set; }

    /// <summary>Invokes the callback, if one is set.</summary>
    public void Receive() => _receiveFunc?.Invoke();

    /// <summary>Reads one element of a mail's "items"; an unreadable id or count reads as 0.</summary>
    public static PostChartItem Read(JsonNode? item) => new()
    {
        itemID = int.TryParse(ReplyText.Of(item?["item"]?["itemId"]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0,
        itemCount = float.TryParse(ReplyText.Of(item?["itemCount"]), NumberStyles.Float, CultureInfo.InvariantCulture, out var count) ? count : 0,
        countText = ReplyText.Of(item?["itemCount"]),
        itemInfo = ReplyText.Of(item?["item"]?["itemInfo"]),
    };
}
