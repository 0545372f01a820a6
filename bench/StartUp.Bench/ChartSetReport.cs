/*
 * Times loading of two chart sets and prints how the cost grows with the size of the set. Run
 * builds the larger set in a temporary folder, opens one loader per set, and collects times under
 * a key of set name and cache state. Print then reads the same keys back for a table of medians
 * and a line of ratios per cache state.
 */
namespace StartUp.Bench;

/// <summary>
/// The shipped chart set against one ten times as large, loaded in turn in one process after a warm-up, from an
/// empty client cache and from a full one: what each costs, in work and in frames.
/// </summary>
internal static class ChartSetReport
{
    private const int Copies = 9;
    private const int WarmUps = 2;

    /// <summary>
    /// Needs at least one load: with zero, nothing is recorded and Print fails on its first key
    /// lookup.
    /// </summary>
    public static void Run(int loads)
    {
        var root = Path.Combine(Path.GetTempPath(), "startup-bench", Guid.NewGuid().ToString("N"));
        var data = Path.Combine(AppContext.BaseDirectory, "data");
        var large = Path.Combine(root, "charts");
        var count = ChartSet.Make(Path.Combine(data, "charts"), Copies, large);
        try
        {
            // Both loaders are disposed on leaving the try block, so their backends are closed
            // before the finally block deletes the root folder.
            using var shipped = new ChartSetLoad(Path.Combine(data, "charts"), Path.Combine(root, "shipped"), Path.Combine(data, "new-player-rows.json"));
            using var tenfold = new ChartSetLoad(large, Path.Combine(root, "tenfold"), Path.Combine(data, "new-player-rows.json"));
            var sets = new[] { (Name: "62", Load: shipped), (Name: count.ToString(), Load: tenfold) };
            var times = new Dictionary<(string, bool), List<LoadTimes>>();
            // Negative rounds are the warm-ups: with 5 loads the rounds run from -2 to 4, and only
            // 0 to 4 are recorded.
            for (var round = -WarmUps; round < loads; round++)
            {
                foreach (var (name, load) in sets)
                {
                    // The order matters: the empty-cache load fills the cache that the next load
                    // of the same set reads.
                    foreach (var empty in new[] { true, false })
                    {
                        var took = load.Load(empty);
                        if (round < 0) continue;
                        if (!times.TryGetValue((name, empty), out var list)) times[(name, empty)] = list = [];
                        list.Add(took);
                    }
                }
            }
            Print(sets.Select(s => s.Name).ToArray(), times, loads);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static void Print(string[] sets, Dictionary<(string, bool), List<LoadTimes>> times, int loads)
    {
        Console.WriteLine();
        Console.WriteLine($"chart loading, medians of {loads} loads after {WarmUps} to warm up (downloads without the request limit)");
        Console.WriteLine($"{"charts",-8}{"cache",-8}{"frames",8}{"work ms",10}{"backend",10}{"cost ms",10}{"at 60/s",10}");
        foreach (var set in sets)
            foreach (var empty in new[] { true, false })
            {
                var t = times[(set, empty)];
                Console.WriteLine($"{set,-8}{(empty ? "empty" : "full"),-8}{Median(t, x => x.Frames),8:0}{Median(t, x => x.WorkMs),10:0.0}" +
                                  $"{Median(t, x => x.BackendMs),10:0.0}{Median(t, x => x.WorkMs + x.BackendMs),10:0.0}{Median(t, x => x.WindowMs),10:0}");
            }
        foreach (var empty in new[] { true, false })
        {
            // Relies on the shipped set coming first, so a ratio of 2.00 means the larger set took
            // twice as much.
            var (small, large) = (times[(sets[0], empty)], times[(sets[1], empty)]);
            double Ratio(Func<LoadTimes, double> value) => Median(large, value) / Median(small, value);
            Console.WriteLine($"{sets[1]} ÷ {sets[0]}, {(empty ? "empty" : "full")} cache: cost {Ratio(x => x.WorkMs + x.BackendMs):0.00}×, " +
                              $"frames {Ratio(x => x.Frames):0.00}×, at 60/s {Ratio(x => x.WindowMs):0.00}×");
        }
    }

    private static double Median(List<LoadTimes> times, Func<LoadTimes, double> value)
    {
        // An even count gives the upper of the two middle values, not their mean: four loads give
        // the third smallest.
        var sorted = times.Select(value).Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
