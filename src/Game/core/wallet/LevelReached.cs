namespace Game.Core.Wallet;

/// <summary>The player level rose; one event however many levels one earning gained.</summary>
/// <param name="Level">The new level.</param>
public readonly record struct LevelReached(int Level);
