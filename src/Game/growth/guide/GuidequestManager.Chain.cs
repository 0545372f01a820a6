using Game.Core.Saving;
using Game.Gear.Skills;
using Game.Growth.Unlocks;

namespace Game.Growth.Guide;

// The move to the next quest: priority quests are taken in list order as soon as the main position has reached
// theirs, and the waiting main quest resumes after them.
public partial class GuidequestManager
{
    /// <summary>Moves the chain on after a claim and records the position.</summary>
    public void NextQuest()
    {
        total = 0;
        isCompleted = false;
        StopGuide();
        if (isPriority) currentPIndex++;
        else currentIndex++;
        currentQuest = Choose();
        if (currentQuest is null)
        {
            Finish();
            Save();
            return;
        }
        isPriority = currentQuest is GuideData.PriorityQuest;
        Begin(currentQuest.type);
        total = BeginValue(currentQuest.type);
        if (total >= currentQuest.need)
        {
            isCompleted = true;
            if (KindOf(currentQuest.type) is Kind.Kill or Kind.Other or Kind.Dungeon) total = currentQuest.need;
            if (KindOf(currentQuest.type) is Kind.Kill or Kind.Other or Kind.Stage) PlayCompleteSound();
        }
        Save();
        Changed();
    }

    /// <summary>Records the four keys of the position; they go out with the next save.</summary>
    public void Save()
    {
        Write(IPlayerDataRecorder.Current);
    }

    private GuideData.Quest? Choose()
    {
        var main = MainAt(currentIndex);
        var priority = PriorityAt(currentPIndex);
        if (main is not null && priority is not null) return currentIndex >= priority.priority ? priority : main;
        return (GuideData.Quest?)main ?? priority;
    }

    private void Finish()
    {
        (currentQuest, isPriority, total, isCompleted) = (null, false, 0, false);
        StopGuide();
        Changed();
    }

    // What a quest hands out as it begins, so that it can be done at all.
    private static void Begin(GuideData.GuideType type)
    {
        if (type == GuideData.GuideType.DimentlePassiveSkill) SkillGrowth.Get().EarnSkillCard(Game.Battle.Skills.SkillType.SoulDefence, 5);
        if (type == GuideData.GuideType.GrowCostume) ContentLocker.Get.Unlock(ContentLocker.Content.ImproveCos, true, true);
    }
}
