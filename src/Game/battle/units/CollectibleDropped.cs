using Game.Growth.Collection;

namespace Game.Battle.Units;

/// <summary>A timed drop gave a collection material, already added to the collection.</summary>
/// <param name="Name">The collectible: the current stage's collection drop.</param>
/// <param name="Amount">How many were given.</param>
public readonly record struct CollectibleDropped(CollectManager.CollectName Name, ulong Amount);
