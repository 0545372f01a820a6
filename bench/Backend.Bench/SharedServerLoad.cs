using System.Collections.Concurrent;
using System.Diagnostics;
using Backend.Client;
using Backend.Client.Http;
using Backend.Http;
using Backend.Server;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Simulated players (500 unless given), each saving the changed columns of its ten rows every 5 s and reading the
/// top 100 of the stage board after each save: first on the embedded backend (one server in this process, a client
/// each), then on the shared server over HTTP on loopback (the server in this process too, a client and a connection
/// each). Both runs take the same saves at the same rate for the same time, in real time: nothing is compressed. The
/// first round of each run warms up and is not counted. Run by hand:
/// <c>dotnet run -c Release --project bench/Backend.Bench -- shared [seconds] [players]</c>.
/// </summary>
internal static class SharedServerLoad
{
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(5);

    public static void Run(int seconds, int players, string folder)
    {
        ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 4), 64);
        var counted = TimeSpan.FromSeconds(seconds);
        var defaults = Path.Combine(folder, "defaults.json");
        File.WriteAllText(defaults, "{" + string.Join(",", PlayerRows.Tables.Select(t => $"\"{t}\":{{}}")) + "}");
        Figures embedded, shared;
        var (local, localProfile) = Open(Path.Combine(folder, "embedded"), defaults);
        using (local) embedded = Play("embedded", local, localProfile, () => local, players, counted, Path.Combine(folder, "embedded-players"));
        var (remote, remoteProfile) = Open(Path.Combine(folder, "shared"), defaults);
        using (remote)
        // Every simulated player signs up from this one machine.
        using (var host = BackendHost.Start(remote, "http://127.0.0.1:0", quiet: true, signInsPerMinute: 100 * players))
        {
            var address = host.Address.ToString();
            shared = Play("shared over HTTP", remote, remoteProfile, () => HttpBackendServer.At(address), players, counted, Path.Combine(folder, "shared-players"));
        }

        Console.WriteLine($"{players} players, each saving 10 rows' changed columns every {SaveEvery.TotalSeconds:0} s and reading the top 100 after; {seconds} s counted per run");
        Console.WriteLine($"{"",-18}{"saves",8}{"saves/s",10}{"save p50",10}{"save p99",10}{"board p50",11}{"board p99",11}{"errors",8}   (ms)");
        embedded.Print();
        shared.Print();
        var ratio = Timer.P99(shared.Saves) / Timer.P99(embedded.Saves);
        Console.WriteLine($"shared / embedded save p99: {ratio:0.00}x (target: at most 4x, {(ratio <= 4 ? "met" : "NOT met")})");
    }

    private static (LocalServer Server, ServerProfile Profile) Open(string folder, string defaults)
    {
        var (server, profiles) = LocalBackend.OpenServer(folder, defaults,
            s => s with { RequestLimit = new(0, TimeSpan.FromSeconds(1)), PasswordIterations = 1000 });
        return (server, profiles[0]);
    }

    private static Figures Play(string name, LocalServer server, ServerProfile profile, Func<IBackendServer> transport, int players,
        TimeSpan counted, string folder)
    {
        var clients = new BackendClient[players];
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = 16 }, i =>
        {
            var client = clients[i] = new BackendClient(transport(), new BackendClientOptions { DataFolder = Path.Combine(folder, $"{i}") });
            Check(client.Initialize(profile));
            Check(client.CustomSignUp($"bench{i}", "bench-password"));
            Check(client.CreateNickname($"용사{i}", [.. PlayerRows.Tables.Select(t => TransactionEntry.Insert(t, PlayerRows.Row(t)))]));
        });
        var board = (string)clients[0].GetLeaderboardList().Rows[0]!["uuid"]!;
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = 16 },
            i => Check(clients[i].UpdateScore(board, "Remains", "", new ColumnSet().Set("Record", 10_101.0 + i))));
        TransactionEntry[][] saves =
            [.. Enumerable.Range(0, PlayerRows.Versions).Select(v => PlayerRows.Tables.Select(t => TransactionEntry.Update(t, PlayerRows.Changes(t, v))).ToArray())];

        var figures = new Figures(name, counted);
        var start = Stopwatch.GetTimestamp();
        var end = start + (long)((counted + SaveEvery).TotalSeconds * Stopwatch.Frequency);
        var rounds = Enumerable.Range(0, players).Select(i => Task.Run(async () =>
        {
            // The players' saves are spread evenly over the 5 s, as players who started at different moments are.
            var next = start + (long)(SaveEvery.TotalSeconds * Stopwatch.Frequency * i / players);
            for (var round = 0; next < end; round++, next += (long)(SaveEvery.TotalSeconds * Stopwatch.Frequency))
            {
                var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
                if (wait > TimeSpan.Zero) await Task.Delay(wait);
                var saved = Timed(() => clients[i].TransactionWrite(saves[round % saves.Length]));
                var read = Timed(() => clients[i].GetLeaderboardTop(board, 100));
                if (round > 0) figures.Add(saved, read);
            }
        })).ToArray();
        Task.WaitAll(rounds);
        foreach (var client in clients) client.Dispose();
        return figures;
    }

    private static (double Ms, bool Ok) Timed(Func<BackendResult> call)
    {
        var start = Stopwatch.GetTimestamp();
        var result = call();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, result.IsSuccess);
    }

    private sealed class Figures(string name, TimeSpan counted)
    {
        private readonly ConcurrentBag<double> _saves = [];
        private readonly ConcurrentBag<double> _boards = [];
        private int _errors;

        public double[] Saves => [.. _saves.Order()];

        public void Add((double Ms, bool Ok) save, (double Ms, bool Ok) board)
        {
            _saves.Add(save.Ms);
            _boards.Add(board.Ms);
            if (!save.Ok) Interlocked.Increment(ref _errors);
            if (!board.Ok) Interlocked.Increment(ref _errors);
        }

        public void Print()
        {
            var saves = Saves;
            double[] boards = [.. _boards.Order()];
            Console.WriteLine($"{name,-18}{saves.Length,8}{saves.Length / counted.TotalSeconds,10:0.0}{Timer.Median(saves),10:0.00}{Timer.P99(saves),10:0.00}" +
                              $"{Timer.Median(boards),11:0.00}{Timer.P99(boards),11:0.00}{_errors,8}");
        }
    }
}
