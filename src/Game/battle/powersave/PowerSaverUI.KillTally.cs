using Game.Battle.Units;

namespace Game.Battle.PowerSave;

// The part of the power-saving screen the battle reports to: its kill tally and the switch that hides the
// damage numbers and hit particles while the screen is open.
public partial class PowerSaverUI
{
    /// <summary>Whether the kill tally counts; set when the screen first opens, then kept.</summary>
    public static bool isOn;

    /// <summary>Kills since the screen opened.</summary>
    public static ulong killCount;

    /// <summary>The screen is open: no damage numbers and no hit particles are drawn.</summary>
    public static bool isPowerSaveMode;

    /// <summary>Adds kills to the tally while it counts.</summary>
    public static void AddKillCount(int count)
    {
        if (isOn && count > 0) killCount += (ulong)count;
    }

    /// <summary>Kills go to the kill tally.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => AddKillCount(e.Count);
}
