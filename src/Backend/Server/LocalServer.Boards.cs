namespace Backend.Server;

/// <summary>
/// The leaderboard definitions: the three daily boards a new database starts with, and the daily period each board's
/// scores belong to.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>The daily boards a database starts with: title, table, score column and extra column.</summary>
    public static readonly IReadOnlyList<(string Title, string Table, string ScoreColumn, string? ExtraColumn)> DefaultBoards =
    [
        ("스테이지 일일 랭킹", "Remains", "Record", null),
        ("마력 던전 일일 랭킹", "Dungeon", "MRecord", "MExtra"),
        ("악의물결 일일 랭킹", "Dungeon", "WRecord", null),
    ];

    /// <summary>Makes the default boards in a database that has no board yet; a database with boards keeps its own.</summary>
    private void CreateDefaultBoards()
    {
        lock (_gate)
        {
            if (_store.Scalar("SELECT 1 FROM leaderboards LIMIT 1") is not null) return;
            using var transaction = _store.BeginTransaction();
            foreach (var (title, table, score, extra) in DefaultBoards)
            {
                _store.Execute(
                    "INSERT INTO leaderboards(uuid, title, rank_type, table_name, score_column, extra_column, period_start, created_at) " +
                    "VALUES(@u, @t, 'day', @tb, @s, @e, @p, @now)",
                    ("@u", Guid.NewGuid().ToString()), ("@t", title), ("@tb", table), ("@s", score), ("@e", extra),
                    ("@p", Stamp(PeriodStart())), ("@now", NowText));
            }
            transaction.Commit();
        }
    }

    private List<Board> Boards()
    {
        var boards = new List<Board>();
        using var reader = _store.Command(
            "SELECT uuid, title, rank_type, table_name, score_column, extra_column, period_start FROM leaderboards ORDER BY created_at, rowid").ExecuteReader();
        while (reader.Read()) boards.Add(ReadBoard(reader));
        return boards;
    }

    private Board? FindBoard(string uuid)
    {
        using var reader = _store.Command(
            "SELECT uuid, title, rank_type, table_name, score_column, extra_column, period_start FROM leaderboards WHERE uuid = @u",
            ("@u", uuid ?? "")).ExecuteReader();
        return reader.Read() ? ReadBoard(reader) : null;
    }

    private static Board ReadBoard(System.Data.Common.DbDataReader reader) => new(reader.GetString(0), reader.GetString(1),
        reader.GetString(2), reader.GetString(3), reader.GetString(4), reader.IsDBNull(5) ? null : reader.GetString(5), ParseStamp(reader.GetString(6)));

    /// <summary>
    /// Empties a board whose scores are from before the last reset hour, and takes the score columns off the rows of
    /// the players who had one, so their record of the new day starts from nothing and their next clear is posted.
    /// </summary>
    private void StartPeriod(Board board)
    {
        var start = PeriodStart();
        if (board.PeriodStart >= start) return;
        using (var transaction = _store.BeginTransaction())
        {
            foreach (var column in new[] { board.ScoreColumn, board.ExtraColumn }.OfType<string>())
            {
                _store.Execute(
                    $"UPDATE player_rows SET data = {_store.Dialect.RemoveMember("data", "@c")} WHERE table_name = @t AND account_id IN " +
                    "(SELECT account_id FROM leaderboard_scores WHERE board_uuid = @b)",
                    ("@c", column), ("@t", board.Table), ("@b", board.Uuid));
            }
            _store.Execute("DELETE FROM leaderboard_scores WHERE board_uuid = @b", ("@b", board.Uuid));
            _store.Execute("UPDATE leaderboards SET period_start = @p WHERE uuid = @b", ("@p", Stamp(start)), ("@b", board.Uuid));
            transaction.Commit();
        }
        _rows.Clear();
    }

    /// <summary>The last reset hour of the server's zone at or before now.</summary>
    private DateTimeOffset PeriodStart()
    {
        var local = ZoneTime(Now);
        var start = local.Date.AddHours(_settings.LeaderboardResetHour);
        if (local < start) start = start.AddDays(-1);
        return new DateTimeOffset(start, TimeZone.GetUtcOffset(start));
    }

    private sealed record Board(string Uuid, string Title, string RankType, string Table, string ScoreColumn, string? ExtraColumn,
        DateTimeOffset PeriodStart);
}
