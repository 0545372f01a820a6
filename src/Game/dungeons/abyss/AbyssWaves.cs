namespace Game.Dungeons.Abyss;

/// <summary>
/// The abyss run's wave bookkeeping over one pool of enemies: the ready ones, the ones placed and the ones killed in
/// the current wave. The wave's last kill sends the whole wave back to the pool at once and makes the next wave, or
/// after the last wave the boss, due a moment later.
/// </summary>
/// <typeparam name="T">The pooled enemy.</typeparam>
public sealed class AbyssWaves<T>(int perWave = 60, int maxWaves = 3) where T : class
{
    private readonly List<T> _standby = new(perWave);
    private readonly List<T> _active = new(perWave);
    private readonly List<T> _killed = new(perWave);

    /// <summary>Enemies per wave: the pool's size and the kills that end a wave.</summary>
    public int PerWave => perWave;

    /// <summary>Waves before the boss.</summary>
    public int MaxWaves => maxWaves;

    /// <summary>Waves fully placed.</summary>
    public int WaveCount { get; private set; }

    /// <summary>Whether a wave or the boss is due from <see cref="SpawnTime"/> on.</summary>
    public bool NeedSpawn { get; private set; } = true;

    /// <summary>The earliest moment of the next wave or the boss, in engine seconds.</summary>
    public double SpawnTime { get; private set; }

    /// <summary>Whether the pool holds a whole wave, so that a wave places all of it.</summary>
    public bool PoolComplete => _standby.Count + _active.Count + _killed.Count >= perWave;

    /// <summary>Whether the waves are done and the boss is what comes next.</summary>
    public bool BossDue => WaveCount >= maxWaves;

    /// <summary>The enemies ready to be placed, the next first.</summary>
    public IReadOnlyList<T> Standby => _standby;

    /// <summary>The enemies placed and not yet killed.</summary>
    public IReadOnlyList<T> Active => _active;

    /// <summary>The kills of the current wave.</summary>
    public int KilledCount => _killed.Count;

    /// <summary>Whether the next wave or the boss may start at <paramref name="now"/>.</summary>
    public bool Due(double now) => NeedSpawn && now >= SpawnTime;

    /// <summary>Adds a newly made enemy to the pool.</summary>
    public void AddToPool(T enemy) => _standby.Add(enemy);

    /// <summary>The due wave or boss has started: nothing more is due until the next wave's last kill.</summary>
    public void Started() => NeedSpawn = false;

    /// <summary>Takes the next ready enemy into play; null when the pool has none left, which counts the wave placed.</summary>
    public T? Take()
    {
        if (_standby.Count == 0)
        {
            WaveCount++;
            return null;
        }
        var enemy = _standby[0];
        _standby.RemoveAt(0);
        _active.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Counts <paramref name="enemy"/>'s kill toward its wave; one not in play (a second report, or never placed)
    /// is ignored. The wave's last kill returns the wave to the pool and makes the next step due
    /// <paramref name="delay"/> seconds after <paramref name="now"/>. True when the kill counted.
    /// </summary>
    public bool Kill(T enemy, double now, double delay)
    {
        if (_killed.Contains(enemy) || !_active.Remove(enemy)) return false;
        _killed.Add(enemy);
        if (_killed.Count < perWave) return true;
        _standby.AddRange(_killed.GetRange(0, perWave));
        _killed.RemoveRange(0, perWave);
        NeedSpawn = true;
        SpawnTime = now + delay;
        return true;
    }
}
