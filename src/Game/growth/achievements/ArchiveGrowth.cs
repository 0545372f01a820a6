using Game.Platform;

namespace Game.Growth.Achievements;

/// <summary>The achievement book; for now only the event sink other systems report to.</summary>
public partial class ArchiveGrowth
{
    /// <summary>The achievement book of the running game; refused once the app is quitting.</summary>
    public static ArchiveGrowth Get => GameContext.Current.Get<ArchiveGrowth>();

    /// <summary>Feeds the achievement counters of the type.</summary>
    public virtual void Add(ArchiveType type, ulong count)
    {
    }

    /// <summary>Re-counts the cleared stages from the stage planner's highest cleared stage; called on every first clear.</summary>
    public virtual void AddStageClear()
    {
    }
}
