using Game.Core.Values;

namespace Game.Core.Wallet;

public sealed partial class LevelGrowth
{
    /// <summary>The saved progress the saved-data loader hands to <see cref="Init(ExperienceData)"/>.</summary>
    public struct ExperienceData
    {
        /// <summary>The player level ("Lv").</summary>
        public int level;
        /// <summary>Experience toward the next level ("Exp").</summary>
        public ulong exp;
        /// <summary>The gold balance ("Gold").</summary>
        public Stat gold;
        /// <summary>The reinforce-stone balance ("Rstone").</summary>
        public ulong rStone;
    }
}
