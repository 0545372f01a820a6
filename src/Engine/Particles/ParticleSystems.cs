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
        if (_snapshot.Length < _systems.Count) _snapshot = new ParticleSystem[_systems.Count * 2];
        _systems.CopyTo(_snapshot);
        var count = _systems.Count;
        for (var i = 0; i < count; i++)
        {
            if (_snapshot[i].IsActiveAndEnabled) _snapshot[i].Simulate(_world.Time);
            _snapshot[i] = null!;
        }
    }
}
