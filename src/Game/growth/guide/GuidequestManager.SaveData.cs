namespace Game.Growth.Guide;

public partial class GuidequestManager
{
    /// <summary>The saved guide-quest position.</summary>
    public struct SaveData
    {
        /// <summary>Whether the current quest is from the priority list ("isP" is not "0").</summary>
        public bool isPriority;
        /// <summary>Index in the main quest list ("QIndex").</summary>
        public int qIndex;
        /// <summary>Index in the priority list ("PIndex").</summary>
        public int pIndex;
        /// <summary>Progress of the current quest ("Total").</summary>
        public int total;
    }
}
