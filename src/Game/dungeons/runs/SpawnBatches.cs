namespace Game.Dungeons.Runs;

/// <summary>The sizes of the dungeon spawners' batches.</summary>
public static class SpawnBatches
{
    /// <summary>
    /// A wave batch: the drawn size (1 to <paramref name="maxSpawnPerFrame"/> − 1), never more than the enemies on
    /// standby.
    /// </summary>
    public static int WaveBatch(int drawn, int maxSpawnPerFrame, int standby) =>
        Math.Min(Math.Clamp(drawn, 1, Math.Max(1, maxSpawnPerFrame - 1)), Math.Max(standby, 0));

    /// <summary>The enemies the next release batch wakes: <paramref name="perBatch"/> from <paramref name="index"/>, up to the list's end.</summary>
    public static int ReleaseBatch(int index, int perBatch, int total) => Math.Clamp(total - index, 0, Math.Max(perBatch, 0));
}
