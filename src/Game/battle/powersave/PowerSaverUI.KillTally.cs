using Game.Battle.Units;

namespace Game.Battle.PowerSave;

// The part of the power-saving screen the battle reports to: its kill tally and the switch that hides the
// damage numbers and hit particles while the screen is open. The state is the run's.
public partial class PowerSaverUI
{
    /// <summary>Whether the kill tally counts; set when the screen first opens, then kept.</summary>
    public static bool isOn
    {
        get => PowerSaveTallies.Get().CountsKills;
        set => PowerSaveTallies.Get().CountsKills = value;
    }

    /// <summary>Kills since the screen opened.</summary>
    public static ulong killCount
    {
        get => PowerSaveTallies.Get().Kills;
        set => PowerSaveTallies.Get().Kills = value;
    }

    /// <summary>The screen is open: no damage numbers and no hit particles are drawn.</summary>
    public static bool isPowerSaveMode
    {
        get => PowerSaveTallies.Get().IsPowerSaveMode;
        set => PowerSaveTallies.Get().IsPowerSaveMode = value;
    }

    /// <summary>Adds kills to the tally while it counts.</summary>
    public static void AddKillCount(int count)
    {
        var tallies = PowerSaveTallies.Get();
        if (tallies.CountsKills && count > 0) tallies.Kills += (ulong)count;
    }

    /// <summary>Kills go to the kill tally.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => AddKillCount(e.Count);
}
