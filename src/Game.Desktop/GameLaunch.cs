using System.CommandLine;
using Backend.Server;
using Engine.Hosting;
using Game.Desktop.Logging;
using Game.Platform;
using Game.StartUp;
using Raylib_cs;

namespace Game.Desktop;

/// <summary>Starts the game itself in the window: the local backend in the data folder, the charts shipped beside the app.</summary>
internal static class GameLaunch
{
    /// <summary>The flag that lets the start-up play itself to the field stage.</summary>
    public static readonly Option<bool> AutoStart = new("--auto-start")
    {
        Description = "Play the start-up by itself: agree to the terms, name a new player and press start",
    };

    /// <summary>The flag that fixes the shared random generator, so a run can be replayed.</summary>
    public static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Fix the game's random generator to this seed (the same seed replays the same rolls)",
    };

    /// <summary>
    /// Boots the game into <paramref name="host"/>'s world; dispose the result when the window closes. A damaged
    /// data folder or chart file gives null after a message that names it; nothing in the folder is replaced.
    /// </summary>
    public static GameBoot? Start(EngineHost host, DesktopOptions options, FileLog log)
    {
        var dataRoot = Path.Combine(AppContext.BaseDirectory, "data");
        GameBoot boot;
        try
        {
            boot = GameBoot.Start(host.World, new GameBootSettings
            {
                DataFolder = options.ResolveDataDir(),
                ChartsFolder = Path.Combine(dataRoot, "charts"),
                NewPlayerRowsPath = Path.Combine(dataRoot, "new-player-rows.json"),
                AutoStart = options.AutoStart,
                Seed = options.Seed,
            });
        }
        catch (Exception error) when (error is BackendStorageException or InvalidDataException or IOException)
        {
            log.Problem("The game cannot start: " + error.Message);
            return null;
        }
        // Store and help pages open in the desktop's browser.
        if (ExternalLinks.Current is { } links) links.Opened += Raylib.OpenURL;
        return boot;
    }
}
