using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>
/// Emits particles from its object's position (within <see cref="ShapeRadius"/>), moves them by their velocity and
/// gravity, fades their colour toward <see cref="EndColor"/> and removes them at the end of their lifetime. While
/// playing it emits <see cref="EmissionRate"/> per second and <see cref="BurstCount"/> at each play.
/// </summary>
public sealed partial class ParticleSystem : Component, IWorldDrawable
{
    [NotCopied] private Particle[] _particles = [];
    [NotCopied] private int _count;
    [NotCopied] private double _playTime;
    [NotCopied] private double _emitDebt;

    /// <summary>Seconds one cycle lasts; a system that does not loop stops emitting after it.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether emission goes on cycle after cycle.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Starts playing when enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds a particle lives.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>Speed of a new particle, in a random direction (or <see cref="Direction"/>).</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Diameter of a new particle in world units.</summary>
    public float StartSize { get; set; } = 0.1f;

    /// <summary>Colour of a new particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of a particle's life (its start colour, clear, by default).</summary>
    public Color? EndColor { get; set; }

    /// <summary>The direction new particles fly in, or null for any direction.</summary>
    public Vector2? Direction { get; set; }

    /// <summary>Particles emitted per second while playing.</summary>
    public float EmissionRate { get; set; } = 10;

    /// <summary>Particles emitted at once at each play.</summary>
    public int BurstCount { get; set; }

    /// <summary>Most particles alive at once.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>New particles appear within this distance of the object.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Pull on the particles, in world units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How each particle is drawn.</summary>
    public ShapeKind Shape { get; set; } = ShapeKind.Circle;

    /// <summary>A generated texture drawn for each particle, or null.</summary>
    public string? TextureId { get; set; }

    /// <summary>Particles hit colliders on the layers of <see cref="CollisionLayers"/>; a particle that hits one is gone.</summary>
    public bool Collides { get; set; }

    /// <summary>The layers particles hit while <see cref="Collides"/> is on.</summary>
    public int CollisionLayers { get; set; } = ~0;

    /// <summary>Runs on unscaled time.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Coarse draw order among the world's sprites and particles: higher layers are drawn over lower ones.</summary>
    public int SortingLayer { get; set => RenderSystem.SetSortKey(ref field, value, this); }

    /// <summary>Draw order within a layer: higher is drawn over lower.</summary>
    public int SortingOrder { get; set => RenderSystem.SetSortKey(ref field, value, this); }

    /// <summary>Whether the system emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Playing, or still showing particles.</summary>
    public bool IsShowing => IsPlaying || _count > 0;

    internal override bool ReceivesUpdates => false;

    /// <summary>Starts emitting (a burst first, if set) from the start of a cycle.</summary>
    public void Play()
    {
        IsPlaying = true;
        _playTime = 0;
        _emitDebt = 0;
        if (BurstCount > 0) Emit(BurstCount);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles go too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles with the system's settings.</summary>
    public void Emit(int count) => Emit(default, count);

    /// <summary>Emits <paramref name="count"/> particles, with <paramref name="overrides"/> in place of the settings they give.</summary>
    public void Emit(EmitParams overrides, int count = 1)
    {
        var random = World.Random;
        var origin = Transform.Position;
        for (var i = 0; i < count; i++)
        {
            if (_count >= MaxParticles) return;
            if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(8, _count * 2)));
            var angle = random.Range(0f, MathF.Tau);
            var dir = Direction is { } d && d != Vector2.Zero ? Vector2.Normalize(d) : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var at = overrides.Position ?? origin;
            var spread = ShapeRadius > 0 ? new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (ShapeRadius * random.Value) : Vector2.Zero;
            _particles[_count++] = new Particle
            {
                Position = new Vector2(at.X, at.Y) + spread,
                Velocity = overrides.Velocity ?? dir * StartSpeed,
                Lifetime = overrides.StartLifetime ?? StartLifetime,
                Size = overrides.StartSize ?? StartSize,
                Color = overrides.StartColor ?? StartColor,
            };
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        World.Rendering.Register(this);
        World.Particles.Add(this);
        if (PlayOnAwake) Play();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        World.Rendering.Unregister(this);
        World.Particles.Remove(this);
        Stop(clear: true);
    }
}
