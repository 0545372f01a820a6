/*
 * Drives the abyss's wave bookkeeping with bare Foe objects, so a foe counts by identity alone. A
 * test fills the pool, calls Started, drains Take until it returns null, then kills what was
 * placed. The outcome is read back from the same AbyssWaves object: its counters, its Standby and
 * Active collections and its Due clock.
 */
using Game.Dungeons.Abyss;

namespace Game.Tests.Dungeons;

/// <summary>The abyss's wave bookkeeping over a pool of sixty: which kills end a wave, and what comes after three.</summary>
public sealed class AbyssWavesTests
{
    private sealed class Foe;

    /// <summary>
    /// Tests index the returned list by placing order, so index 59 is the last foe of a full wave.
    /// </summary>
    private static (AbyssWaves<Foe> Waves, List<Foe> Placed) PlacedWave()
    {
        var waves = new AbyssWaves<Foe>();
        for (var i = 0; i < 60; i++) waves.AddToPool(new Foe());
        waves.Started();
        var placed = new List<Foe>();
        while (waves.Take() is { } foe) placed.Add(foe);
        return (waves, placed);
    }

    [Theory]
    // kills by placed index (-1: a foe never placed), then whether the next wave is due, kills held, ready in the pool
    [InlineData(59, new int[0], false, 59, 0)]
    [InlineData(60, new int[0], true, 0, 60)]
    [InlineData(59, new[] { 3 }, false, 59, 0)]
    [InlineData(59, new[] { 3, 58, -1 }, false, 59, 0)]
    [InlineData(60, new[] { 0, 59 }, true, 0, 60)]
    public void The_sixtieth_distinct_kill_ends_the_wave_and_repeats_count_once(int distinct, int[] repeats, bool due, int killed, int ready)
    {
        var (waves, placed) = PlacedWave();

        for (var i = 0; i < distinct; i++) waves.Kill(placed[i], 10, 1);
        // After sixty kills the foes are already back on standby, and killing index 0 or 59 again
        // must still return false.
        foreach (var i in repeats) Assert.False(waves.Kill(i < 0 ? new Foe() : placed[i], 10, 1));

        Assert.Equal((due, killed, ready), (waves.NeedSpawn, waves.KilledCount, waves.Standby.Count));
        Assert.Equal(1, waves.WaveCount);
        // The kills are stamped 10 with a delay of 1, so 10 + 1 = 11 is the first due moment, and
        // only for an ended wave.
        Assert.Equal(due, waves.Due(11));
        Assert.False(waves.Due(10.99), "never before a second after the last kill");
    }

    [Fact]
    public void After_three_waves_placed_and_killed_the_boss_is_due_and_the_pool_is_whole_again()
    {
        var waves = new AbyssWaves<Foe>();
        for (var i = 0; i < 60; i++) waves.AddToPool(new Foe());
        var seen = new HashSet<Foe>();
        for (var wave = 0; wave < 3; wave++)
        {
            Assert.False(waves.BossDue);
            waves.Started();
            var placed = new List<Foe>();
            while (waves.Take() is { } foe) placed.Add(foe);
            Assert.Equal(60, placed.Count);
            // A union that still counts 60 after three waves shows the same foes being reused.
            seen.UnionWith(placed);
            foreach (var foe in placed) waves.Kill(foe, wave, 1);
        }

        Assert.True(waves.BossDue);
        Assert.True(waves.Due(3));
        Assert.Equal((60, 60, 0), (seen.Count, waves.Standby.Count, waves.Active.Count));
    }

    [Fact]
    public void A_pool_short_of_a_wave_is_not_complete()
    {
        var waves = new AbyssWaves<Foe>();
        for (var i = 0; i < 59; i++) waves.AddToPool(new Foe());
        Assert.False(waves.PoolComplete);
        waves.AddToPool(new Foe());
        Assert.True(waves.PoolComplete);
    }
}
