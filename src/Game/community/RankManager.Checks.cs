using Backend.Client;
using Game.Community.Ranks;
using Game.Community.UI;
using Game.Platform;

namespace Game.Community;

// The refresh of the three boards: the top list arrives in the frame poll, the own entry is read right after it.
public sealed partial class RankManager
{
    /// <summary>Refreshes the three daily boards and, when the leaderboard window is open, its display.</summary>
    public void AllRankGet()
    {
        for (var board = 0; board < BackendVQConstants.RANK_NAME.Count; board++)
            GetRankList(BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[board]], board == 1 ? MagicExtraColumn : null);
        // The window is optional: the start-up and the field test scene read boards with no window built.
        if (GameContext.Current.TryRegistered<RankWindow>() is { GameObject.ActiveInHierarchy: true } window) window.UpdateRanking();
    }

    /// <summary>
    /// Refreshes one board: it reads as empty until the top list arrives; a non-empty list is followed by the own
    /// entry. A failed list is logged and leaves the board empty.
    /// </summary>
    public void GetRankList(string uuid, string? extraData)
    {
        var tab = new RankTab();
        ranks[uuid] = tab;
        if (Client() is not { } client) return;
        client.GetLeaderboardTop(uuid, TopLimit, result =>
        {
            if (!result.IsSuccess)
            {
                DevLog.Write("랭크 로드 실패 :: " + result);
                return;
            }
            var items = RankReply.Items(result.Json, extraData);
            if (items.Count == 0) return;
            tab.ranklists.AddRange(items.Take(TopLimit));
            tab.myrank = GetMyRank(uuid, extraData);
        });
    }

    /// <summary>The player's own entry on a board, read at once; null when the read fails (no score there).</summary>
    public RankItem? GetMyRank(string uuid, string? extraData)
    {
        if (Client() is not { } client) return null;
        var result = client.GetMyLeaderboardRank(uuid);
        return result.IsSuccess ? RankReply.Items(result.Json, extraData).FirstOrDefault() : null;
    }
}
