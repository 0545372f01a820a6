using System.Globalization;
using System.Text.Json;

namespace StartUp.Bench;

/// <summary>
/// Times the game's start to the start button, step by step, each start in a process of its own with the desktop
/// app's runtime settings: a fresh data folder (a new player), then the same folder again (a warm start).
/// <c>dotnet run -c Release --project bench/StartUp.Bench -- [starts] [NAME=VALUE ...]</c>; environment variables
/// given run every start a second time with them set, in turn with the first, and both are printed.
/// <c>-- charts [loads]</c> loads the shipped charts and a set ten times as large in one process and compares them.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is [Starts.OneStartFlag, var folder])
        {
            Console.WriteLine(JsonSerializer.Serialize(new StartRun(folder).Run()));
            return 0;
        }
        if (args is ["charts", .. var rest])
        {
            ChartSetReport.Run(rest.Length > 0 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 5);
            return 0;
        }
        var starts = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) ? n : 3;
        var variables = args.Where(a => a.Contains('=')).Select(a => a.Split('=', 2)).ToDictionary(p => p[0], p => p[1]);
        var (built, varied) = (new List<(StartTimes Fresh, StartTimes Warm)>(), new List<(StartTimes Fresh, StartTimes Warm)>());
        for (var i = 0; i < starts; i++)
        {
            built.Add(Starts.FreshThenWarm(new Dictionary<string, string>()));
            if (variables.Count > 0) varied.Add(Starts.FreshThenWarm(variables));
        }
        StartReport.Print("fresh data folder (a new player)", [.. built.Select(s => s.Fresh)]);
        StartReport.Print("warm data folder (the same player again)", [.. built.Select(s => s.Warm)]);
        if (variables.Count == 0) return 0;
        StartReport.Print($"warm, with {string.Join(" ", args.Where(a => a.Contains('=')))}", [.. varied.Select(s => s.Warm)]);
        Console.WriteLine();
        StartReport.Compare("fresh", [.. built.Select(s => s.Fresh)], [.. varied.Select(s => s.Fresh)]);
        StartReport.Compare("warm", [.. built.Select(s => s.Warm)], [.. varied.Select(s => s.Warm)]);
        return 0;
    }
}
