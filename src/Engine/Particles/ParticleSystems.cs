using Engine.Core;

namespace Engine.Particles;

/// <summary>Advances every enabled particle system once per frame, after LateUpdate.</summary>
public sealed class ParticleSystems
{
    private readonly World _world;
    private readonly List<ParticleSystem> _systems = new();
    private ParticleSystem[] _snapshot = [];

    internal ParticleSystems(World world) => _world = world;

    internal void Add(ParticleSystem s) => _systems.Add(s);

    internal void Remove(ParticleSystem s) => _systems.Remove(s);

    internal void Update()
    {
        var systems = _systems.Snapshot(ref _snapshot);
        foreach (var s in systems)
            if (s.IsActiveAndEnabled) s.Simulate(_world.Time);
        // The buffer lives on between frames; it must not keep destroyed systems alive.
        Array.Clear(_snapshot, 0, systems.Length);
    }
}
