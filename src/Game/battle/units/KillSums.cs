using Game.Core.Values;

namespace Game.Battle.Units;

/// <summary>
/// A set of kills settled together: how many died of each kind and what they pay before the extra-experience and
/// extra-gold factors. <see cref="KillRewards.Add"/> fills it.
/// </summary>
public struct KillSums
{
    /// <summary>Enemies killed, of every kind.</summary>
    public int Count;
    /// <summary>Normal, epic and boss enemies among them.</summary>
    public int Normal, Epic, Boss;
    /// <summary>At least one of them was of a kind that pays.</summary>
    public bool Paying;
    /// <summary>Experience before the extra-experience factor.</summary>
    public ulong Exp;
    /// <summary>Gold before the extra-gold factor.</summary>
    public Stat Gold;
    /// <summary>Reinforce stones.</summary>
    public ulong Stones;
    /// <summary>Gems (bosses only).</summary>
    public ulong Gems;

    /// <summary>The kills as the event the progress counters hear.</summary>
    public readonly EnemiesKilled Killed => new(Count, Normal, Epic, Boss);
}
