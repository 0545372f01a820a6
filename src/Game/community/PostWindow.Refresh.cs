using Game.Platform;

namespace Game.Community;

// The mark the realtime new-mail handler leaves for the mailbox window.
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

    private sealed class MailboxMark
    {
        public bool IsReady { get; set; }
    }
}
