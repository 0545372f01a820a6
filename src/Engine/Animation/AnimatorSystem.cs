using Engine.Core;

namespace Engine.Animation;

/// <summary>Advances every enabled animator once per frame.</summary>
public sealed class AnimatorSystem
{
    private readonly World _world;
    private readonly List<Animator> _animators = new();
    private Animator[] _snapshot = [];

    internal AnimatorSystem(World world) => _world = world;

    internal void Add(Animator a) => _animators.Add(a);

    internal void Remove(Animator a) => _animators.Remove(a);

    internal void Update()
    {
        var animators = _animators.Snapshot(ref _snapshot);
        foreach (var a in animators)
            if (a.IsActiveAndEnabled) a.Advance(_world.Time);
        // The buffer lives on between frames; it must not keep destroyed animators alive.
        Array.Clear(_snapshot, 0, animators.Length);
    }
}
