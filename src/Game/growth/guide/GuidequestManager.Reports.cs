using Game.Core.Saving;
using Game.Platform;

namespace Game.Growth.Guide;

// The two sinks: a report counts only when its type is the current quest's and that quest is still open.
public partial class GuidequestManager
{
    /// <summary>The UI sound the completion plays.</summary>
    public const int CompleteSound = 20;

    /// <summary>Adds to the current quest's progress when the type is the current quest's.</summary>
    public virtual void Add(GuideData.GuideType type, int count)
    {
        if (!Counts(type)) return;
        total += count;
        if (total >= currentQuest!.need) Complete();
        Recorded();
    }

    /// <summary>
    /// Sets the current quest's progress to an absolute value when the type is the current quest's; it follows the
    /// value down as well as up until the quest completes. A stage-move quest completes only on its very stage.
    /// </summary>
    public virtual void UpdateQuest(GuideData.GuideType type, int value)
    {
        if (!Counts(type)) return;
        total = value;
        var move = KindOf(type) == Kind.Move;
        if (move ? value == currentQuest!.need : value >= currentQuest!.need) Complete();
        Recorded();
    }

    private bool Counts(GuideData.GuideType type) => currentQuest is { } quest && quest.type == type && !isCompleted;

    private void Complete()
    {
        total = currentQuest!.need;
        isCompleted = true;
        HideHands();
        PlayCompleteSound();
    }

    private void Recorded()
    {
        IPlayerDataRecorder.Current.AddParamData(Table, TotalColumn, total);
        Changed();
    }

    // One frame later, after the sound of the press that completed the quest. Sound is optional: a run without the
    // job queue (a test, a benchmark) plays none.
    private static void PlayCompleteSound() => GameContext.Current.TryRegistered<MainThreadQueue>()
        ?.AddJob(() => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(CompleteSound, false));
}
