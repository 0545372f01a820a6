using System.CommandLine;
using Backend.Server;

namespace Backend.Operator;

/// <summary>
/// The operator's command-line tool over the backend's database:
/// <c>dotnet run --project src/Backend -- &lt;command&gt; [--data DIR]</c>.
/// </summary>
public static partial class OperatorCommands
{
    private static readonly Option<DirectoryInfo> DataOption = new("--data")
    {
        Description = "The game's app data folder that holds the backend database",
        DefaultValueFactory = _ => new DirectoryInfo(LocalBackend.DefaultDataFolder),
        Recursive = true,
    };

    private static readonly Option<FileInfo> DefaultsOption = new("--defaults")
    {
        Description = "The new-player defaults file (the known tables)",
        DefaultValueFactory = _ => new FileInfo(Path.Combine("data", "new-player-rows.json")),
        Recursive = true,
    };

    /// <summary>Runs the tool; returns the exit code (0 done, 1 refused or failed).</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Operator commands of the local game backend");
        root.Options.Add(DataOption);
        root.Options.Add(DefaultsOption);
        foreach (var command in Commands(output)) root.Subcommands.Add(command);
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is BackendStorageException or InvalidDataException or ArgumentException or IOException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    private static IEnumerable<Command> Commands(TextWriter output) =>
    [
        ImportCharts(output), PublishVersion(output), Maintenance(output), TempNotice(output), BlockDevice(output), ListPlayers(output),
    ];

    /// <summary>Opens the database of the folder the command line names.</summary>
    private static LocalServer Open(ParseResult parse)
    {
        var data = parse.GetValue(DataOption)!;
        var defaults = parse.GetValue(DefaultsOption)!;
        return LocalServer.Open(new ServerSettings
        {
            DatabasePath = Path.Combine(data.FullName, LocalBackend.DatabaseFileName),
            NewPlayerRowsPath = defaults.FullName,
        });
    }

    /// <summary>A command whose action opens the database, runs, and closes it again.</summary>
    private static Command WithServer(Command command, Action<ParseResult, LocalServer> action)
    {
        command.SetAction(parse =>
        {
            using var server = Open(parse);
            action(parse, server);
            return 0;
        });
        return command;
    }
}
