namespace Game.Core.Tracks;

/// <summary>What a growth track publishes to its screens.</summary>
/// <param name="level">The current level.</param>
/// <param name="upgradable">Whether the balance last tested pays the next bundle; false at the last row.</param>
/// <param name="need">The price of the next bundle of levels.</param>
/// <param name="growth">The value at the current level.</param>
public readonly record struct GrowthData<A, B>(int level, bool upgradable, A need, B growth);
