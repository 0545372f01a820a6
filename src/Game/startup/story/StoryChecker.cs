using Game.Platform;

namespace Game.StartUp.Story;

/// <summary>Counts the intro story's next presses of the run: any press makes the story's end count as a skip.</summary>
public sealed class StoryChecker
{
    private int _skipClick;

    /// <summary>How many times a next button was pressed in this run; never reset.</summary>
    public static int SkipClick
    {
        get => GameContext.Current.Get<StoryChecker>()?._skipClick ?? 0;
        set
        {
            if (GameContext.Current.Get<StoryChecker>() is { } checker) checker._skipClick = value;
        }
    }
}
