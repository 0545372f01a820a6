/*
 * Measures reading the top of a leaderboard and finding one player's rank, through the client and
 * through raw SQL on the same file. Run gives the signed-up player a score through the client,
 * then Fill adds the rival accounts and scores over a second connection. Mine reads back the
 * player's stored score and time, which the bare rank query needs as parameters. The four actions
 * are then warmed up, sampled and printed side by side.
 */
using Backend.Client;
using Backend.Server;
using Microsoft.Data.Sqlite;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Times the top 100 and a player's own rank on a board of 10,000 scores through the client API, side by side with
/// the same rows read by bare SQLite queries on the same file. Run by hand:
/// <c>dotnet run -c Release --project bench/Backend.Bench -- leaderboards [iterations]</c>.
/// </summary>
internal static class Leaderboards
{
    /// <summary>
    /// Counts the signed-up player too, so Fill adds 9,999 rivals.
    /// </summary>
    private const int Scores = 10_000;

    /// <summary>
    /// Equal scores are ordered by the earlier update, then by the lower account id, which makes
    /// the order total and repeatable.
    /// </summary>
    private const string TopQuery =
        "SELECT a.gamer_in_date, a.nickname, s.score, s.extra FROM leaderboard_scores s JOIN accounts a ON a.id = s.account_id " +
        "WHERE s.board_uuid = @b ORDER BY s.score DESC, s.updated_at, s.account_id LIMIT 100";

    /// <summary>
    /// Counts the scores standing ahead of the player, so the rank is the count plus one. The tie
    /// rules mirror the ORDER BY of the top query and must change with it. For a stored score of
    /// 5000.5, rivals 5001 to 9999 (5001.25 and up) are ahead: 4,999 rows, rank 5000.
    /// </summary>
    private const string RankQuery =
        "SELECT COUNT(*) FROM leaderboard_scores WHERE board_uuid = @b AND (score > @s OR (score = @s AND " +
        "(updated_at < @u OR (updated_at = @u AND account_id < @a))))";

    public static void Run(int iterations, string folder)
    {
        using var backend = BenchBackend.Open(folder);
        var client = backend.Client;
        SignUp(client, backend, "bench", "벤치용사");
        Check(client.InsertRow("Remains", new ColumnSet()));
        var board = (string)client.GetLeaderboardList().Rows[0]!["uuid"]!;
        // The player stands in the middle of the board, so the rank count walks half of it.
        Check(client.UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", Scores / 2 + 0.5)));

        using var bare = new SqliteConnection($"Data Source={Path.Combine(folder, "client", LocalBackend.DatabaseFileName)};Pooling=False");
        bare.Open();
        Fill(bare, board);
        // Read once before timing; the bare rank query stays correct only while the player's score
        // is not updated again.
        var (me, score, updated) = Mine(bare);

        void Top() => Check(client.GetLeaderboardTop(board, 100));
        void Rank() => Check(client.GetMyLeaderboardRank(board));
        using var top = Command(bare, TopQuery, ("@b", board));
        using var rank = Command(bare, RankQuery, ("@b", board), ("@s", score), ("@u", updated), ("@a", me));
        // Reads values from each row so the bare side also pays for stepping through the results
        // and converting them.
        void BareTop()
        {
            using var reader = top.ExecuteReader();
            while (reader.Read()) _ = (reader.GetString(0), reader.GetString(1), reader.GetDouble(2));
        }
        void BareRank() => rank.ExecuteScalar();

        var times = new List<(string, double[])>();
        foreach (var (name, action) in new (string, Action)[]
                 {
                     ("client: top 100 of 10,000", Top), ("bare SQLite: the same 100 rows", BareTop),
                     ("client: own rank among 10,000", Rank), ("bare SQLite: the same count", BareRank),
                 })
        {
            Timer.WarmUp(action);
            times.Add((name, Timer.Measure(iterations, action)));
        }
        Console.WriteLine($"{iterations} iterations, {Scores} scores on one board, index on (board, score)");
        Console.WriteLine($"{"",-44}{"median ms",12}{"p99 ms",12}");
        foreach (var (name, samples) in times) Timer.Print(name, samples);
    }

    private static void Fill(SqliteConnection db, string board)
    {
        using var transaction = db.BeginTransaction();
        // The empty values only create the parameters; the loop overwrites them, so two commands
        // serve all the inserts.
        using var account = Command(db, "INSERT INTO accounts(gamer_in_date, nickname, created_at) VALUES(@g, @n, '2026-01-01T00:00:00Z')",
            ("@g", ""), ("@n", ""));
        using var score = Command(db, "INSERT INTO leaderboard_scores(board_uuid, account_id, score, updated_at) VALUES(@b, last_insert_rowid(), @s, @u)",
            ("@b", board), ("@s", 0.0), ("@u", ""));
        account.Transaction = score.Transaction = transaction;
        for (var i = 1; i < Scores; i++)
        {
            account.Parameters["@g"].Value = $"peer-{i:D5}";
            account.Parameters["@n"].Value = $"용사{i:D5}";
            // Must run directly before the score insert, which takes its account from
            // last_insert_rowid().
            account.ExecuteNonQuery();
            // The quarter keeps rivals distinct from one another and from the player's half, so no
            // rival ties with the player.
            score.Parameters["@s"].Value = i + 0.25;
            // The fixed width matters because the queries compare these times as text. Rival 61
            // gets 2026-01-01T00:00:01.0000061Z.
            score.Parameters["@u"].Value = $"2026-01-01T00:00:{i % 60:D2}.{i:D7}Z";
            score.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Takes the first row found without testing that there is one, so the player must already have
    /// a score, and on one board only.
    /// </summary>
    private static (long Account, double Score, string Updated) Mine(SqliteConnection db)
    {
        using var mine = Command(db, "SELECT s.account_id, s.score, s.updated_at FROM leaderboard_scores s JOIN accounts a ON a.id = s.account_id WHERE a.nickname = '벤치용사'");
        using var reader = mine.ExecuteReader();
        reader.Read();
        return (reader.GetInt64(0), reader.GetDouble(1), reader.GetString(2));
    }

    private static SqliteCommand Command(SqliteConnection db, string sql, params (string Name, object Value)[] parameters)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }
}
