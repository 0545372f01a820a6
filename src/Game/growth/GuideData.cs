namespace Game.Growth;

/// <summary>The guide-quest data; for now only the event types other systems report.</summary>
public partial class GuideData
{
    /// <summary>Guide-quest event types.</summary>
    public enum GuideType
    {
        /// <summary>The player reached a level; the value is the new level.</summary>
        GrowLevel = 2,
    }
}
