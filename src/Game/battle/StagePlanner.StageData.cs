namespace Game.Battle;

public sealed partial class StagePlanner
{
    /// <summary>The saved stage progress.</summary>
    public struct StageData
    {
        /// <summary>Nine numbers: cleared grade, main, sub; current grade, main, sub; highest grade, main, sub.</summary>
        public int[] data;
    }
}
