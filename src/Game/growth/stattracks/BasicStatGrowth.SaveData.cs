namespace Game.Growth.StatTracks;

public sealed partial class BasicStatGrowth
{
    /// <summary>The saved levels of the seven basic tracks.</summary>
    public struct SaveData
    {
        /// <summary>Gold attack level ("B1").</summary>
        public int attackLevel;
        /// <summary>Gold health level ("B2").</summary>
        public int healthLevel;
        /// <summary>Critical chance level ("B6").</summary>
        public int critChanceLevel;
        /// <summary>Critical damage level ("B7").</summary>
        public int critDmgLevel;
        /// <summary>Gem attack level ("B3").</summary>
        public int attack2Level;
        /// <summary>Gem health level ("B4").</summary>
        public int heath2Level;
        /// <summary>Mana level ("B5").</summary>
        public int ManaLevel;
    }
}
