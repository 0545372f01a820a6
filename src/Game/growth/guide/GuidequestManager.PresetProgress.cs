using Game.Gear.Skills;

namespace Game.Growth.Guide;

// What the guide quest hears of the presets the skill screen edits.
public partial class GuidequestManager
{
    /// <summary>The skills in the first preset stand for both equipping quests.</summary>
    public static void OnSkillsEquipped(in SkillsEquipped e)
    {
        if (instance is not { } quest) return;
        quest.UpdateQuest(GuideData.GuideType.EquipLightning, e.Count);
        quest.UpdateQuest(GuideData.GuideType.EquipSkill2, e.Count);
    }
}
