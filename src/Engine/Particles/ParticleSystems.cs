using Engine.Core;

namespace Engine.Particles;

/// <summary>Advances every enabled particle system once per frame, after LateUpdate.</summary>
public sealed class ParticleSystems
{
    private readonly World _world;
    private readonly List<ParticleSystem> _systems = new();

    internal ParticleSystems(World world) => _world = world;

    internal void Add(ParticleSystem s) => _systems.Add(s);

    internal void Remove(ParticleSystem s) => _systems.Remove(s);

    internal void Update()
    {
        foreach (var s in _systems.ToArray()) s.Simulate(_world.Time);
    }
}
