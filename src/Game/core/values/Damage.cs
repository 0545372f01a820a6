namespace Game.Core.Values;

/// <summary>One hit: its kind and its amount, passed by value between the systems.</summary>
/// <param name="type">The kind of hit.</param>
/// <param name="dmg">The amount.</param>
public readonly record struct Damage(DamageType type, Stat dmg)
{
    /// <summary>
    /// Whether this hit's amount has the same unit and mantissa as <paramref name="dmg"/> (the kind is not compared).
    /// </summary>
    public bool Equals(Stat dmg) => this.dmg.Equals(dmg);
}
