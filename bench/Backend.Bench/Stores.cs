/*
 * Runs one measuring routine per store and prints its figures as it goes, so the SQLite lines are
 * out before PostgreSQL is tried. Each pass prepares its storage, opens the client backend and a
 * bare counterpart, times reads and then saves in alternating blocks, and checks that both sides
 * hold equal rows before it prints. On PostgreSQL the two sides get separate schemas, whose names
 * are collected in a list that the clean-up works through.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Backend.Storage;
using Npgsql;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// The start-up read of the ten tables and the ten-table save through the client, on each store, each beside a bare
/// transaction of the same rows on the same store: SQLite always, and PostgreSQL when
/// <see cref="StoreChoice.ConnectionStringVariable"/> names a database (the run works in schemas of its own there and
/// drops them at the end). <c>dotnet run -c Release --project bench/Backend.Bench -- stores [iterations]</c>.
/// </summary>
internal static class Stores
{
    public static void Run(int iterations, string folder)
    {
        Console.WriteLine($"{iterations} iterations per line; ten rows of the game's tables; durable commits on both stores");
        Console.WriteLine($"{"",-52}{"p50 ms",10}{"p99 ms",10}");
        Measure("SQLite", iterations, Path.Combine(folder, "sqlite"), postgres: null);
        // An unset variable and an empty one both fail this pattern, so either leads to the "not
        // timed" line.
        if (Environment.GetEnvironmentVariable(StoreChoice.ConnectionStringVariable) is { Length: > 0 } postgres)
            Measure("PostgreSQL", iterations, Path.Combine(folder, "postgres"), postgres);
        else
            Console.WriteLine($"PostgreSQL: not timed (set {StoreChoice.ConnectionStringVariable} to a database to time it too)");
    }

    private static void Measure(string store, int iterations, string folder, string? postgres)
    {
        var schemas = new List<string>();
        // Creates a schema and returns the connection string with its search path set there, so
        // unqualified table names resolve inside it. Called only when postgres is not null.
        string InSchema(string name)
        {
            // Cut to 40 characters: "bench_backend_" takes 14 and leaves 26 of the GUID's 32 hex
            // digits, enough to keep runs apart.
            var schema = $"bench_{name}_{Guid.NewGuid():N}"[..40];
            using (var connection = new NpgsqlConnection(postgres))
            {
                connection.Open();
                using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
                create.ExecuteNonQuery();
            }
            // Listed only once created, so the clean-up never names a schema that does not exist.
            schemas.Add(schema);
            return new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema }.ConnectionString;
        }
        var data = Path.Combine(folder, "client");
        Directory.CreateDirectory(data);
        if (postgres is not null)
        {
            // Has to be in place before the backend is opened below, as it selects the store.
            File.WriteAllText(Path.Combine(data, LocalBackend.SettingsFileName),
                new JsonObject { ["store"] = "postgres", ["connectionString"] = InSchema("backend") }.ToJsonString());
        }
        // The using declarations inside are disposed before the finally block runs, so both sides
        // are closed when their schemas are dropped, also after a failed check.
        try
        {
            using var backend = OpenWithTenRows(folder);
            var client = backend.Client;
            using var bare = postgres is null ? BareRows.Sqlite(Path.Combine(folder, "bare.db")) : BareRows.Postgres(InSchema("bare"));

            void Read() => Check(client.TransactionRead([.. PlayerRows.Tables.Select(TransactionEntry.Read)]));
            Timer.WarmUp(Read);
            Timer.WarmUp(bare.ReadAll);
            var (read, bareRead) = Timer.MeasureBlocks(iterations, 5, Read, bare.ReadAll);
            // Built ahead of the timing, so filling column sets does not count towards the save.
            var wholeRows = Program.Versions(PlayerRows.WholeRow);
            var (save, bareSave) = Program.SideBySide(iterations,
                v => Check(client.TransactionWrite([.. PlayerRows.Tables.Select((t, i) => TransactionEntry.Update(t, wholeRows[v][i]))])),
                bare.UpdateAll);
            // Works because SideBySide ends by writing version 0 on both sides; a difference
            // throws and no figures are printed.
            Program.SameRows(client, bare);

            Print($"{store}: client start-up read of 10 tables", read);
            Print($"{store}: bare read of the same 10 rows", bareRead);
            Print($"{store}: client save of 10 tables", save);
            Print($"{store}: bare transaction of the same 10 rows", bareSave);
            Console.WriteLine($"{store}: read / bare {Timer.Median(read) / Timer.Median(bareRead):0.00}x (p50), " +
                $"{Timer.P99(read) / Timer.P99(bareRead):0.00}x (p99); save / bare {Timer.Median(save) / Timer.Median(bareSave):0.00}x (p50), " +
                $"{Timer.P99(save) / Timer.P99(bareSave):0.00}x (p99)");
        }
        finally
        {
            if (postgres is not null) Drop(postgres, schemas);
        }
    }

    /// <summary>
    /// Expects ascending samples: of 500, the median is index 250 and p99 index 494.
    /// </summary>
    private static void Print(string label, double[] sorted) =>
        Console.WriteLine($"{label,-52}{Timer.Median(sorted),10:0.000}{Timer.P99(sorted),10:0.000}");

    private static void Drop(string postgres, IEnumerable<string> schemas)
    {
        using var connection = new NpgsqlConnection(postgres);
        connection.Open();
        foreach (var schema in schemas)
        {
            // CASCADE takes the tables along, since a schema that still holds objects is otherwise
            // refused.
            using var drop = new NpgsqlCommand($"DROP SCHEMA {schema} CASCADE", connection);
            drop.ExecuteNonQuery();
        }
    }
}
