using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Wallet;

namespace Game.Growth.Guide;

// What the guide quest hears of play.
public partial class GuidequestManager
{
    /// <summary>Kills count toward a kill quest.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => instance.Add(GuideData.GuideType.KillMonster, e.Count);

    /// <summary>The new level is a level quest's progress.</summary>
    public static void OnLevelReached(in LevelReached e) => instance.UpdateQuest(GuideData.GuideType.GrowLevel, e.Level);

    /// <summary>A first clear's stage key is a stage quest's progress.</summary>
    public static void OnStageCleared(in StageCleared e)
    {
        if (e.FirstClear) instance.UpdateQuest(GuideData.GuideType.ClearStage, (int)e.Key);
    }
}
