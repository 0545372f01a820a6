using System.Buffers.Binary;
using System.Security.Cryptography;
using Game.Platform;

namespace Game.Core.Values;

/// <summary>
/// The run's one pseudo-random generator behind every rule of chance (summons, damage spread, critical, super,
/// evasion and soul-dash rolls, drops, spawn choices), drawn in the order the rules ask. It is xoshiro256**,
/// seeded once per run from the system's cryptographic source, so players cannot learn a sequence across launches;
/// a fixed seed (<see cref="UseSeed"/>) replays one exactly.
/// </summary>
public sealed class GameRandom
{
    private ulong _s0, _s1, _s2, _s3;

    /// <summary>A generator seeded from the system's cryptographic random source.</summary>
    public GameRandom() : this(FreshSeed()) { }

    /// <summary>A generator that draws the sequence of <paramref name="seed"/>.</summary>
    public GameRandom(ulong seed)
    {
        Seed = seed;
        // SplitMix64 spreads any seed, 0 included, over the four words of state.
        var mix = seed;
        _s0 = SplitMix(ref mix);
        _s1 = SplitMix(ref mix);
        _s2 = SplitMix(ref mix);
        _s3 = SplitMix(ref mix);
    }

    /// <summary>The seed this generator started from, for a replay to record.</summary>
    public ulong Seed { get; }

    /// <summary>The current run's generator.</summary>
    /// <exception cref="InvalidOperationException">The run is quitting.</exception>
    public static GameRandom Shared =>
        GameContext.Current.Get<GameRandom>()
        ?? throw new InvalidOperationException("The run is quitting: no rule of chance draws any more.");

    /// <summary>Fixes the current run's generator to <paramref name="seed"/> (the seed setting, tests, replays).</summary>
    public static GameRandom UseSeed(ulong seed)
    {
        var random = new GameRandom(seed);
        GameContext.Current.Provide(random);
        return random;
    }

    /// <summary>A uniformly drawn integer n with <paramref name="min"/> ≤ n &lt; <paramref name="max"/>;
    /// <paramref name="min"/> when the range is empty.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="max"/> is below <paramref name="min"/>.</exception>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        var range = (ulong)((long)max - min);
        if (range == 0) return min;
        // Lemire's multiply-and-reject: unbiased without a division on the common path.
        var high = Math.BigMul(NextUInt64(), range, out var low);
        if (low < range)
        {
            var threshold = (0UL - range) % range;
            while (low < threshold) high = Math.BigMul(NextUInt64(), range, out low);
        }
        return (int)((long)min + (long)high);
    }

    private ulong NextUInt64()
    {
        var result = ulong.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = ulong.RotateLeft(_s3, 45);
        return result;
    }

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private static ulong FreshSeed()
    {
        Span<byte> bytes = stackalloc byte[8];
        RandomNumberGenerator.Fill(bytes);
        return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
    }
}
