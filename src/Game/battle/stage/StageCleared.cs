namespace Game.Battle.Stage;

/// <summary>The boss of the current stage died and the stage counts as cleared.</summary>
/// <param name="Key">The cleared stage's key (grade × 10000 + main × 100 + sub).</param>
/// <param name="FirstClear">The stage lay beyond the highest one cleared before; only a first clear counts as
/// progress.</param>
public readonly record struct StageCleared(ulong Key, bool FirstClear);
