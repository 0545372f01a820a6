using System.Runtime.CompilerServices;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// What the current world knows of its display beyond the size: the safe area, the pixel density, the refresh rate
/// and whether the screen may sleep. The window sets what the platform tells it; headless runs keep the defaults.
/// </summary>
public static class Display
{
    private static readonly ConditionalWeakTable<World, DisplayState> States = new();

    /// <summary>The display of the current world.</summary>
    public static DisplayState Current => Of(World.Current);

    /// <summary>The display of <paramref name="world"/>.</summary>
    public static DisplayState Of(World world) => States.GetValue(world, _ => new DisplayState());
}
