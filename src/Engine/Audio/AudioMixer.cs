using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A mixer: a tree of channels from <see cref="Master"/>, named snapshots of channel levels with timed
/// transitions (in real time), and exposed parameters (decibels) that scripts set by name, such as "FX" and "MBGM".
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerSnapshot> _snapshots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float?> _exposed = new(StringComparer.Ordinal);
    private Dictionary<string, float> _from = new();
    private AudioMixerSnapshot? _target;
    private double _transitionStart;
    private float _transitionLength;
    private World? _world;

    /// <summary>Creates a mixer with only its master channel.</summary>
    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null, null);
        _groups[Master.Name] = Master;
    }

    /// <summary>The mixer's name.</summary>
    public string Name { get; }

    /// <summary>The channel every other one feeds.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>The snapshot last moved to, or null.</summary>
    public AudioMixerSnapshot? CurrentSnapshot => _target;

    /// <summary>Adds a channel under <paramref name="parent"/> (the master by default), its extra level set by <paramref name="exposedVolume"/>.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? exposedVolume = null)
    {
        if (_groups.ContainsKey(name)) throw new ArgumentException($"The mixer '{Name}' already has a channel '{name}'.", nameof(name));
        var group = new AudioMixerGroup(this, name, parent ?? Master, exposedVolume);
        _groups[name] = group;
        if (exposedVolume is not null) _exposed.TryAdd(exposedVolume, null);
        return group;
    }

    /// <summary>The channel of this name, or null.</summary>
    public AudioMixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Adds a snapshot of channel levels (decibels by channel name).</summary>
    public AudioMixerSnapshot AddSnapshot(string name, IReadOnlyDictionary<string, float> levels)
    {
        var snapshot = new AudioMixerSnapshot(this, name, new Dictionary<string, float>(levels));
        _snapshots[name] = snapshot;
        return snapshot;
    }

    /// <summary>The snapshot of this name, or null.</summary>
    public AudioMixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    /// <summary>Sets an exposed parameter in decibels; false (and nothing set) when no channel exposes it.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!_exposed.ContainsKey(name)) return false;
        _exposed[name] = db;
        return true;
    }

    /// <summary>Reads an exposed parameter; false when it is not exposed or not set.</summary>
    public bool GetFloat(string name, out float db)
    {
        db = 0;
        if (_exposed.GetValueOrDefault(name) is not { } value) return false;
        db = value;
        return true;
    }

    /// <summary>Unsets an exposed parameter.</summary>
    public bool ClearFloat(string name)
    {
        if (!_exposed.ContainsKey(name)) return false;
        _exposed[name] = null;
        return true;
    }

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        _world = World.Current;
        var from = new Dictionary<string, float>();
        foreach (var name in _groups.Keys) from[name] = SnapshotLevel(name);
        _from = from;
        _target = snapshot;
        _transitionStart = _world.Time.UnscaledTimeAsDouble;
        _transitionLength = Math.Max(0, seconds);
    }

    internal float SnapshotLevel(string group)
    {
        if (_target is null) return 0;
        var to = _target.Levels.GetValueOrDefault(group);
        var elapsed = _world is null ? double.MaxValue : _world.Time.UnscaledTimeAsDouble - _transitionStart;
        if (_transitionLength <= 0 || elapsed >= _transitionLength) return to;
        var from = _from.GetValueOrDefault(group);
        return from + (to - from) * (float)(elapsed / _transitionLength);
    }
}
