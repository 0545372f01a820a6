namespace Game.Growth.Guide;

// The saved position and the current quest built on it.
public partial class GuidequestManager
{
    /// <summary>The position as it stands, in the saved form.</summary>
    public SaveData Saved => new() { isPriority = isPriority, qIndex = currentIndex, pIndex = currentPIndex, total = total };

    /// <summary>The main quest list's current index, which gates the restored auto switches and unlocks.</summary>
    public int CurrentIndex => currentIndex;

    /// <summary>
    /// Restores the current quest and its progress. A position past a list is resolved as the move to the next
    /// quest resolves it, never back onto an earlier quest, whose reward would be paid twice. Nothing is recorded.
    /// </summary>
    public virtual void Init(SaveData data)
    {
        (isPriority, currentIndex, currentPIndex, total) = (data.isPriority, data.qIndex, data.pIndex, data.total);
        var saved = isPriority ? PriorityAt(currentPIndex) : MainAt(currentIndex);
        if (saved is null)
        {
            currentQuest = Choose();
            if (currentQuest is null)
            {
                Finish();
                return;
            }
            total = BeginValue(currentQuest.type);
        }
        else currentQuest = saved;
        Refresh();
    }

    /// <summary>Re-reads the current quest for the scene now shown; called after every scene change.</summary>
    public virtual void OnSceneChanged()
    {
        if (isGuiding || currentQuest is null) return;
        Refresh();
    }

    // The panel refresh of a start and a scene change: a stage quest reads the highest cleared stage again.
    private void Refresh()
    {
        var quest = currentQuest!;
        if (KindOf(quest.type) == Kind.Stage) total = ClearedStageKey();
        isCompleted = total >= quest.need;
        StopGuide();
        Changed();
    }

    private GuideData.Quest? MainAt(int index) => index >= 0 && index < data.questList.Count ? data.questList[index] : null;

    private GuideData.PriorityQuest? PriorityAt(int index) => index >= 0 && index < data.priorityList.Count ? data.priorityList[index] : null;
}
