using System.CommandLine;
using Backend.Server;
using Backend.Storage;

namespace Backend.Operator;

/// <summary>
/// The operator's command-line tool over the backend's store:
/// <c>dotnet run --project src/Backend -- &lt;command&gt; [--data DIR]</c>. Every command works on the store of the
/// app data folder: its database file, or the PostgreSQL database its "server-settings.json" names. None creates
/// one, so a mistyped folder is refused instead of given a new, empty database.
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
        DefaultValueFactory = _ => new FileInfo(DefaultsFile),
        Recursive = true,
    };

    /// <summary>The new-player defaults shipped beside the tool.</summary>
    private static string DefaultsFile => Path.Combine(AppContext.BaseDirectory, "data", "new-player-rows.json");

    /// <summary>Runs the tool; returns the exit code (0 done, 1 refused or failed).</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Operator commands of the local game backend");
        root.Options.Add(DataOption);
        root.Options.Add(DefaultsOption);
        foreach (var command in Commands(output)) root.Subcommands.Add(command);
        var parse = root.Parse(args);
        if (parse.Errors.Count > 0 && parse.CommandResult.Command == root)
        {
            var names = string.Join(", ", root.Subcommands.Select(c => c.Name));
            error.WriteLine(parse.UnmatchedTokens.FirstOrDefault() is { } unknown
                ? $"Unknown command \"{unknown}\". The commands are: {names}."
                : $"Name a command: {names}.");
            return 1;
        }
        try
        {
            return parse.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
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
        PostNotice(output), PostEvent(output),
        ListInquiries(output), AnswerInquiry(output),
        ChatReports(output),
        SendMail(output), RankMail(output), CreateCoupon(output),
    ];

    /// <summary>Opens the store of the folder the command line names.</summary>
    /// <exception cref="FileNotFoundException">The folder does not exist, or holds neither a backend database nor settings naming one.</exception>
    private static LocalServer Open(ParseResult parse)
    {
        var data = parse.GetValue(DataOption)!;
        var defaults = parse.GetValue(DefaultsOption)!;
        if (!data.Exists)
            throw new FileNotFoundException($"No game data in \"{data.FullName}\": it does not exist. {NameTheFolder}", data.FullName);
        var settings = ServerSettings.ForDataFolder(data.FullName, defaults.FullName);
        if (!settings.Store.IsPostgres && !File.Exists(settings.DatabasePath))
        {
            throw new FileNotFoundException(
                $"No game data in \"{data.FullName}\": it holds no {LocalBackend.DatabaseFileName}. {NameTheFolder}", settings.DatabasePath);
        }
        return LocalServer.Open(settings, createIfMissing: false);
    }

    private const string NameTheFolder = "Start the game once to create it, or name the game's app data folder with --data.";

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
