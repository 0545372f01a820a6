namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>The leaderboards: {"rows": [{"rankType", "uuid", "title", ...}]}.</summary>
    BackendResult GetLeaderboardList();

    /// <summary>
    /// A board's best entries, highest first: {"rows": [{"gamerInDate", "nickname", "score", "index", "rank", extra
    /// column}], "totalCount"}; "404" for an unknown board.
    /// </summary>
    BackendResult GetLeaderboardTop(string uuid, int limit);

    /// <summary>The player's own entry on a board: {"rows": [entry], "totalCount"}; "404" when they have no score there.</summary>
    BackendResult GetMyLeaderboardRank(string uuid);

    /// <summary>Sets the player's score on a board and writes the columns to their row of the board's table; "404" for an unknown board.</summary>
    BackendResult UpdateScore(string uuid, string table, string inDate, ColumnSet columns);

    /// <summary>The newest notices, newest first: {"rows": [...]}.</summary>
    BackendResult GetNoticeList(int limit);

    /// <summary>The newest events that have not ended, newest first: {"rows": [...]}.</summary>
    BackendResult GetEventList(int limit);
}
