using Game.Battle.UI.StageSelect;
using Game.Core.Values;

namespace Game.Growth.Guide;

// The stage-select quests: one sends the player back to the first stage, one to the highest stage reached.
public partial class GuidequestManager
{
    private static readonly StageNumber FirstStage = new(1, 1, 1);

    /// <summary>A move to the first stage reports its key; a move to the highest stage counts once.</summary>
    public static void OnStageMoved(in StageMoved e)
    {
        if (instance is not { } quest) return;
        if (e.To == FirstStage) quest.UpdateQuest(GuideData.GuideType.MoveStage, (int)e.To.Key);
        if (e.Highest) quest.Add(GuideData.GuideType.MoveMaxStage, 1);
    }
}
