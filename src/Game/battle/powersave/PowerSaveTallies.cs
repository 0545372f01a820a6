using Game.Platform;

namespace Game.Battle.PowerSave;

/// <summary>
/// What the power-saving screen counts for the run: the kills and timed drops since it opened, the switches that
/// start the counting, and whether the screen is open (which hides damage numbers and hit particles).
/// </summary>
public sealed class PowerSaveTallies
{
    /// <summary>The run's tallies.</summary>
    public static PowerSaveTallies Get() => GameContext.Current.Get<PowerSaveTallies>();

    /// <summary>Whether the kill tally counts; set when the screen first opens, then kept.</summary>
    public bool CountsKills { get; set; }

    /// <summary>Kills since the screen opened.</summary>
    public ulong Kills { get; set; }

    /// <summary>The screen is open.</summary>
    public bool IsPowerSaveMode { get; set; }

    /// <summary>Whether the drop tallies count; set when the drop part is first shown, then kept.</summary>
    public bool CountsDrops { get; set; }

    /// <summary>Weapons dropped since the screen opened.</summary>
    public ulong Weapons { get; set; }

    /// <summary>Armour dropped since the screen opened.</summary>
    public ulong Armors { get; set; }

    /// <summary>Collection materials dropped since the screen opened.</summary>
    public ulong CollectMats { get; set; }
}
