namespace Backend.Storage;

/// <summary>
/// The leaderboards' tables: the boards, and each board's scores of the current period. A score row is the
/// player's one entry on a board; the period's reset deletes the board's rows.
/// </summary>
internal static class LeaderboardSchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS leaderboards(
            {{d.InsertionOrder}}
            uuid TEXT PRIMARY KEY,
            title TEXT NOT NULL,
            rank_type TEXT NOT NULL,
            table_name TEXT NOT NULL,
            score_column TEXT NOT NULL,
            extra_column TEXT,
            -- When the scores now held began: the reset hour that last passed when they were first written.
            period_start TEXT NOT NULL,
            created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS leaderboard_scores(
            board_uuid TEXT NOT NULL REFERENCES leaderboards(uuid) ON DELETE CASCADE,
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            score {{d.Real}} NOT NULL,
            extra TEXT,
            updated_at TEXT NOT NULL,
            PRIMARY KEY(board_uuid, account_id));
        -- The top list and a player's rank both walk a board's scores from the highest down.
        CREATE INDEX IF NOT EXISTS leaderboard_scores_by_score ON leaderboard_scores(board_uuid, score DESC, updated_at);
        """;
}
