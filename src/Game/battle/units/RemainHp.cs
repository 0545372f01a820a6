using Game.Core.Values;

namespace Game.Battle.Units;

/// <summary>The health record a player unit sends to its health listeners.</summary>
/// <param name="hp">Current health.</param>
/// <param name="remain">Current over maximum health, 0 to 1: 0 after a lethal hit, 1 after a level-up refill.</param>
public readonly record struct RemainHp(Stat hp, float remain);
