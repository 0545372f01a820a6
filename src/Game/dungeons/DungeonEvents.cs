namespace Game.Dungeons;

/// <summary>A dungeon level was cleared in battle; <paramref name="Level"/> is the level played.</summary>
public readonly record struct DungeonCleared(DungeonInfoManager.DungeonType Kind, int Level);

/// <summary>A magic run ended on a try, or a wave-of-evil run failed: a play without a clear.</summary>
public readonly record struct DungeonPlayed(DungeonInfoManager.DungeonType Kind);

/// <summary>Cleared levels were swept; <paramref name="Count"/> tickets' worth (0 for a sweep-all without tickets).</summary>
public readonly record struct DungeonsSwept(DungeonInfoManager.DungeonType Kind, ulong Count);
