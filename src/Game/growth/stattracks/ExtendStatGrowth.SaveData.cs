namespace Game.Growth.StatTracks;

public sealed partial class ExtendStatGrowth
{
    /// <summary>The saved levels of the seven extended tracks ("E1".."E7" in field order).</summary>
    public struct SaveData
    {
        /// <summary>Max health level ("E1").</summary>
        public int healthLevel;
        /// <summary>Recovery level ("E2").</summary>
        public int recoveryLevel;
        /// <summary>Mana level ("E3").</summary>
        public int manaLevel;
        /// <summary>Mana recovery level ("E4").</summary>
        public int manaRecoveryLevel;
        /// <summary>Super chance level ("E5").</summary>
        public int superChanceLevel;
        /// <summary>Skill damage level ("E6").</summary>
        public int skillDmgLevel;
        /// <summary>Damage reduction level ("E7").</summary>
        public int reduceDmgLevel;
    }
}
