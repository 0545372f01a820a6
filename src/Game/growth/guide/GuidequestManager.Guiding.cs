using Engine.Core;

namespace Game.Growth.Guide;

// The pointing-hand guide: the go button starts it at step 0, each press of a step's control moves it on, a wrong
// press stops it, and completion hides the hands.
public partial class GuidequestManager
{
    private bool isGuiding;
    private int guidingIndex;
    private bool handsShown;

    /// <summary>The guide paths; the first whose type is the quest's guides it.</summary>
    public IReadOnlyList<Guide> guideTypes { get; init; } = GuidePaths.All;

    /// <summary>The guided button of the stage panel's boss challenge and retreat.</summary>
    public object? _breakthrough => GuidePaths.Breakthrough;
    /// <summary>The guided continue toggle of the stage panel.</summary>
    public object? _continueToggle => GuidePaths.ContinueToggle;
    /// <summary>The guided button that opens the stage select.</summary>
    public object moveStage => GuidePaths.MoveStage;
    /// <summary>The guided step back that lands on the first stage.</summary>
    public object prevStage => GuidePaths.PrevStage;
    /// <summary>The guided jump to the highest stage.</summary>
    public object maxStage => GuidePaths.MaxStage;
    /// <summary>The guided move button of the stage select.</summary>
    public object goStage => GuidePaths.GoStage;

    /// <summary>Whether a pointing-hand guide is running.</summary>
    public bool IsGuiding => isGuiding;

    /// <summary>The guide of the current quest, or null.</summary>
    public Guide? CurrentGuide => currentQuest is { } quest ? guideTypes.FirstOrDefault(g => g.guideType == quest.type) : null;

    /// <summary>The step whose controls the hands point at; null while no hand shows.</summary>
    public ButtonList? ShownStep => handsShown && CurrentGuide is { } guide ? guide.guides[guidingIndex] : null;

    /// <summary>The go button shows: the quest has a guide, is open and no guide runs.</summary>
    public bool GoShown => currentQuest is not null && CurrentGuide is not null && !isCompleted && !isGuiding;

    /// <summary>Starts the current quest's guide at its first step.</summary>
    public void Go()
    {
        isGuiding = true;
        guidingIndex = 0;
        handsShown = CurrentGuide is not null && !isCompleted;
        Changed();
    }

    /// <summary>Moves a running guide on when <paramref name="pressed"/> is one of its step's controls, else stops it.</summary>
    public virtual void NextGuide(object? pressed)
    {
        if (!isGuiding || CurrentGuide is not { } guide || isCompleted) return;
        if (!guide.guides[guidingIndex].buttonList.Contains(NameOf(pressed)))
        {
            StopGuide();
            Changed();
            return;
        }
        if (guidingIndex + 1 < guide.guides.Count) guidingIndex++;
        else if (!guide.displayUntilCompleted) StopGuide();
        Changed();
    }

    private static string? NameOf(object? pressed) => pressed switch
    {
        string name => name,
        GameObject o => o.Name,
        Component c => c.GameObject.Name,
        _ => null,
    };

    private void StopGuide()
    {
        isGuiding = false;
        guidingIndex = 0;
        handsShown = false;
    }

    private void HideHands() => handsShown = false;
}
