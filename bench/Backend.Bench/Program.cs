using Backend.Client;
using Backend.Server;

namespace Backend.Bench;

/// <summary>
/// Times a player's start-up read of the ten tables and a save touching all ten through the client API, side by side
/// with a bare SQLite transaction updating the same ten rows. Run by hand:
/// <c>dotnet run -c Release --project bench/Backend.Bench -- [iterations] [folder]</c>.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        var iterations = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 500;
        var folder = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "backend-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Run(iterations, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Run(int iterations, string folder)
    {
        var defaults = Path.Combine(folder, "defaults.json");
        File.WriteAllText(defaults, "{" + string.Join(",", PlayerRows.Tables.Select(t => $"\"{t}\":{{}}")) + "}");
        using var backend = LocalBackend.Open(Path.Combine(folder, "client"), defaults, s => new ServerSettings
        {
            DatabasePath = s.DatabasePath,
            NewPlayerRowsPath = s.NewPlayerRowsPath,
            MaxRequestsPerSecond = 0,
        }, new BackendClientOptions { DataFolder = Path.Combine(folder, "client"), MaxRequestsPerSecond = 0 });
        var client = backend.Client;
        Check(client.Initialize(backend.Profiles[0]));
        Check(client.CustomSignUp("bench", "bench-password"));
        Check(client.TransactionWrite([.. PlayerRows.Tables.Select(t => TransactionEntry.Insert(t, PlayerRows.Row(t)))]));
        using var bare = new BareSqlite(Path.Combine(folder, "bare.db"));

        var save = 0;
        var read = Timer.Measure(iterations, () => Check(client.TransactionRead([.. PlayerRows.Tables.Select(TransactionEntry.Read)])));
        var (write, bareWrite) = Timer.MeasureBlocks(iterations, 5,
            () => Check(client.TransactionWrite([.. PlayerRows.Changes(++save)])),
            () => bare.UpdateAll(++save));
        var rowBytes = client.TransactionRead([.. PlayerRows.Tables.Select(TransactionEntry.Read)]).ReturnValue.Length / 10;

        Console.WriteLine($"{iterations} iterations, ten rows of about {rowBytes / 1024.0:0.0} KB each, WAL + synchronous FULL");
        Console.WriteLine($"{"",-34}{"median ms",12}{"p99 ms",12}");
        Timer.Print("client: start-up read of 10 tables", read);
        Timer.Print("client: write touching 10 tables", write);
        Timer.Print("bare SQLite: update of 10 rows", bareWrite);
        Console.WriteLine($"client write / bare write (median): {Timer.Median(write) / Timer.Median(bareWrite):0.00}x");
    }

    private static void Check(BackendResult result)
    {
        if (!result.IsSuccess) throw new InvalidOperationException(result.ToString());
    }
}
