using Game.Desktop.Window;
using Game.Platform;

namespace Game.Desktop;

/// <summary>What the command line asked of this run.</summary>
/// <param name="Frames">Quit after this many frames; null runs until the window closes.</param>
/// <param name="Screenshot">Write the last frame to this PNG file.</param>
/// <param name="DataDir">The app data folder; null uses the user's local application data.</param>
/// <param name="Msaa">Whether the window is multisampled.</param>
/// <param name="Scene">Start straight in this test scene instead of the game's first scene; null for none.</param>
/// <param name="AutoStart">Let the start-up play itself to the field stage.</param>
/// <param name="Seed">Fixes the shared random generator; null draws a fresh seed.</param>
/// <param name="Route">With <paramref name="AutoStart"/>: the buttons to press in order once the field is up.</param>
internal sealed record DesktopOptions(int? Frames, string? Screenshot, string? DataDir, MsaaMode Msaa = MsaaMode.Auto, string? Scene = null,
    bool AutoStart = false, int? Seed = null, IReadOnlyList<string>? Route = null)
{
    /// <summary>Another player on the same server who says lines in the chat; null for none.</summary>
    public (string Nickname, string[] Lines)? ChatPeer { get; init; }

    /// <summary>The app data folder this run uses, created when missing.</summary>
    public string ResolveDataDir()
    {
        var dir = AppPaths.Resolve(DataDir).DataFolder;
        Directory.CreateDirectory(dir);
        return dir;
    }
}
