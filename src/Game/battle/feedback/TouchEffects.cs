using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Particles;
using Engine.Rendering;

namespace Game.Battle.Feedback;

/// <summary>The sparkle under the finger: placed and played at a touch, following a held touch when set, stopped at release.</summary>
public sealed class TouchEffects : Component
{
    /// <summary>The transform of the sparkle.</summary>
    public Transform? particle_transform;

    /// <summary>The sparkle.</summary>
    public ParticleSystem? particle_particle;

    /// <summary>Whether the sparkle follows a held touch.</summary>
    public bool dragPlayMode = true;

    /// <summary>The last position the sparkle was placed at.</summary>
    public Vector3 pos_particle;

    /// <summary>A sparkle object with its particle system, kept across scene loads.</summary>
    public static TouchEffects Create()
    {
        var go = new GameObject("TouchEffects");
        var sparkle = new GameObject("Sparkle", go.Transform).AddComponent<ParticleSystem>();
        sparkle.PlayOnAwake = false;
        sparkle.Loop = true;
        sparkle.EmissionRate = 40;
        sparkle.StartLifetime = 0.35f;
        sparkle.StartSpeed = 0.8f;
        sparkle.StartSize = 0.12f;
        sparkle.ShapeRadius = 0.1f;
        sparkle.StartColor = new Color(1f, 0.95f, 0.6f);
        sparkle.EndColor = new Color(0.6f, 0.85f, 1f, 0);
        sparkle.SortingOrder = 60;
        var effects = go.AddComponent<TouchEffects>();
        effects.particle_particle = sparkle;
        effects.particle_transform = sparkle.Transform;
        DontDestroyOnLoad(go);
        return effects;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (particle_particle is null) return;
        if (Input.WasPointerPressed)
        {
            MoveToPointer();
            particle_particle.Play();
        }
        else if (Input.IsPointerHeld && dragPlayMode) MoveToPointer();
        if (Input.WasPointerReleased) particle_particle.Stop();
    }

    private void MoveToPointer()
    {
        var world = Camera.Main?.ScreenToWorldPoint(Input.PointerPosition)
                    ?? new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0);
        pos_particle = new Vector3(world.X, world.Y, 0);
        if (particle_transform is not null) particle_transform.LocalPosition = pos_particle;
    }
}
