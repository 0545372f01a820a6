using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Starts tweens in the current world and kills them by target.</summary>
public static class Tweens
{
    /// <summary>Moves a float from <paramref name="get"/>'s value at the start to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration, object? target = null)
    {
        var from = 0f;
        return Start(target, duration, () => from = get(), p => set(from + (end - from) * p));
    }

    /// <summary>Moves a 2D vector from <paramref name="get"/>'s value at the start to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, object? target = null)
    {
        var from = Vector2.Zero;
        return Start(target, duration, () => from = get(), p => set(from + (end - from) * p));
    }

    /// <summary>Moves a 3D vector from <paramref name="get"/>'s value at the start to <paramref name="end"/>.</summary>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, object? target = null)
    {
        var from = Vector3.Zero;
        return Start(target, duration, () => from = get(), p => set(from + (end - from) * p));
    }

    /// <summary>Kills every tween on <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => World.Current.Tweens.Kill(target, complete);

    internal static Tween Start(object? target, float duration, Action begin, Action<float> apply) =>
        World.Current.Tweens.Add(new Tween(target, duration, begin, apply));
}
