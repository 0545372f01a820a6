using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>
/// The daily leaderboards: the board list, a board's top entries, the player's own entry, and the score upload that
/// also writes the score's columns to the player's row. A board's scores last from one reset hour of the server's
/// zone to the next; the first call after a reset hour empties the board.
/// </summary>
public sealed partial class LocalServer
{
    /// <summary>Most entries one top list hands out.</summary>
    public const int MaxTopEntries = 100;

    /// <summary>The boards: {"rows": [{"rankType", "uuid", "title", "table", "column", "extraDataColumn", "isReset"}]}.</summary>
    public BackendResult GetLeaderboardList(string? session) => RunAsPlayer(session, _ =>
    {
        var rows = new JsonArray();
        foreach (var board in Boards())
        {
            rows.Add(new JsonObject
            {
                ["rankType"] = board.RankType, ["uuid"] = board.Uuid, ["title"] = board.Title, ["table"] = board.Table,
                ["column"] = board.ScoreColumn, ["extraDataColumn"] = board.ExtraColumn, ["isReset"] = true,
            });
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>
    /// The board's best <paramref name="limit"/> entries (1 to <see cref="MaxTopEntries"/>), highest first:
    /// {"rows": [entry], "totalCount"}; an entry is {"gamerInDate", "nickname", "score", "index", "rank"} and, on a
    /// board with an extra column, that column by its name. "404" for an unknown board.
    /// </summary>
    public BackendResult GetLeaderboardTop(string? session, string uuid, int limit) => RunAsPlayer(session, _ =>
    {
        if (limit is < 1 or > MaxTopEntries) return BadParameter($"a top list holds 1 to {MaxTopEntries} entries");
        if (FindBoard(uuid) is not { } board) return UnknownBoard(uuid);
        StartPeriod(board);
        var rows = new JsonArray();
        using (var reader = _store.Command(
            "SELECT a.gamer_in_date, a.nickname, s.score, s.extra FROM leaderboard_scores s JOIN accounts a ON a.id = s.account_id " +
            "WHERE s.board_uuid = @b ORDER BY s.score DESC, s.updated_at, s.account_id LIMIT @n", ("@b", uuid), ("@n", limit)).ExecuteReader())
        {
            while (reader.Read())
                rows.Add(Entry(board, reader.GetString(0), reader.IsDBNull(1) ? "" : reader.GetString(1), reader.GetDouble(2),
                    reader.IsDBNull(3) ? null : reader.GetString(3), rows.Count));
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows, ["totalCount"] = EntryCount(uuid) });
    });

    /// <summary>The player's own entry: {"rows": [entry], "totalCount"}; "404" when the board is unknown or holds no score of theirs.</summary>
    public BackendResult GetMyLeaderboardRank(string? session, string uuid) => RunAsPlayer(session, player =>
    {
        if (FindBoard(uuid) is not { } board) return UnknownBoard(uuid);
        StartPeriod(board);
        if (OwnScore(uuid, player.AccountId) is not { } own)
            return BackendResult.Fail("404", ErrorCodes.NotFound, "the player has no score on this board");
        var nickname = _store.Scalar("SELECT nickname FROM accounts WHERE id = @a", ("@a", player.AccountId)) ?? "";
        var entry = Entry(board, player.GamerInDate, nickname, own.Score, own.Extra, (int)own.Above);
        return BackendResult.Ok(new JsonObject { ["rows"] = new JsonArray(entry), ["totalCount"] = EntryCount(uuid) });
    });

    /// <summary>An account's score on a board with how many entries stand above it; null when it has none there.</summary>
    private (double Score, string? Extra, long Above)? OwnScore(string uuid, long accountId)
    {
        double score;
        string? extra, updatedAt;
        using (var reader = _store.Command("SELECT score, extra, updated_at FROM leaderboard_scores WHERE board_uuid = @b AND account_id = @a",
            ("@b", uuid), ("@a", accountId)).ExecuteReader())
        {
            if (!reader.Read()) return null;
            score = reader.GetDouble(0);
            extra = reader.IsDBNull(1) ? null : reader.GetString(1);
            updatedAt = reader.GetString(2);
        }
        var above = long.Parse(_store.Scalar(
            "SELECT COUNT(*) FROM leaderboard_scores WHERE board_uuid = @b AND (score > @s OR (score = @s AND " +
            "(updated_at < @u OR (updated_at = @u AND account_id < @a))))",
            ("@b", uuid), ("@s", score), ("@u", updatedAt), ("@a", accountId))!);
        return (score, extra, above);
    }

    /// <summary>
    /// Sets the player's score on a board and writes the same columns to their row of the board's table, in one
    /// transaction. The columns hold the board's score column (a number) and may hold its extra column. "404" for an
    /// unknown board.
    /// </summary>
    public BackendResult UpdateScore(string? session, string uuid, string table, string? inDate, ColumnSet columns) => RunAsPlayer(session, player =>
    {
        if (FindBoard(uuid) is not { } board) return UnknownBoard(uuid);
        if (table != board.Table) return BadParameter($"the board \"{board.Title}\" takes its scores from table \"{board.Table}\"");
        if (columns[board.ScoreColumn] is not JsonValue cell || !cell.TryGetValue<double>(out var score) || !double.IsFinite(score))
            return BadParameter($"the score column \"{board.ScoreColumn}\" must hold a number");
        var extra = board.ExtraColumn is { } extraColumn && columns[extraColumn] is { } extraCell
            ? extraCell is JsonValue text && text.TryGetValue<string>(out var plain) ? plain : extraCell.ToJsonString()
            : null;
        StartPeriod(board);
        var entry = TransactionEntry.Update(table, columns, string.IsNullOrEmpty(inDate) ? null : inDate);
        return Write(player, [entry], _ => BackendResult.Ok(statusCode: "204"), () =>
        {
            _store.Execute(
                "INSERT INTO leaderboard_scores(board_uuid, account_id, score, extra, updated_at) VALUES(@b, @a, @s, @e, @now) " +
                "ON CONFLICT(board_uuid, account_id) DO UPDATE SET score = excluded.score, extra = excluded.extra, updated_at = excluded.updated_at",
                ("@b", uuid), ("@a", player.AccountId), ("@s", score), ("@e", extra), ("@now", NewInDate()));
            return null;
        });
    });

    private static JsonObject Entry(Board board, string gamerInDate, string nickname, double score, string? extra, int index)
    {
        var entry = new JsonObject
        {
            ["gamerInDate"] = gamerInDate, ["nickname"] = nickname, ["score"] = score, ["index"] = index, ["rank"] = index + 1,
        };
        if (board.ExtraColumn is { } column) entry[column] = extra ?? "";
        return entry;
    }

    private long EntryCount(string uuid) =>
        long.Parse(_store.Scalar("SELECT COUNT(*) FROM leaderboard_scores WHERE board_uuid = @b", ("@b", uuid))!);

    private static BackendResult UnknownBoard(string uuid) =>
        BackendResult.Fail("404", ErrorCodes.NotFound, $"no leaderboard \"{Quote(uuid)}\"");
}
