namespace Game.Core.Values;

/// <summary>The kind of a hit; the floating damage numbers colour by it.</summary>
public enum DamageType
{
    /// <summary>An ordinary hit.</summary>
    Normal = 0,

    /// <summary>A critical hit.</summary>
    Critical = 1,

    /// <summary>A super hit.</summary>
    Super = 2,

    /// <summary>A hyper hit.</summary>
    Hyper = 3,
}
