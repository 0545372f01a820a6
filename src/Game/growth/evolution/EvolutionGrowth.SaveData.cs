namespace Game.Growth.Evolution;

public sealed partial class EvolutionGrowth
{
    /// <summary>The saved evolution step.</summary>
    public struct SaveData
    {
        /// <summary>The evolution level ("ELv").</summary>
        public int level;
        /// <summary>The progress within the level ("EPg").</summary>
        public int progress;
    }
}
