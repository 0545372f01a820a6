using System.Globalization;
using System.Text.Json.Nodes;
using Backend.Client;
using Game.Community.Events;
using Game.Platform;

namespace Game.Community;

/// <summary>The event list as the backend last gave it (up to 10 events), read when the event window opens.</summary>
public sealed class EventManager
{
    /// <summary>Most events one read takes.</summary>
    public const int ListLimit = 10;

    /// <summary>The run's event list.</summary>
    public static EventManager Current => GameContext.Current.Get<EventManager>();

    /// <summary>The events in reply order.</summary>
    public List<EventItem> eventList { get; } = [];

    /// <summary>The image host put in front of the image keys.</summary>
    public string ImageHost { get; set; } = "";

    /// <summary>
    /// Reads the event list at once, in place of the list held. A failed read leaves the list empty; a date that does
    /// not read leaves its field at the earliest date.
    /// </summary>
    public void GetEventListTest()
    {
        eventList.Clear();
        // A run without a backend client (a demo screen) has no events.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        var result = client.GetEventList(ListLimit);
        if (!result.IsSuccess)
        {
            DevLog.Write("이벤트 로드 실패 :: " + result);
            return;
        }
        foreach (var row in result.Rows.Take(ListLimit)) eventList.Add(Read(row));
    }

    private EventItem Read(JsonNode? row)
    {
        string Field(string name) => ReplyText.Of(row?[name]);
        string Image(string name) => Field(name) is { Length: > 0 } key ? ImageHost + key : "";
        return new EventItem
        {
            title = Field("title"), content = Field("content"), postingDate = Date(Field("postingDate")),
            startDate = Date(Field("startDate")), endDate = Date(Field("endDate")), inDate = Field("inDate"), uuid = Field("uuid"),
            isPublic = Field("isPublic") == "y", author = Field("author"), contentImageKey = Image("contentImageKey"),
            popUpImageKey = Image("popUpImageKey"), linkUrl = Field("linkUrl"), linkButtonName = Field("linkButtonName"),
        };
    }

    private static DateTime Date(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.ToLocalTime().DateTime
            : DateTime.MinValue;
}
