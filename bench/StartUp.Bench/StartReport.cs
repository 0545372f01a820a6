using Game.StartUp;

namespace StartUp.Bench;

/// <summary>Prints the medians of several starts, step by step, with the pauses the start-up makes on purpose.</summary>
internal static class StartReport
{
    private const int ConsentStep = 11, NicknameStep = 12;

    // The start-up's own pauses before the start button, by step; every other step ends on one frame's wait.
    private static readonly Dictionary<int, double> PausesMs = new()
    {
        [1] = 1000, // a second after the connection services start
        [7] = 1000, // the sign-in's two half-second pauses before the platform's answer is read
    };

    public static void Print(string title, IReadOnlyList<StartTimes> starts)
    {
        Console.WriteLine();
        Console.WriteLine($"{title}: medians of {starts.Count} starts");
        Console.WriteLine($"{"",-32}{"frames",7}{"work ms",9}{"JIT ms",9}{"backend",9}{"at 60/s",9}{"pauses",8}");
        Row("runtime (process start to Main)", 0, Median(starts, s => s.RuntimeMs), double.NaN, 0, Median(starts, s => s.RuntimeMs), 0);
        Row("boot (backend, shipped charts)", 0, Median(starts, s => s.BootMs), Median(starts, s => s.BootJitMs), 0, Median(starts, s => s.BootMs), 0);
        foreach (var step in starts.SelectMany(s => s.Steps).Select(s => s.Step).Distinct().Order())
        {
            StepTimes Of(StartTimes s) => s.Steps.FirstOrDefault(x => x.Step == step) ?? new StepTimes(step, 0, 0, 0, 0, 0);
            Row(step < 0 ? "first and title scenes" : $"step {step}", (int)Median(starts, s => Of(s).Frames), Median(starts, s => Of(s).WorkMs),
                Median(starts, s => Of(s).JitMs), Median(starts, s => Of(s).BackendMs), Median(starts, s => Of(s).WindowMs), PausesMs.GetValueOrDefault(step));
        }
        if (starts.Any(s => s.Steps.Any(x => x.Step is ConsentStep or NicknameStep && x.Frames > 1)))
            Console.WriteLine($"steps 11 and 12 of a new player wait for the player's answers (the auto-start run gives each after {StartUpAutoPilot.AnswerDelay} s)");
        Console.WriteLine($"chart loading (beside steps 11 to 21): {Median(starts, s => s.ChartFrames)} frames, {Median(starts, s => s.ChartWorkMs):0.0} ms of work in them");
        Console.WriteLine($"to the start button: work {Median(starts, s => s.WorkMs):0} ms (runtime, boot, frames and backend replies), " +
                          $"CPU {Median(starts, s => s.CpuMs):0} ms on all threads, {Median(starts, s => s.Frames)} frames, " +
                          $"{Median(starts, s => s.WindowMs) / 1000:0.00} s at 60/s of which {PausesMs.Values.Sum() / 1000:0.0} s are pauses");
    }

    /// <summary>The medians of two sets of starts side by side: work, processor time and the time at 60 frames a second.</summary>
    public static void Compare(string title, IReadOnlyList<StartTimes> a, IReadOnlyList<StartTimes> b)
    {
        string Three(IReadOnlyList<StartTimes> s) =>
            $"work {Median(s, x => x.WorkMs),5:0} ms, CPU {Median(s, x => x.CpuMs),5:0} ms, at 60/s {Median(s, x => x.WindowMs),5:0} ms";
        Console.WriteLine($"{title,-10} as built: {Three(a)} | with the variables: {Three(b)}");
    }

    public static double Median(IEnumerable<StartTimes> starts, Func<StartTimes, double> value)
    {
        var sorted = starts.Select(value).Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static void Row(string label, int frames, double workMs, double jitMs, double backendMs, double windowMs, double pausesMs) =>
        Console.WriteLine($"{label,-32}{frames,7}{workMs,9:0.0}{jitMs,9:0.0}{backendMs,9:0.0}{windowMs,9:0}{pausesMs,8:0}");
}
