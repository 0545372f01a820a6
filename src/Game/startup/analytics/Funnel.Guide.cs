using Game.Growth.Guide;
using Game.Platform;

namespace Game.StartUp.Analytics;

// Guide-quest claims go to both analytics; the engine's counts priority quests with negative steps.
public sealed partial class Funnel
{
    /// <summary>A guide quest was claimed; reported once the services are up.</summary>
    public static void OnGuideQuestClaimed(in GuideQuestClaimed e)
    {
        GameContext.Current.TryRegistered<AnalyticsManager>()?.SendGuideQuest(e.Priority ? -e.Step : e.Step);
        if (GameContext.Current.TryRegistered<Funnel>() is not { } funnel) return;
        if (e.Priority) funnel.GuideQuestPriorityGetReward(e.Step);
        else funnel.GuideQuestGetReward(e.Step);
    }
}
