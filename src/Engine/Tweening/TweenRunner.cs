using Engine.Core;

namespace Engine.Tweening;

/// <summary>Advances the tweens of a world once per frame, after routines.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _tweens = new();

    internal TweenRunner(World world) => _world = world;

    /// <summary>Tweens still running.</summary>
    public int ActiveCount => _tweens.Count(t => t.IsActive);

    /// <summary>Starts running <paramref name="tween"/>.</summary>
    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween on <paramref name="target"/> (jumping each to its end first with <paramref name="complete"/>); returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Whether a tween on <paramref name="target"/> runs.</summary>
    public bool IsTweening(object target) => _tweens.Exists(t => t.IsActive && ReferenceEquals(t.Target, target));

    internal void Update()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive) continue;
            if (t.TargetGone)
            {
                t.Kill();
                continue;
            }
            try { t.Advance(_world.Time); }
            catch (Exception e)
            {
                t.Kill();
                _world.Report(e);
            }
        }
        _tweens.RemoveAll(static t => !t.IsActive);
    }
}
