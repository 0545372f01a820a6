using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Battle.Units;

/// <summary>
/// How a unit is drawn: its silhouette, colours and size, so the hero and each enemy of each kind read apart at a
/// glance.
/// </summary>
/// <param name="Body">The body outline.</param>
/// <param name="BodySize">The body's width and height in world units.</param>
/// <param name="BodyColor">The body colour.</param>
/// <param name="AccentColor">Weapon, horns or crown.</param>
/// <param name="EyeColor">The eyes.</param>
/// <param name="HasHead">A round head above the body (the hero).</param>
/// <param name="Horns">Horns on top.</param>
/// <param name="Weapon">The length of the held weapon; 0 for none.</param>
/// <param name="BarColor">The health bar's fill.</param>
public sealed partial record UnitLook(
    ShapeKind Body, Vector2 BodySize, Color BodyColor, Color AccentColor, Color EyeColor,
    bool HasHead, bool Horns, float Weapon, Color BarColor)
{
    /// <summary>The name the unit's template object carries.</summary>
    public string Name { get; init; } = "";

    /// <summary>The hero: a blue knight with a round head, a red cape and a long silver sword.</summary>
    public static readonly UnitLook Hero = new(ShapeKind.RoundedRectangle, new Vector2(0.5f, 0.6f),
        new Color(0.22f, 0.45f, 0.95f), new Color(0.9f, 0.92f, 1f), new Color(0.1f, 0.1f, 0.2f), true, false, 0.9f,
        new Color(0.3f, 0.9f, 0.35f));
}
