using System.Numerics;
using Engine.Core;
using Engine.Particles;

namespace Game.Battle.Feedback;

// The manager's template: the 17 hit effects, each a colour of its own, and the gold dungeon's effect.
public sealed partial class ParticleManager
{
    // Basic hit, dash, then the skills with effects of their own in effect order.
    private static readonly Color[] EffectColors =
    [
        new(1f, 0.95f, 0.7f), new(0.45f, 0.9f, 1f), new(1f, 0.95f, 0.3f), new(0.7f, 0.55f, 0.35f),
        new(1f, 0.45f, 0.2f), new(1f, 0.3f, 0.1f), new(1f, 0.6f, 0.1f), new(0.6f, 0.85f, 1f), new(0.65f, 0.5f, 0.3f),
        new(1f, 0.35f, 0.25f), new(0.5f, 0.8f, 1f), new(0.9f, 0.9f, 0.3f), new(0.6f, 0.2f, 0.9f),
        new(1f, 1f, 0.75f), new(0.5f, 0.15f, 0.6f), new(0.9f, 0.2f, 0.4f), new(1f, 0.85f, 0.4f),
    ];

    /// <summary>The manager with its effects, as its template builds it.</summary>
    public static ParticleManager Create()
    {
        var go = new GameObject("ParticleManager");
        var manager = go.AddComponent<ParticleManager>();
        for (var i = 0; i < EffectColors.Length; i++) manager.effects.Add(HitEffect(go, "HitEffect" + i, EffectColors[i]));
        manager.ps = HitEffect(go, "GoldHit", new Color(1f, 0.85f, 0.2f));
        manager.ps.BurstCount = 8;
        manager.emitparams = new EmitParams(Velocity: new Vector2(0, 0.4f), StartSize: 0.55f, StartLifetime: 0.22f);
        return manager;
    }

    private static ParticleSystem HitEffect(GameObject parent, string name, Color color)
    {
        var system = new GameObject(name, parent.Transform).AddComponent<ParticleSystem>();
        system.Loop = false;
        system.PlayOnAwake = false;
        system.EmissionRate = 0;
        system.StartColor = color;
        system.EndColor = color.WithAlpha(0);
        system.StartSize = 0.35f;
        system.StartLifetime = 0.25f;
        system.StartSpeed = 1.5f;
        system.MaxParticles = 64;
        system.SortingOrder = 50;
        return system;
    }
}
