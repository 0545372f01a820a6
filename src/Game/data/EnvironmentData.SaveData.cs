namespace Game.Data;

public sealed partial class EnvironmentData
{
    /// <summary>The record of the options file, its members in this order.</summary>
    public struct SaveData
    {
        /// <summary>Go straight on to the next boss after a boss is beaten.</summary>
        public bool isContinueStage;
        /// <summary>The hero dashes on its own.</summary>
        public bool autoInitiateDash;
        /// <summary>Skills are cast on their own.</summary>
        public bool autoUseSkill;
        /// <summary>Bulk-buy scale of the basic growth screen.</summary>
        public int basicScale;
        /// <summary>Bulk-buy scale of the magic-stone growth screen.</summary>
        public int magicScale;
        /// <summary>Bulk-buy scale of the dash growth screen.</summary>
        public int dashScale;
        /// <summary>Bulk-buy scale of the extended growth screen.</summary>
        public int extendScale;
        /// <summary>How many ad buffs, counted from the first, have ever been watched (0 to 4).</summary>
        public int guidingIndex;
    }
}
