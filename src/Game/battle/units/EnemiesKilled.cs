namespace Game.Battle.Units;

/// <summary>The hero killed enemies: one kill, or the kills of one group hit reported together.</summary>
/// <param name="Count">Enemies killed, of every kind.</param>
/// <param name="Normal">How many of them were normal enemies.</param>
/// <param name="Epic">How many of them were epic enemies.</param>
/// <param name="Boss">How many of them were stage bosses.</param>
public readonly record struct EnemiesKilled(int Count, int Normal, int Epic, int Boss);
