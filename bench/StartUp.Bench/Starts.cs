using System.Diagnostics;
using System.Text.Json;

namespace StartUp.Bench;

/// <summary>
/// Runs starts each in a process of its own, so the runtime starts cold as a player's does, with the desktop app's
/// runtime settings; extra environment variables (runtime switches, say) can be set for a start.
/// </summary>
internal static class Starts
{
    /// <summary>The flag a start's own process is run with, followed by its data folder.</summary>
    public const string OneStartFlag = "--one-start";

    /// <summary>A fresh data folder started twice: a new player, then the same player again.</summary>
    public static (StartTimes Fresh, StartTimes Warm) FreshThenWarm(IReadOnlyDictionary<string, string> environment)
    {
        var folder = Path.Combine(Path.GetTempPath(), "startup-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            return (One(folder, environment), One(folder, environment));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static StartTimes One(string folder, IReadOnlyDictionary<string, string> environment)
    {
        var bin = AppContext.BaseDirectory;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[]
        {
            "exec", "--runtimeconfig", Path.Combine(bin, "Game.Desktop.runtimeconfig.json"),
            Path.Combine(bin, "StartUp.Bench.dll"), OneStartFlag, folder,
        })
        {
            start.ArgumentList.Add(argument);
        }
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the start did not run");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"the start failed ({process.ExitCode}):\n{error.Result}");
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonSerializer.Deserialize<StartTimes>(last) ?? throw new InvalidDataException("no times from the start");
    }
}
