using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Wallet;

namespace Game.Offers;

// What the battle pass hears of play.
public partial class BattlepassPopupUI
{
    /// <summary>Kills count toward the kill track, recorded for saving.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => instance.CheckKillProgress(e.Count, false, true);

    /// <summary>The new level moves the level track.</summary>
    public static void OnLevelReached(in LevelReached e) => instance.CheckLevelProgress(e.Level, false);

    /// <summary>A first clear's stage key moves the stage track.</summary>
    public static void OnStageCleared(in StageCleared e)
    {
        if (e.FirstClear) instance.CheckStageProgress(e.Key, false);
    }
}
