using System.Numerics;
using Engine.Core;

namespace Engine.Particles;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    /// <summary>Where it is.</summary>
    public Vector2 Position;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives.</summary>
    public float Lifetime;

    /// <summary>Diameter in world units.</summary>
    public float Size;

    /// <summary>Colour at emission.</summary>
    public Color Color;
}
