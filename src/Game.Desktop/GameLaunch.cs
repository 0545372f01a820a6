using Backend.Storage;
using System.CommandLine;
using System.Runtime;
using Backend.Server;
using Engine.Core;
using Game.Platform;
using Game.StartUp;
using Game.StartUp.Settings;

namespace Game.Desktop;

/// <summary>Starts the game itself: the local backend in the data folder, the charts shipped beside the app.</summary>
internal static class GameLaunch
{
    /// <summary>Exit status of a run refused because another game holds its data folder.</summary>
    public const int FolderInUseExit = 3;

    /// <summary>Exit status of a run whose data folder or chart files are damaged or restored by halves.</summary>
    public const int FolderRefusedExit = 4;

    /// <summary>Exit status of a run whose route named a button that never came up.</summary>
    public const int RouteFailedExit = 5;

    /// <summary>The flag that lets the start-up play itself to the field stage.</summary>
    public static readonly Option<bool> AutoStart = new("--auto-start")
    {
        Description = "Play the start-up by itself: agree to the terms, name a new player and press start",
    };

    /// <summary>The flag that names the buttons the auto-start presses once the field is up.</summary>
    public static readonly Option<string?> Route = new("--route")
    {
        Description = "With --auto-start: press these buttons in order once the field is up (NAME[,NAME...], by object name)",
    };

    /// <summary>The flag that fixes the shared random generator, so a run can be replayed.</summary>
    public static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Fix the game's random generator to this seed (the same seed replays the same rolls)",
    };

    /// <summary>
    /// Boots the game into <paramref name="world"/> on the folder <paramref name="folderLock"/> holds; dispose the
    /// result when the run ends. A damaged data folder or chart file gives null and the reason, which names the
    /// file; nothing in the folder is replaced.
    /// </summary>
    public static GameBoot? Start(World world, DesktopOptions options, DataFolderLock folderLock, out string? refusal,
        IMonotonicClock? clock = null)
    {
        var dataRoot = Path.Combine(AppContext.BaseDirectory, "data");
        refusal = null;
        try
        {
            return GameBoot.Start(world, new GameBootSettings
            {
                DataFolder = options.ResolveDataDir(),
                FolderLock = folderLock,
                ChartsFolder = Path.Combine(dataRoot, "charts"),
                NewPlayerRowsPath = Path.Combine(dataRoot, "new-player-rows.json"),
                AdSettingsPath = Path.Combine(dataRoot, RewardedAdSettingsFile.FileName),
                LinksPath = Path.Combine(dataRoot, LinksFile.FileName),
                AutoStart = options.AutoStart,
                Route = options.Route ?? [],
                Seed = options.Seed,
                MonotonicClock = clock,
            });
        }
        catch (Exception error) when (error is BackendStorageException or InvalidDataException or IOException)
        {
            refusal = error.Message;
            return null;
        }
    }

    /// <summary>The names of a route flag's value, or null and the reason when it names none.</summary>
    public static IReadOnlyList<string>? ParseRoute(string? value, bool autoStart, out string? problem)
    {
        problem = null;
        if (value is null) return null;
        var names = value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        problem = names.Length == 0 ? "--route names no button"
            : !autoStart ? "--route presses buttons once the auto-start reaches the field: add --auto-start"
            : null;
        return problem is null ? names : null;
    }

    /// <summary>The exit status of a run that played its route: <see cref="RouteFailedExit"/> when it stopped short.</summary>
    public static int RouteExit(GameBoot? game, int exit)
    {
        if (game?.RouteFailure is not { } failure) return exit;
        Console.Error.WriteLine(failure);
        return RouteFailedExit;
    }

    /// <summary>The file in the data folder that lists the methods a start compiled.</summary>
    public const string JitProfileFile = "startup.jitprofile";

    /// <summary>
    /// Takes the data folder for this run; null and the reason when another game holds it. The run then notes in
    /// the folder the methods it compiles, and compiles those the last run noted ahead, on the other cores.
    /// </summary>
    public static DataFolderLock? TakeFolder(DesktopOptions options, out string? refusal)
    {
        refusal = null;
        var folder = options.ResolveDataDir();
        DataFolderLock folderLock;
        try
        {
            folderLock = DataFolderLock.Take(folder);
        }
        catch (DataFolderInUseException error)
        {
            refusal = error.Message;
            return null;
        }
        // Most of a start's own work is compiling the code it runs for the first time; only the folder's holder
        // writes the list, so a refused second game writes nothing there.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(JitProfileFile);
        return folderLock;
    }
}
