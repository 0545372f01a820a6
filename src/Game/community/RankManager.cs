using Backend.Client;
using Game.Community.Ranks;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

/// <summary>
/// The leaderboards: the ids of the three daily boards, learnt from the backend's board list at start-up, and per
/// board the top entries and the player's own entry, refreshed by the periodic check.
/// </summary>
public sealed partial class RankManager
{
    /// <summary>The run's leaderboards; the connection manager hands in its own when it creates its services.</summary>
    public static RankManager Current => GameContext.Current.Get<RankManager>();

    /// <summary>The top list's limit.</summary>
    public const int TopLimit = RankTab.MaxEntries;

    /// <summary>The magic board's extra column: "level||score text".</summary>
    public const string MagicExtraColumn = "MExtra";

    /// <summary>The server time of the next automatic refresh; the earliest date until the periodic check has begun.</summary>
    public Func<DateTime> NextRefresh { get; init; } = static () => DateTime.MinValue;

    /// <summary>The boards read so far by uuid; a board has an entry from its first refresh on.</summary>
    public Dictionary<string, RankTab> ranks { get; } = new(StringComparer.Ordinal);

    /// <summary>The board of <paramref name="board"/> (0 stage, 1 magic, 2 wave) as last read; null before its first refresh.</summary>
    public RankTab? Board(int board) =>
        ranks.TryGetValue(BackendVQConstants.DAILY_RANK_UUID[BackendVQConstants.RANK_NAME[board]], out var tab) ? tab : null;

    /// <summary>
    /// Reads the board list and points each board name at the row whose title contains it (a later row wins). A
    /// failed list shows the closing popup and keeps the ids as they were. Returns whether the list was read.
    /// </summary>
    public bool GetRankTableListTest()
    {
        if (Client() is not { } client) return false;
        var result = client.GetLeaderboardList();
        if (!result.IsSuccess)
        {
            DevLog.Write("랭크 리스트 로드 실패 :: " + result);
            BackendUIManager.Current.SetPopUpUI("데이터로드에러", "랭크데이터 로드에 실패했습니다.", 2);
            return false;
        }
        foreach (var row in result.Rows)
        {
            var title = ReplyText.Of(row?["title"]);
            var uuid = ReplyText.Of(row?["uuid"]);
            if (uuid == "") continue;
            foreach (var name in BackendVQConstants.RANK_NAME)
                if (title.Contains(name, StringComparison.Ordinal)) BackendVQConstants.DAILY_RANK_UUID[name] = uuid;
        }
        return true;
    }

    // A run without a backend client (the field test scene, the benchmarks) has no boards to read.
    private static IBackendClient? Client() => GameContext.Current.TryRegistered<IBackendClient>();
}
