using System.Numerics;
using Engine.Core;

namespace Engine.Particles;

/// <summary>Values that override a particle system's settings for particles emitted by hand; null keeps the setting.</summary>
public readonly record struct EmitParams(
    Vector3? Position = null,
    Vector2? Velocity = null,
    float? StartSize = null,
    Color? StartColor = null,
    float? StartLifetime = null);
