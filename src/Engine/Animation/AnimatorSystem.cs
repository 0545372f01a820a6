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
        var count = _animators.Count;
        if (_snapshot.Length < count) _snapshot = new Animator[count * 2];
        _animators.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var a = _snapshot[i];
            if (a.IsActiveAndEnabled) a.Advance(_world.Time);
            _snapshot[i] = null!;
        }
    }
}
