namespace Engine.Core;

/// <summary>
/// The engine's random numbers, for cosmetic choices (shakes, particles, sound pitch). A fixed seed keeps runs
/// repeatable; rules of chance that the game must own use the game's own generator instead.
/// </summary>
public sealed class EngineRandom
{
    private uint _state;

    /// <summary>Starts the sequence from <paramref name="seed"/>.</summary>
    public EngineRandom(uint seed) => Reseed(seed);

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public void Reseed(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A number from 0 (inclusive) to 1 (exclusive).</summary>
    public float Value => (Next() >> 8) * (1f / 16777216f);

    /// <summary>An integer from <paramref name="min"/> (inclusive) to <paramref name="max"/> (exclusive); min when they meet.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (uint)(max - min));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    private uint Next()
    {
        // xorshift32: small, fast and good enough for looks.
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }
}
