namespace Game.Community;

// The leaderboard refresh of the periodic checks. The local backend serves no leaderboards yet.
public sealed partial class RankManager
{
    /// <summary>Reads the three daily boards and refreshes an open leaderboard window.</summary>
    public void AllRankGet()
    {
    }
}
