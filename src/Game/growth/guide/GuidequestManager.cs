using Game.Platform;

namespace Game.Growth.Guide;

/// <summary>The guide-quest manager of the run; the quest chain itself is still to be built.</summary>
public partial class GuidequestManager
{
    /// <summary>The guide-quest manager of the run, made on first use (a test provides its own).</summary>
    public static GuidequestManager instance => GameContext.Current.Get<GuidequestManager>();

    /// <summary>Sets the current quest's progress to an absolute value when the type is the current quest's.</summary>
    public virtual void UpdateQuest(GuideData.GuideType type, int value)
    {
    }

    /// <summary>Adds to the current quest's progress when the type is the current quest's.</summary>
    public virtual void Add(GuideData.GuideType type, int count)
    {
    }

    /// <summary>The guided button of the stage panel's boss challenge, set in the scene.</summary>
    public object? _breakthrough;

    /// <summary>The guided continue toggle of the stage panel, set in the scene.</summary>
    public object? _continueToggle;

    /// <summary>Moves a running pointing guide on when <paramref name="pressed"/> is one of its step's buttons.</summary>
    public virtual void NextGuide(object? pressed)
    {
    }

    /// <summary>Re-reads the current quest for the scene now shown; called after every scene change.</summary>
    public virtual void OnSceneChanged()
    {
    }
}
