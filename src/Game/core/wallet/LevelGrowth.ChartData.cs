using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Core.Wallet;

public sealed partial class LevelGrowth
{
    /// <summary>One row of the player-level chart; row L belongs to level L.</summary>
    public struct ChartData
    {
        /// <summary>The level of this row ("Lv"); must equal the row's position.</summary>
        public int level;
        /// <summary>Experience needed to reach this level from the one below ("exp").</summary>
        public ulong exp;
        /// <summary>Base health at this level ("hp").</summary>
        public Stat hp;
        /// <summary>Base attack at this level ("ap").</summary>
        public Stat ap;
        /// <summary>Offered as <see cref="XHp"/>; nothing in the game reads it ("xHp").</summary>
        public double xHp;
        /// <summary>Offered as <see cref="XDamage"/>; nothing in the game reads it ("xDmg").</summary>
        public double xDmg;
    }
}
