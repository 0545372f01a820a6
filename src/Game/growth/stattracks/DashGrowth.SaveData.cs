namespace Game.Growth.StatTracks;

public sealed partial class DashGrowth
{
    /// <summary>The saved levels of the six dash tracks ("D1".."D6" in field order).</summary>
    public struct SaveData
    {
        /// <summary>Dash damage level ("D1").</summary>
        public int dashDmgLevel;
        /// <summary>Dash count level ("D2").</summary>
        public int dashCountLevel;
        /// <summary>Dash cool-down level ("D3").</summary>
        public int cooltimeLevel;
        /// <summary>Soul-dash damage level ("D4").</summary>
        public int sDmgLevel;
        /// <summary>Soul-dash chance level ("D5").</summary>
        public int sChanceLevel;
        /// <summary>Soul-dash maximum level ("D6").</summary>
        public int sMaxLevel;
    }
}
