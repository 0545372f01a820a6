namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetLeaderboardList() => PlayerCall(_server.GetLeaderboardList);

    /// <inheritdoc/>
    public BackendResult GetLeaderboardTop(string uuid, int limit) => PlayerCall(session => _server.GetLeaderboardTop(session, uuid, limit));

    /// <inheritdoc/>
    public BackendResult GetMyLeaderboardRank(string uuid) => PlayerCall(session => _server.GetMyLeaderboardRank(session, uuid));

    /// <inheritdoc/>
    public BackendResult UpdateScore(string uuid, string table, string inDate, ColumnSet columns)
    {
        var copy = columns.Clone();
        return PlayerCall(session => _server.UpdateScore(session, uuid, table, inDate, copy));
    }

    /// <inheritdoc/>
    public BackendResult GetNoticeList(int limit) => PlayerCall(session => _server.GetNoticeList(session, limit));

    /// <inheritdoc/>
    public BackendResult GetEventList(int limit) => PlayerCall(session => _server.GetEventList(session, limit));
}
