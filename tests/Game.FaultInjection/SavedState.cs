using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Game.FaultInjection;

/// <summary>
/// What the data folder's database holds for its player, read straight from the file: the accounts, and the
/// level and the highest stage of table Remains (null before the first start has stored them).
/// </summary>
/// <param name="Accounts">Each account's in-date and nickname, oldest first.</param>
/// <param name="Level">The saved level.</param>
/// <param name="Stage">The highest of the saved stage numbers as one comparable key.</param>
public sealed record SavedState(IReadOnlyList<string> Accounts, int? Level, long? Stage)
{
    /// <summary>The database's file name in the data folder.</summary>
    public const string DatabaseFile = "backend.db";

    /// <summary>The one player with a nickname, or null while there is none yet.</summary>
    public string? Player => Accounts.Count == 1 && !Accounts[0].EndsWith('|') ? Accounts[0] : null;

    /// <summary>Whether nothing of <paramref name="earlier"/> was lost: same player, level and stage at least as high.</summary>
    public bool Keeps(SavedState earlier) =>
        (earlier.Player is null || earlier.Player == Player) &&
        (earlier.Level ?? 0) <= (Level ?? 0) && (earlier.Stage ?? 0) <= (Stage ?? 0);

    /// <summary>
    /// Reads the folder's database; <paramref name="whileRunning"/> opens it read-only, beside the game that writes
    /// it. Null when there is no database yet.
    /// </summary>
    public static SavedState? Read(string folder, bool whileRunning)
    {
        using var connection = Open(folder, whileRunning);
        if (connection is null || !HasTable(connection)) return null;
        var accounts = new List<string>();
        using (var read = Command(connection, "SELECT gamer_in_date, nickname FROM accounts ORDER BY id"))
        using (var reader = read.ExecuteReader())
            while (reader.Read()) accounts.Add(reader.GetString(0) + "|" + (reader.IsDBNull(1) ? "" : reader.GetString(1)));
        using var rows = Command(connection, "SELECT data FROM player_rows WHERE table_name = 'Remains' ORDER BY account_id LIMIT 1");
        var data = rows.ExecuteScalar() is string text ? JsonNode.Parse(text) as JsonObject : null;
        return new SavedState(accounts, data?["Lv"]?.GetValue<int>(), HighestStage(data?["stage"] as JsonArray));
    }

    /// <summary>What <c>PRAGMA integrity_check</c> says of the folder's database ("ok" when it is whole).</summary>
    public static string IntegrityCheck(string folder)
    {
        using var connection = Open(folder, whileRunning: false);
        if (connection is null) return "ok";
        using var check = Command(connection, "PRAGMA integrity_check");
        return string.Join("; ", Lines(check));
    }

    private static SqliteConnection? Open(string folder, bool whileRunning)
    {
        var path = Path.Combine(folder, DatabaseFile);
        if (!File.Exists(path) || new FileInfo(path).Length == 0) return null;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path, Mode = whileRunning ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWrite, Pooling = false,
            DefaultTimeout = 10,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static bool HasTable(SqliteConnection connection)
    {
        using var command = Command(connection, "SELECT count(*) FROM sqlite_master WHERE name IN ('accounts', 'player_rows')");
        return Convert.ToInt32(command.ExecuteScalar()) == 2;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static IEnumerable<string> Lines(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read()) yield return reader.GetString(0);
    }

    // Nine cells, three stage numbers (grade, main, sub); the highest of them only ever grows.
    private static long? HighestStage(JsonArray? cells)
    {
        if (cells is null || cells.Count < 9) return null;
        long best = 0;
        for (var i = 0; i < 9; i += 3)
            best = Math.Max(best, cells[i]!.GetValue<int>() * 1_000_000L + cells[i + 1]!.GetValue<int>() * 1_000L + cells[i + 2]!.GetValue<int>());
        return best;
    }
}
