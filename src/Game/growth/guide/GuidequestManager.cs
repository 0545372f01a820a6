using Game.Platform;

namespace Game.Growth.Guide;

/// <summary>
/// The guide-quest chain of the run: one quest current at a time, taken from the authored main list with the
/// priority quests slotted in at their positions; the two sinks every system reports into, the claim, and the
/// pointing-hand guide of the current quest. The battle screen's quest panel shows what it holds.
/// </summary>
public partial class GuidequestManager
{
    /// <summary>The guide-quest manager of the run, made on first use (a test provides its own).</summary>
    public static GuidequestManager instance => GameContext.Current.Get<GuidequestManager>();

    /// <summary>The authored lists; the chart of position 56 overwrites goals and rewards of the first main quests.</summary>
    public GuideData data { get; init; } = GuideData.Shipped();

    private bool isPriority;
    private int currentPIndex;
    private int currentIndex;
    private int total;
    private GuideData.Quest? currentQuest;
    private bool isCompleted;

    /// <summary>The current quest; null before <see cref="Init"/> and once the chain is finished.</summary>
    public GuideData.Quest? CurrentQuest => currentQuest;

    /// <summary>Whether the current quest comes from the priority list.</summary>
    public bool IsPriority => isPriority;

    /// <summary>The position in the priority list: the next priority quest to take.</summary>
    public int CurrentPIndex => currentPIndex;

    /// <summary>The current quest's progress.</summary>
    public int Total => total;

    /// <summary>Whether the current quest's target is reached and its reward waits.</summary>
    public bool IsCompleted => isCompleted;

    /// <summary>Counts every change the quest panel shows, so it redraws only after one.</summary>
    public int Version { get; private set; }

    private void Changed() => Version++;
}
