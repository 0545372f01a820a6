namespace Game.Battle.Units;

/// <summary>A stage boss has died: its death animation has ended, so the stage flow may go on.</summary>
public readonly record struct BossKilled;
