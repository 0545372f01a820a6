using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Game.Desktop.Window;

/// <summary>Tells the engine what the desktop knows of its display: the monitor's refresh rate and pixel density.</summary>
internal static class DisplayFacts
{
    // The density a desktop monitor reports at a scale of 1.
    private const float DesktopDpi = 96f;

    /// <summary>Copies the monitor's facts into <paramref name="world"/>'s display; values the monitor does not report stay.</summary>
    public static void Apply(World world)
    {
        var display = Display.Of(world);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (refresh > 0) display.RefreshRate = refresh;
        var scale = Raylib.GetWindowScaleDPI().X;
        if (scale > 0) display.Dpi = DesktopDpi * scale;
    }
}
