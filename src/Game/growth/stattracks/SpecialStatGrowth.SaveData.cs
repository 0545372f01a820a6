namespace Game.Growth.StatTracks;

public sealed partial class SpecialStatGrowth
{
    /// <summary>The saved levels of the six magic-stone tracks.</summary>
    public struct SaveData
    {
        /// <summary>Damage level ("M1").</summary>
        public int damageLevel;
        /// <summary>Health level ("M2").</summary>
        public int healthLevel;
        /// <summary>Attack speed level ("M5").</summary>
        public int attackSpeedLevel;
        /// <summary>Moving speed level ("M6").</summary>
        public int movingSpeedLevel;
        /// <summary>Skill damage level ("M3").</summary>
        public int skillDmgLevel;
        /// <summary>Damage to bosses level ("M4").</summary>
        public int dmgToBossLevel;
    }
}
