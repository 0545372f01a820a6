using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Game.FaultInjection;

/// <summary>
/// The real game started headless as a child process (<c>--headless --auto-start</c>) on a data folder: what a
/// crash test kills and starts again. Its log lines are gathered as they come.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ManualResetEventSlim _lineArrived = new();

    private HeadlessGame(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) => Take(e.Data, _lines);
        process.ErrorDataReceived += (_, e) => Take(e.Data, _errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The log lines so far.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>What the game wrote to standard error so far.</summary>
    public string Errors => string.Join("\n", _errors);

    /// <summary>Starts the game on <paramref name="folder"/>; <paramref name="frames"/> null runs until killed.</summary>
    public static HeadlessGame Start(string folder, int seed, int? frames = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { GameDll, "--headless", "--auto-start", "--seed", seed.ToString(), "--data", folder })
            start.ArgumentList.Add(arg);
        if (frames is { } n)
        {
            start.ArgumentList.Add("--frames");
            start.ArgumentList.Add(n.ToString());
        }
        return new HeadlessGame(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"));
    }

    /// <summary>Waits until a log line contains <paramref name="text"/>; false when the game ended or the time ran out first.</summary>
    public bool WaitForLine(string text, TimeSpan timeout)
    {
        var deadline = Stopwatch.StartNew();
        while (!_lines.Any(l => l.Contains(text, StringComparison.Ordinal)))
        {
            if (_process.HasExited || deadline.Elapsed >= timeout) return false;
            _lineArrived.Wait(TimeSpan.FromMilliseconds(50));
            _lineArrived.Reset();
        }
        return true;
    }

    /// <summary>Waits for the game to end by itself; its exit status, or null when it still ran at the timeout.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Kills the game at once, as a crash or a flat battery would, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _lineArrived.Dispose();
    }

    private void Take(string? line, ConcurrentQueue<string> into)
    {
        if (line is null) return;
        into.Enqueue(line);
        _lineArrived.Set();
    }

    /// <summary>The game's build beside this one: same configuration, same framework.</summary>
    private static string GameDll
    {
        get
        {
            var configuration = typeof(HeadlessGame).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var dll = Path.Combine(dir.FullName, "src", "Game.Desktop", "bin", configuration, "net10.0", "Game.Desktop.dll");
                if (File.Exists(dll)) return dll;
            }
            throw new FileNotFoundException($"the game's {configuration} build was not found above {AppContext.BaseDirectory}");
        }
    }
}
