using Backend.Client;
using Game.Community.Notices;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// The notice-list read of the start-up, the realtime handler and the periodic checks.
public sealed partial class NoticeManager
{
    /// <summary>The image host put in front of a notice's image key.</summary>
    public string ImageHost { get; set; } = "";

    /// <summary>
    /// Reads up to 20 notices, marks those in the seen list as not new and, when any is new, queues the Notice badge
    /// and asks for a badge pass. A failed or empty reply leaves the list empty.
    /// </summary>
    public void GetNoticeList()
    {
        var seen = Seen.GetNoticeList();
        NoticeLists.Clear();
        // A run without a backend client (the field test scene) has no notices to read.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        client.GetNoticeList(ListLimit, result =>
        {
            if (!result.IsSuccess) return;
            NoticeLists.Clear();
            var seenCount = 0;
            foreach (var row in result.Rows.Take(ListLimit))
            {
                var notice = Read(row);
                if (seen.Contains(notice.inDate))
                {
                    notice.isNew = false;
                    seenCount++;
                }
                NoticeLists.Add(notice);
            }
            if (seenCount >= NoticeLists.Count) return;
            // The window manager is absent only in a run without the service canvas.
            if (GameContext.Current.TryRegistered<BackendUIManager>() is not { } windows) return;
            windows.AddBtnNotiEnQueue(BackendWIndows.Notice);
            windows.RefreshNoti();
        });
    }

    private Notice Read(System.Text.Json.Nodes.JsonNode? row)
    {
        string Field(string name) => ReplyText.Of(row?[name]);
        var image = Field("imageKey");
        return new Notice
        {
            title = Field("title"), contents = Field("content"), postingDate = Field("postingDate"), inDate = Field("inDate"),
            uuid = Field("uuid"), isPublic = Field("isPublic") == "y", author = Field("author"),
            imageKey = image == "" ? "" : ImageHost + image, linkUrl = Field("linkUrl"), linkButtonName = Field("linkButtonName"),
        };
    }
}
