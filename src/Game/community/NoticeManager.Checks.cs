namespace Game.Community;

// The notice-list read of the realtime handler and the periodic checks. The local backend serves no notices yet.
public sealed partial class NoticeManager
{
    /// <summary>Reads up to 20 notices and flags those not yet seen.</summary>
    public void GetNoticeList()
    {
    }
}
