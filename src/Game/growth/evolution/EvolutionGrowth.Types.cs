namespace Game.Growth.Evolution;

public sealed partial class EvolutionGrowth
{
    /// <summary>The nine steps of a level, in the order they are evolved.</summary>
    public enum EvolutionType
    {
        /// <summary>No step.</summary>
        None = 0,
        /// <summary>Flat health.</summary>
        Condition = 1,
        /// <summary>Max health, percent.</summary>
        HP = 2,
        /// <summary>Flat attack.</summary>
        Power = 3,
        /// <summary>All damage, percent.</summary>
        XDamage = 4,
        /// <summary>Normal-attack damage, percent.</summary>
        XNormal = 5,
        /// <summary>Critical damage, percent.</summary>
        CritDmg = 6,
        /// <summary>Super damage, percent.</summary>
        SuperDmg = 7,
        /// <summary>Physical damage, percent.</summary>
        XPhysic = 8,
        /// <summary>Skill damage, percent.</summary>
        XSkill = 9,
    }

    /// <summary>One step of one level.</summary>
    /// <param name="type">The step.</param>
    /// <param name="increase">The step's bonus at this level.</param>
    /// <param name="cost">The evolution stones one try at this step costs.</param>
    public readonly record struct EvolutionData(EvolutionType type, double increase, ulong cost);

    /// <summary>One level: its steps indexed by <see cref="EvolutionType"/>, entry 0 an empty <see cref="EvolutionType.None"/>.</summary>
    /// <param name="progress">Ten entries; level 0 has all of them at 0.</param>
    public readonly record struct EvolutionProgress(EvolutionData[] progress);
}
