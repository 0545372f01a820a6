using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.Units;

namespace Game.Battle.Skills;

/// <summary>How a skill object looks over its life, so each kind reads at a glance.</summary>
public enum GlowMode
{
    /// <summary>Grows from small and fades: a blast or a slash.</summary>
    Burst,
    /// <summary>Pulses gently around the hero or a spot: an aura, a burning ground, a buff.</summary>
    Aura,
    /// <summary>A bright flash that dies quickly: a bolt from the sky.</summary>
    Bolt,
    /// <summary>Drops from above onto its spot, then bursts: a falling stone.</summary>
    Fall,
    /// <summary>Turns on itself: a storm.</summary>
    Spin,
    /// <summary>Stays as drawn: a projectile.</summary>
    Steady,
}

/// <summary>Animates a skill object's drawn parts from the moment it is switched on.</summary>
public sealed class SkillGlow : Component
{
    /// <summary>The sorting layer of skill effects above the units.</summary>
    public const int EffectLayer = UnitFigure.UnitLayer + 1;

    internal GlowMode _mode;
    internal float _life = 0.5f;
    internal Transform? _visual;
    internal SpriteRenderer[] _renderers = [];
    private double _start;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _start = Time.TimeAsDouble;
        LateUpdate();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_visual is null) return;
        var t = (float)(Time.TimeAsDouble - _start);
        var p = Math.Clamp(t / _life, 0, 1);
        var (scale, alpha, drop, turn) = _mode switch
        {
            GlowMode.Burst => (0.35f + 0.85f * EaseOut(p), 1 - p * p, 0f, 0f),
            GlowMode.Aura => (1 + 0.08f * MathF.Sin(t * 6), 0.55f + 0.15f * MathF.Sin(t * 4), 0f, 0f),
            GlowMode.Bolt => (1f, p < 0.25f ? 1 : 1 - (p - 0.25f) / 0.75f, 0f, 0f),
            GlowMode.Fall => (p < 0.6f ? 1 : 1 + (p - 0.6f) * 1.5f, p < 0.6f ? 1 : 1 - (p - 0.6f) / 0.4f, 3 * (1 - Math.Min(1, p / 0.6f)), 0f),
            GlowMode.Spin => (1 + 0.1f * MathF.Sin(t * 5), 0.85f, 0f, -t * 360),
            _ => (1f, 1f, 0f, 0f),
        };
        _visual.LocalScale = new Vector3(scale, scale, 1);
        _visual.LocalPosition = new Vector3(0, drop, 0);
        _visual.LocalRotation = turn;
        var visible = SkillRenderOnOff.isSkillVisible;
        foreach (var renderer in _renderers)
        {
            renderer.Enabled = visible;
            renderer.Alpha = Math.Max(0, alpha);
        }
    }

    private static float EaseOut(float p) => 1 - (1 - p) * (1 - p);
}
