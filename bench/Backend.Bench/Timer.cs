using System.Diagnostics;

namespace Backend.Bench;

/// <summary>Times repeated runs of an action and reports median and 99th percentile.</summary>
internal static class Timer
{
    /// <summary>
    /// Runs an action for a while before it is timed: long enough for the runtime to replace the quick first
    /// compilation of every method on its path with the optimised one, which would otherwise land inside the samples.
    /// </summary>
    public static void WarmUp(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        do action();
        while (Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(2));
    }

    public static double[] Measure(int iterations, Action action)
    {
        for (var i = 0; i < Math.Min(50, iterations); i++) action();
        var samples = new double[iterations];
        for (var i = 0; i < iterations; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples;
    }

    /// <summary>
    /// Times two actions in alternating blocks (A, B, A, B, ...), so both meet the same machine load over the run,
    /// while each block keeps its own rhythm of writes and disk flushes.
    /// </summary>
    public static (double[] A, double[] B) MeasureBlocks(int iterations, int blocks, Action a, Action b)
    {
        var first = new List<double>();
        var second = new List<double>();
        for (var block = 0; block < blocks; block++)
        {
            first.AddRange(Measure(iterations / blocks, a));
            second.AddRange(Measure(iterations / blocks, b));
        }
        return ([.. first.Order()], [.. second.Order()]);
    }

    public static double Median(double[] sorted) => sorted[sorted.Length / 2];

    public static double P99(double[] sorted) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];

    public static void Print(string label, double[] sorted) =>
        Console.WriteLine($"{label,-44}{Median(sorted),12:0.000}{P99(sorted),12:0.000}");
}
