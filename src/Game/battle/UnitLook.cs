using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>
/// How a unit kind is drawn: its silhouette, colours and size, so the hero, normal, elite and boss enemies read
/// apart at a glance.
/// </summary>
/// <param name="Body">The body outline.</param>
/// <param name="BodySize">The body's width and height in world units.</param>
/// <param name="BodyColor">The body colour.</param>
/// <param name="AccentColor">Weapon, horns or crown.</param>
/// <param name="EyeColor">The eyes.</param>
/// <param name="HasHead">A round head above the body (the hero).</param>
/// <param name="Horns">Horns on top (elite and boss).</param>
/// <param name="Weapon">The length of the held weapon; 0 for none.</param>
/// <param name="BarColor">The health bar's fill.</param>
public sealed record UnitLook(
    ShapeKind Body, Vector2 BodySize, Color BodyColor, Color AccentColor, Color EyeColor,
    bool HasHead, bool Horns, float Weapon, Color BarColor)
{
    /// <summary>The hero: a blue knight with a round head, a red cape and a long silver sword.</summary>
    public static readonly UnitLook Hero = new(ShapeKind.RoundedRectangle, new Vector2(0.5f, 0.6f),
        new Color(0.22f, 0.45f, 0.95f), new Color(0.9f, 0.92f, 1f), new Color(0.1f, 0.1f, 0.2f), true, false, 0.9f,
        new Color(0.3f, 0.9f, 0.35f));

    /// <summary>A normal enemy: a small green slime.</summary>
    public static readonly UnitLook Normal = new(ShapeKind.Circle, new Vector2(0.6f, 0.5f),
        new Color(0.35f, 0.78f, 0.32f), new Color(0.2f, 0.5f, 0.2f), new Color(0.05f, 0.1f, 0.05f), false, false, 0,
        new Color(0.95f, 0.3f, 0.25f));

    /// <summary>An elite enemy: a larger purple horned brute with glowing eyes.</summary>
    public static readonly UnitLook Epic = new(ShapeKind.RoundedRectangle, new Vector2(0.8f, 0.85f),
        new Color(0.58f, 0.26f, 0.82f), new Color(1f, 0.78f, 0.25f), new Color(1f, 0.55f, 0.1f), false, true, 0,
        new Color(1f, 0.6f, 0.1f));

    /// <summary>The stage boss: a huge crimson demon with golden horns and a club.</summary>
    public static readonly UnitLook Boss = new(ShapeKind.RoundedRectangle, new Vector2(1.5f, 1.6f),
        new Color(0.72f, 0.1f, 0.12f), new Color(1f, 0.82f, 0.2f), new Color(1f, 0.95f, 0.3f), false, true, 1.1f,
        new Color(0.95f, 0.15f, 0.2f));
}
