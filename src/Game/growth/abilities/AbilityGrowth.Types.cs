namespace Game.Growth.Abilities;

public sealed partial class AbilityGrowth
{
    /// <summary>What an ability raises; each type feeds one input of the stat sheet.</summary>
    public enum AbilityType
    {
        /// <summary>Nothing: the entry of an unrolled line.</summary>
        None = 0,
        /// <summary>Flat attack.</summary>
        baseAP = 1,
        /// <summary>Flat health.</summary>
        baseHP = 2,
        /// <summary>Max health, percent.</summary>
        maxHP = 3,
        /// <summary>All damage, percent.</summary>
        dam = 4,
        /// <summary>Normal-attack damage, percent.</summary>
        norDam = 5,
        /// <summary>Skill damage, percent.</summary>
        skillDam = 6,
        /// <summary>Damage to bosses, percent.</summary>
        bossDam = 7,
        /// <summary>Critical damage, percent.</summary>
        criDam = 8,
    }

    /// <summary>One tier: its name and its qualities, index 0 (unrolled) to 5.</summary>
    public sealed record Class(string name, Quality[] qualities);

    /// <summary>One quality of a tier: its name and its abilities, index 0 the unrolled entry, 1 to 8 the chart's.</summary>
    public sealed record Quality(string name, Ability[] abilities);

    /// <summary>One ability.</summary>
    /// <param name="description">The text shown for it.</param>
    /// <param name="type">What it raises.</param>
    /// <param name="increase">By how much.</param>
    public readonly record struct Ability(string description, AbilityType type, double increase);

    /// <summary>One tier line of one preset.</summary>
    /// <param name="q">The quality: −1 the tier is closed, 0 open and not rolled, 1 to 5 the rolled quality.</param>
    /// <param name="a">The ability: 0 when not rolled, else 1 to 8.</param>
    /// <param name="l">The lock: 1 locked against rolling, 0 free.</param>
    public record struct AbilitySet(int q, int a, int l);

    /// <summary>What a line's follower is told.</summary>
    /// <param name="quality">The line's quality (−1 closed).</param>
    /// <param name="ability">The line's ability (0 unrolled).</param>
    /// <param name="locked">Whether the line is locked.</param>
    /// <param name="description">The ability's description ("선택되지 않음" unrolled); null for a closed tier.</param>
    public readonly record struct AbilityData(int quality, int ability, bool locked, string? description);
}
