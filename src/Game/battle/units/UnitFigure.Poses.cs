/*
 * Turns an animator state and the share of its clip played into a posture, without keeping any
 * state. LateUpdate calls PoseOf each frame and applies the result to the pivot, weapon, trail and
 * swoosh. Poses are written for a unit facing right; LateUpdate negates ScaleX, Shift.X and Tilt
 * for the left.
 */
using System.Numerics;

namespace Game.Battle.Units;

public sealed partial class UnitFigure
{
    private readonly record struct Posture(float ScaleX, float ScaleY, Vector2 Shift, float Tilt, float Swing, float Alpha, float Trail, float Slash = 0);

    /// <summary>
    /// The rest pose that the others vary with "with"; a field they leave out keeps its value here,
    /// such as the weapon's 20 degrees.
    /// </summary>
    private static readonly Posture Standing = new(1, 1, Vector2.Zero, 0, 20, 1, 0);

    // p is the share of the clip played (0 to 1); now drives the idle breathing.
    private static Posture PoseOf(string state, float p, float now)
    {
        switch (state)
        {
            case UnitControl.BIRTH:
                return Standing with { ScaleX = 0.3f + 0.7f * p, ScaleY = 0.3f + 0.7f * p, Alpha = p, Shift = new Vector2(0, -0.3f * (1 - p)) };
            case UnitClips.Walk:
                // The absolute sine gives two hops per clip, highest at p = 0.25 and 0.75.
                var hop = MathF.Abs(MathF.Sin(p * MathF.Tau));
                return Standing with { Shift = new Vector2(0, 0.12f * hop), Tilt = -6, ScaleY = 1 - 0.06f * hop };
            case UnitControl.ATTACK1:
            case UnitControl.ATTACK2:
            case UnitControl.ATTACK3:
                return Attacking(state, p);
            case UnitClips.HitState:
                return Standing with { Tilt = 12 * (1 - p), Shift = new Vector2(-0.06f * (1 - p), 0) };
            case UnitClips.BigHitState:
                return Standing with { Tilt = 25 * (1 - p), Shift = new Vector2(-0.15f * (1 - p), 0.1f * MathF.Sin(p * MathF.PI)) };
            case UnitClips.DashState:
                return Standing with { ScaleX = 1.35f, ScaleY = 0.8f, Tilt = -18, Swing = -60, Alpha = 0.8f, Trail = 0.8f };
            case UnitClips.DashAttackState:
                return Standing with { ScaleX = 1.15f, ScaleY = 0.95f, Tilt = -10, Swing = 90 - 220 * p, Trail = 1 - p, Slash = 1 - p };
            case UnitClips.DashEndState:
                return Standing with { Tilt = -10 * (1 - p), Trail = 0.3f * (1 - p) };
            case UnitClips.DieState:
                // The fall is complete at p = 0.625 (1 / 1.6), while the fade runs on to the end
                // of the clip.
                return Standing with { Tilt = 90 * MathF.Min(1, p * 1.6f), Shift = new Vector2(0, -0.15f * p), Alpha = 1 - p, Swing = 0 };
            default:
                // Breathing follows the clock instead of p, one breath in about two seconds;
                // unlisted state names also land here.
                var breath = MathF.Sin(now * 3.1f);
                return Standing with { ScaleY = 1 + 0.03f * breath, ScaleX = 1 - 0.02f * breath };
        }
    }

    // Wind-up, swing through the hit moment, follow-through; the third move is an overhead smash.
    private static Posture Attacking(string state, float p)
    {
        var overhead = state == UnitControl.ATTACK3;
        var windup = overhead ? 110f : 70f;
        // The three pieces meet at their ends, so the weapon never jumps: for moves 1 and 2 it
        // goes 20 to 70 by p = 0.4, down to -80 by 0.6, then back to the resting 20 at 1.
        var swing = p < 0.4f ? 20 + (windup - 20) * (p / 0.4f)
            : p < 0.6f ? windup - (windup + 80) * ((p - 0.4f) / 0.2f)
            : -80 + 100 * ((p - 0.6f) / 0.4f);
        var lunge = p is > 0.4f and < 0.75f ? 0.18f : 0;
        // The slash peaks at p = 0.55 and is gone at 0.35 and 0.75; at 0.45 it is 0.5.
        var slash = Math.Clamp(1 - MathF.Abs(p - 0.55f) / 0.2f, 0, 1);
        return Standing with { Slash = slash, Swing = swing, Shift = new Vector2(lunge, overhead && p < 0.5f ? 0.1f * p : 0), Tilt = p < 0.4f ? 6 : -8 };
    }
}
