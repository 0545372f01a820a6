using Game.Core.Tracks;

namespace Game.Growth.StatTracks;

/// <summary>A purchase on one stat track, raised once the new level is recorded and paid for.</summary>
/// <param name="Track">The track bought, one single-bit member.</param>
/// <param name="Level">The track's level after the purchase.</param>
/// <param name="Gained">The levels the purchase bought.</param>
public readonly record struct StatTrackBought(GrowthType Track, int Level, int Gained);
