using Game.Platform;

namespace Game.Growth;

/// <summary>The guide-quest component of the running scene; the quest chain itself is still to be built.</summary>
public partial class GuidequestManager
{
    /// <summary>The guide-quest manager of the running scene, or null when none is loaded.</summary>
    public static GuidequestManager? instance
    {
        get => InstanceSlot<GuidequestManager>.Current;
        set => InstanceSlot<GuidequestManager>.Current = value;
    }

    /// <summary>Sets the current quest's progress to an absolute value when the type is the current quest's.</summary>
    public virtual void UpdateQuest(GuideData.GuideType type, int value)
    {
    }
}
