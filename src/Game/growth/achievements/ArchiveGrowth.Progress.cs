using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Wallet;

namespace Game.Growth.Achievements;

// What the achievements hear of play.
public partial class ArchiveGrowth
{
    /// <summary>Kills feed the kill achievements.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => Get.Add(ArchiveType.Kill, (ulong)e.Count);

    /// <summary>A level-up updates the player-level achievement, which re-reads the level itself.</summary>
    public static void OnLevelReached(in LevelReached e) => Get.Add(ArchiveType.PlayerLevel, 1);

    /// <summary>A first clear re-counts the cleared stages.</summary>
    public static void OnStageCleared(in StageCleared e)
    {
        if (e.FirstClear) Get.AddStageClear();
    }
}
