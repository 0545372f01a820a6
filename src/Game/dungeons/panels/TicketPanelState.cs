using System.Globalization;
using Game.Core.Values;

namespace Game.Dungeons.Panels;

/// <summary>
/// What a ticket dungeon's panel shows: the tickets, the level, and which buttons can be pressed. Sweeping needs a
/// ticket and a cleared level.
/// </summary>
/// <param name="CountText">Both count texts.</param>
/// <param name="LevelText">Both level texts.</param>
/// <param name="EnterEnabled">Open and enter take a press.</param>
/// <param name="SweepEnabled">Sweep and sweep-all take a press.</param>
public readonly record struct TicketPanelState(string CountText, string LevelText, bool EnterEnabled, bool SweepEnabled)
{
    /// <summary>The panel for <paramref name="tickets"/> left at <paramref name="level"/>, the next level to play.</summary>
    public static TicketPanelState Of(ulong tickets, int level) =>
        new(Stat.UlongToString(tickets, 2, true), LevelLine(level), tickets > 0, tickets > 0 && level >= 2);

    /// <summary>The level line of every panel.</summary>
    public static string LevelLine(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);
}
