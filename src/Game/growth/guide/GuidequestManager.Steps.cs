namespace Game.Growth.Guide;

// The presses of the controls the guide quests teach.
public partial class GuidequestManager
{
    /// <summary>One press counts toward a quest of its kind.</summary>
    public static void OnGuideStepTaken(in GuideStepTaken e) => instance.Add(e.Type, 1);
}
