/*
 * Measures two client reads, a player's own inquiries and a list of ten guilds, against raw SQL on
 * the same database file. Run opens the backend, signs one player up and sends its inquiries, then
 * fills in the other players over a second connection and adds the player's guild last. Four
 * actions, two through the client and two bare, are each warmed up and sampled in turn, then
 * printed together. The fill must precede the timing, and the backend must be open before the
 * fill, which inserts into tables this code does not create.
 */
using Backend.Client;
using Microsoft.Data.Sqlite;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Times the player's inquiry read and the guild list through the client API on a server holding 1,000 players, each
/// with three inquiries and a guild of their own, side by side with the same rows read by bare SQLite queries on the
/// same file. Run by hand: <c>dotnet run -c Release --project bench/Backend.Bench -- community [iterations]</c>.
/// </summary>
internal static class Community
{
    private const int Players = 1_000;
    private const int InquiriesEach = 3;

    /// <summary>
    /// Filters on one account, so for the signed-up player it yields 3 rows out of the 3,003
    /// stored.
    /// </summary>
    private const string InquiryQuery =
        "SELECT in_date, type, title, content, answer, answer_date FROM inquiries WHERE account_id = @a ORDER BY id";

    /// <summary>
    /// The left joins keep a guild that has no master; its nickname then reads as an empty string
    /// and its master's gamer_in_date as NULL. The member count is a subquery run per guild, and
    /// the descending id puts the newest guilds first.
    /// </summary>
    private const string GuildQuery =
        "SELECT g.id, g.in_date, g.name, g.goods_count, COALESCE(m.nickname, ''), m.gamer_in_date, " +
        "(SELECT COUNT(*) FROM guild_members c WHERE c.guild_id = g.id) FROM guilds g " +
        "LEFT JOIN guild_members gm ON gm.guild_id = g.id AND gm.is_master = 1 LEFT JOIN accounts m ON m.id = gm.account_id " +
        "ORDER BY g.id DESC LIMIT 10";

    public static void Run(int iterations, string folder)
    {
        using var backend = BenchBackend.Open(folder);
        var client = backend.Client;
        SignUp(client, backend, "bench", "벤치용사");
        for (var i = 0; i < InquiriesEach; i++)
            Check(client.SendQuestion(i, "벤치 문의 " + i, "스무 글자를 넘기는 벤치마크 문의 내용입니다. " + i));

        // The "client" folder matches the default clientFolder of BenchBackend.Open, so this
        // second connection reaches the very file the backend is using.
        using var bare = new SqliteConnection($"Data Source={Path.Combine(folder, "client", LocalBackend.DatabaseFileName)};Pooling=False");
        bare.Open();
        Fill(bare);
        // Created after the fill, this guild gets the highest id, so the bare query returns it
        // followed by the guilds of peers 1000 down to 992.
        Check(client.CreateGuild("벤치길드", 2));
        // The bare inquiry query filters by the numeric account id, which is looked up here once,
        // outside the timing.
        var me = (long)Command(bare, "SELECT id FROM accounts WHERE nickname = '벤치용사'").ExecuteScalar()!;

        void Inquiries() => Check(client.GetQuestionList());
        void Guilds() => Check(client.GetGuildList(10));
        // Both commands are built once and rerun for every sample, so command creation stays out
        // of the bare times.
        using var inquiries = Command(bare, InquiryQuery, ("@a", me));
        using var guilds = Command(bare, GuildQuery);
        void BareInquiries() => ReadAll(inquiries);
        void BareGuilds() => ReadAll(guilds);

        var times = new List<(string, double[])>();
        foreach (var (name, action) in new (string, Action)[]
                 {
                     ($"client: own inquiries among {Players * InquiriesEach:N0}", Inquiries), ("bare SQLite: the same rows", BareInquiries),
                     ($"client: guild list of 10 among {Players:N0}", Guilds), ("bare SQLite: the same 10 rows", BareGuilds),
                 })
        {
            // Each action is warmed up right before its own samples, so first-run costs such as
            // JIT compilation stay out of them.
            Timer.WarmUp(action);
            times.Add((name, Timer.Measure(iterations, action)));
        }
        Console.WriteLine($"{iterations} iterations, {Players:N0} players with {InquiriesEach} inquiries and a guild each");
        Console.WriteLine($"{"",-44}{"median ms",12}{"p99 ms",12}");
        foreach (var (name, samples) in times) Timer.Print(name, samples);
    }

    // Each other player: an account, three inquiries (one answered) and a guild it leads.
    private static void Fill(SqliteConnection db)
    {
        // One transaction covers all 6,000 inserts (six per player); committing each on its own
        // would make the setup far slower.
        using var transaction = db.BeginTransaction();
        for (var i = 1; i <= Players; i++)
        {
            using var account = Command(db, "INSERT INTO accounts(gamer_in_date, nickname, created_at) VALUES(@g, @n, '2026-01-01T00:00:00Z')",
                ("@g", $"peer-{i:D5}"), ("@n", $"용사{i:D5}"));
            account.Transaction = transaction;
            account.ExecuteNonQuery();
            for (var q = 0; q < InquiriesEach; q++)
            {
                // The account is found by its gamer_in_date because last_insert_rowid() would
                // already point at the previous inquiry from the second pass on. The timestamp is
                // unique per inquiry: player 61 with q = 2 gets 2026-01-01T00:01:02.0000061Z. Only
                // q = 0 carries an answer and its date; the others store NULL through DBNull.
                using var inquiry = Command(db, "INSERT INTO inquiries(in_date, account_id, type, title, content, answer, answer_date) " +
                    "VALUES(@i, (SELECT id FROM accounts WHERE gamer_in_date = @g), @t, '문의', '스무 글자를 넘기는 다른 플레이어의 문의입니다.', @ans, @ad)",
                    ("@i", $"2026-01-01T00:{i % 60:D2}:{q:D2}.{i:D7}Z"), ("@t", q), ("@ans", q == 0 ? "답변" : DBNull.Value),
                    ("@ad", q == 0 ? "2026-01-02T00:00:00Z" : DBNull.Value), ("@g", $"peer-{i:D5}"));
                inquiry.Transaction = transaction;
                inquiry.ExecuteNonQuery();
            }
            using var guild = Command(db, "INSERT INTO guilds(in_date, name, goods_count, created_at) VALUES(@i, @n, 2, '2026-01-01T00:00:00Z')",
                ("@i", $"2026-01-01T01:00:00.{i:D7}Z"), ("@n", $"길드{i:D5}"));
            guild.Transaction = transaction;
            guild.ExecuteNonQuery();
            // Here last_insert_rowid() is the guild inserted just above, so no other insert may
            // come between the two statements.
            using var member = Command(db, "INSERT INTO guild_members(account_id, guild_id, is_master, joined_at) " +
                "VALUES((SELECT id FROM accounts WHERE gamer_in_date = @g), last_insert_rowid(), 1, '2026-01-01T00:00:00Z')",
                ("@g", $"peer-{i:D5}"));
            member.Transaction = transaction;
            member.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Fetches each column of each row, since SQLite produces rows only as the reader steps and a
    /// bare ExecuteReader would leave most of the work untimed.
    /// </summary>
    private static void ReadAll(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
            for (var c = 0; c < reader.FieldCount; c++) _ = reader.IsDBNull(c) ? null : reader.GetValue(c);
    }

    /// <summary>
    /// The caller disposes the command and, when a transaction is open, must assign it before
    /// executing.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection db, string sql, params (string Name, object Value)[] parameters)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }
}
