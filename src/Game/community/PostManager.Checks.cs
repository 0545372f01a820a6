namespace Game.Community;

// The mail fetches the periodic checks and the return from the background make. The local backend serves no
// mailbox yet, so they find nothing and leave the badges as they are.
public sealed partial class PostManager
{
    /// <summary>Fetches every kind of mail (administrator, leaderboard reward, coupon) and badges the mailbox.</summary>
    public void AllPostGet()
    {
    }

    /// <summary>Fetches the administrator mail and badges the mailbox when any is held.</summary>
    public void AdminPostGetAuto()
    {
    }

    /// <summary>Fetches the leaderboard-reward mail and badges the mailbox when any is held.</summary>
    public void RankPostGet()
    {
    }
}
