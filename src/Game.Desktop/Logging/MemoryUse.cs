using System.Diagnostics;

namespace Game.Desktop.Logging;

/// <summary>What the process holds in memory, for the log at exit.</summary>
internal static class MemoryUse
{
    /// <summary>
    /// The peak and current resident memory (on Linux the kernel's VmHWM and VmRSS, which the process API reads
    /// from /proc/self/status), what the collector keeps committed, and the managed objects still alive after a
    /// full collection, which this call makes: call it once, at exit.
    /// </summary>
    public static string Describe()
    {
        using var process = Process.GetCurrentProcess();
        var (peak, resident) = (process.PeakWorkingSet64, process.WorkingSet64);
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var collections = $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        var live = GC.GetTotalMemory(forceFullCollection: true);
        var paused = GC.GetTotalPauseDuration().TotalMilliseconds;
        return $"memory at exit: peak resident {Megabytes(peak)}, resident {Megabytes(resident)}, managed heap committed " +
            $"{Megabytes(committed)} after {collections} collections of generations 0/1/2 ({paused:0} ms of pauses), " +
            $"{Megabytes(live)} of it alive";
    }

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MB";
}
