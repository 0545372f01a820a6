namespace Game.Growth.Guide;

// The presses of the controls the guide quests teach, and the summon screens' batches.
public partial class GuidequestManager
{
    /// <summary>A press, or a batch's items, count toward a quest of its kind.</summary>
    public static void OnGuideStepTaken(in GuideStepTaken e) => instance.Add(e.Type, e.Count);
}
