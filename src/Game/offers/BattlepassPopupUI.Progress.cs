using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Wallet;

namespace Game.Offers;

// What the battle pass hears of play. The screen belongs to the running scene; where it is not up the report is
// skipped rather than failing the kill, the level-up or the clear that raised it.
public partial class BattlepassPopupUI
{
    /// <summary>Kills count toward the kill track, recorded for saving.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => instance?.CheckKillProgress(e.Count, false, true);

    /// <summary>The new level moves the level track.</summary>
    public static void OnLevelReached(in LevelReached e) => instance?.CheckLevelProgress(e.Level, false);

    /// <summary>A first clear's stage key moves the stage track.</summary>
    public static void OnStageCleared(in StageCleared e)
    {
        if (e.FirstClear) instance?.CheckStageProgress(e.Key, false);
    }
}
