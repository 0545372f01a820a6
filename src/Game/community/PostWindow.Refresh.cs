using Game.Platform;

namespace Game.Community;

// The mark the realtime new-mail handler leaves for the mailbox window, and the refresh of the times left.
public sealed partial class PostWindow
{
    /// <summary>Whether the mailbox is to refresh its list when it shows next.</summary>
    public static bool isReady
    {
        get => GameContext.Current.Get<MailboxMark>()?.IsReady ?? false;
        set
        {
            if (GameContext.Current.Get<MailboxMark>() is { } mark) mark.IsReady = value;
        }
    }

    /// <summary>Marks the mailbox to refresh its list.</summary>
    public static void PostOn() => isReady = true;

    /// <summary>Writes every row's time left; rows whose time has run out go once all are written.</summary>
    public void PostUpdateTimeCheck()
    {
        curtime = IGameClock.Current.GetCurrentTime();
        foreach (var row in _remainpostObjects) row.UpdateExpireTime(curtime);
        foreach (var row in _remainpostObjects.Where(r => Posts.PostTexts.HasRunOut(r.expiretime, curtime)).ToList()) RemovePost(row.Indate);
    }

    private sealed class MailboxMark
    {
        public bool IsReady { get; set; }
    }
}
