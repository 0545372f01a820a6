/*
 * Assembles skill objects in code. Build creates one activator object, runs each builder that
 * Kinds pairs with a skill type, with the activator's transform as parent, and registers the
 * result switched off. The private helpers supply the pieces of such an object: Node a placed
 * object on the skill layer, Area its trigger, and Look its sprites with the SkillGlow that drives
 * them. Disc, Star and BoltShape only compute Shape values, which Look turns into sprites.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Stage;

namespace Game.Battle.Skills;

/// <summary>
/// The skill objects of the battle, one per castable skill, under the activator: which class serves each skill,
/// its areas, timings, life times and look, in one place per skill.
/// </summary>
public static partial class SkillTemplates
{
    /// <summary>Builds the activator (kept across scene loads) with every skill's object switched off.</summary>
    public static SkillActivator Build()
    {
        var go = new GameObject("SkillActivator");
        var activator = go.AddComponent<SkillActivator>();
        foreach (var (type, build) in Kinds())
        {
            var skill = build(go.Transform);
            skill.SetActive(false);
            activator.Add(type, skill);
        }
        return activator;
    }

    private static GameObject Node(string name, Transform parent, Vector2 at = default)
    {
        // The layer decides what the object can meet: BattleLayers.Configure leaves skill objects
        // colliding with units but not with the ground, spawn points or each other.
        var go = new GameObject(name, parent) { Layer = BattleLayers.Skills };
        go.Transform.LocalPosition = new Vector3(at, 0);
        return go;
    }

    private static CircleCollider2D Area(GameObject go, float radius)
    {
        var area = go.AddComponent<CircleCollider2D>();
        area.Radius = radius;
        area.IsTrigger = true;
        // The area starts off so that it gathers nothing before its skill runs; TargetingSkill,
        // for one, enables its collider in OnEnable and disables it after the strike.
        area.Enabled = false;
        return area;
    }

    private readonly record struct Shape(ShapeKind Kind, Vector2 Size, Color Color, Vector2 At = default, float Rotation = 0, Vector2[]? Points = null);

    // The drawn parts live on a child the glow scales and turns, so the colliders keep their size.
    private static SkillGlow Look(GameObject go, GlowMode mode, float life, bool underUnits, params Shape[] shapes)
    {
        var visual = new GameObject("Visual", go.Transform) { Layer = BattleLayers.Skills };
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < shapes.Length; i++)
        {
            var shape = shapes[i];
            var part = new GameObject("Part" + i, visual.Transform);
            part.Transform.LocalPosition = new Vector3(shape.At, 0);
            part.Transform.LocalRotation = shape.Rotation;
            var renderer = part.AddComponent<SpriteRenderer>();
            renderer.Sprite = new Sprite { Shape = shape.Kind, Size = shape.Size, Color = shape.Color, CornerRadius = Math.Min(shape.Size.X, shape.Size.Y) * 0.3f, Points = shape.Points };
            renderer.SortingLayer = underUnits ? 1 : SkillGlow.EffectLayer;
            // The order of the shapes argument is the drawing order within the layer, so a later
            // shape gets the higher sorting order.
            renderer.SortingOrder = i;
            renderers.Add(renderer);
        }
        var glow = go.AddComponent<SkillGlow>();
        glow._mode = mode;
        glow._life = life;
        glow._visual = visual.Transform;
        glow._renderers = renderers.ToArray();
        return glow;
    }

    private static Shape Disc(float diameter, Color color, Vector2 at = default) => new(ShapeKind.Circle, new Vector2(diameter, diameter), color, at);

    private static Shape Star(float radius, int points, Color color, float inner = 0.45f)
    {
        // Outer and inner vertices alternate, so five points give ten vertices 36 degrees apart;
        // with radius 1 the odd ones lie at 0.45.
        var outline = new Vector2[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var r = i % 2 == 0 ? radius : radius * inner;
            outline[i] = Cyclone.Turn(new Vector2(r, 0), i * 180f / points);
        }
        return new Shape(ShapeKind.Polygon, new Vector2(radius * 2, radius * 2), color, Points: outline);
    }

    /// <summary>
    /// The outline is centred on its own origin and then raised by half its height, so the lowest
    /// tip sits at the parent's y 0: with height 2 it runs from 0 up to 2.
    /// </summary>
    private static Shape BoltShape(float height, Color color) => new(ShapeKind.Polygon, new Vector2(0.8f, height), color, new Vector2(0, height / 2),
        Points: [new(-0.1f, height / 2), new(0.25f, height / 2), new(0.05f, height * 0.1f), new(0.3f, height * 0.1f), new(-0.2f, -height / 2), new(0, -height * 0.05f), new(-0.25f, -height * 0.05f)]);
}
