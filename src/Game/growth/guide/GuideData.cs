namespace Game.Growth.Guide;

/// <summary>The guide-quest data; for now only the event types other systems report.</summary>
public partial class GuideData
{
    /// <summary>Guide-quest event types.</summary>
    public enum GuideType
    {
        /// <summary>Enemies killed; the count is the number of kills.</summary>
        KillMonster = 1,
        /// <summary>The player reached a level; the value is the new level.</summary>
        GrowLevel = 2,
        /// <summary>A stage was cleared for the first time; the value is the new cleared stage key.</summary>
        ClearStage = 40,
        /// <summary>The player moved to a chosen stage; the value is the stage key moved to.</summary>
        MoveStage = 68,
        /// <summary>The player moved to the highest stage reached; the count is 1 per move.</summary>
        MoveMaxStage = 69,
    }
}
