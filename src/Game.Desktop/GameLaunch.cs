using System.CommandLine;
using Engine.Hosting;
using Game.Data;

namespace Game.Desktop;

/// <summary>Starts the game itself in the window: the local backend in the data folder, the charts shipped beside the app.</summary>
internal static class GameLaunch
{
    /// <summary>The flag that lets the start-up play itself to the field stage.</summary>
    public static readonly Option<bool> AutoStart = new("--auto-start")
    {
        Description = "Play the start-up by itself: agree to the terms, name a new player and press start",
    };

    /// <summary>Boots the game into <paramref name="host"/>'s world; dispose the result when the window closes.</summary>
    public static GameBoot Start(EngineHost host, DesktopOptions options)
    {
        var dataRoot = Path.Combine(AppContext.BaseDirectory, "data");
        return GameBoot.Start(host.World, new GameBootSettings
        {
            DataFolder = options.ResolveDataDir(),
            ChartsFolder = Path.Combine(dataRoot, "charts"),
            NewPlayerRowsPath = Path.Combine(dataRoot, "new-player-rows.json"),
            AutoStart = options.AutoStart,
        });
    }
}
