using Game.Community.Notices;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The notice board: up to 20 notices as the backend last listed them, each new until the player reads it; read
/// notices are remembered by id in the seen list, which outlives the run.
/// </summary>
public sealed partial class NoticeManager
{
    /// <summary>The run's notice board; the connection manager hands in its own when it creates its services.</summary>
    public static NoticeManager Current => GameContext.Current.Get<NoticeManager>();

    /// <summary>Most notices one refresh reads.</summary>
    public const int ListLimit = 20;

    /// <summary>The notices in reply order; empty between a refresh's request and its reply.</summary>
    public List<Notice> NoticeLists { get; } = [];

    /// <summary>The seen list; in memory only unless the start-up hands over its file's.</summary>
    public ISeenNotices Seen { get; set; } = new MemorySeenNotices();

    /// <summary>Clears the new mark of the first notice with that id; nothing when none has it.</summary>
    public void CheckIsNew(string inDate)
    {
        if (NoticeLists.FirstOrDefault(n => n.inDate == inDate) is { } notice) notice.isNew = false;
    }
}
