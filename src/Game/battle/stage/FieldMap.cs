using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Battle.Stage;

/// <summary>
/// The field maps: a lawn with paths and stones, the hero's start and movement box, and the ground area the
/// spawner's points watch (a spawn point off the ground is unusable).
/// </summary>
public static class FieldMap
{
    /// <summary>Half-width of the movement box.</summary>
    public const float HalfWidth = 4.2f;
    /// <summary>Half-height of the movement box.</summary>
    public const float HalfHeight = 7.5f;
    /// <summary>Radius of the ground area the spawn points must overlap.</summary>
    public const float GroundRadius = 9f;

    /// <summary>Builds the field map of main stage <paramref name="main"/> under <paramref name="parent"/>, switched off.</summary>
    public static GameObject Build(int main, Transform? parent)
    {
        var map = new GameObject("FieldMap" + main, parent);
        var info = map.AddComponent<MapInfo>();
        var center = Marker(map, "Center", Vector2.Zero);
        info.Set(center, [Marker(map, "TopLeft", new(-HalfWidth, HalfHeight)), Marker(map, "Right", new(HalfWidth, 0)), Marker(map, "Bottom", new(0, -HalfHeight))]);

        var ground = new GameObject("Ground", map.Transform) { Layer = BattleLayers.Ground };
        var area = ground.AddComponent<CircleCollider2D>();
        area.Radius = GroundRadius;
        area.IsTrigger = true;

        // Each main stage has its own shade of ground so the chapters read apart.
        var hue = (main - 1) % 7 / 7f;
        var grass = new Color(0.36f + 0.05f * MathF.Sin(hue * MathF.Tau), 0.34f, 0.24f + 0.04f * MathF.Cos(hue * MathF.Tau));
        Tile(map, "Lawn", ShapeKind.Rectangle, new Vector2(40, 40), grass, Vector2.Zero, 0);
        Tile(map, "Path", ShapeKind.RoundedRectangle, new Vector2(3.2f, 30), grass * new Color(1.45f, 1.35f, 1.15f), Vector2.Zero, 1, 1.2f);
        Tile(map, "Clearing", ShapeKind.Circle, new Vector2(8, 6), grass * new Color(1.2f, 1.18f, 1.05f), new(0, -1), 1);
        var stones = new Vector2[] { new(-3.6f, 5.5f), new(3.1f, 3.9f), new(-2.8f, -4.2f), new(3.5f, -6.1f), new(-4.0f, 0.8f), new(3.9f, -1.5f), new(0.9f, 7.1f), new(-1.2f, -7.3f) };
        for (var i = 0; i < stones.Length; i++)
        {
            Tile(map, "Stone" + i, ShapeKind.Circle, new Vector2(0.5f + 0.1f * (i % 3), 0.35f), new Color(0.55f, 0.55f, 0.5f), stones[i], 2);
            Tile(map, "Tuft" + i, ShapeKind.Polygon, new Vector2(0.6f, 0.4f), new Color(0.3f, 0.45f, 0.22f), stones[i] + new Vector2(1.1f, 0.9f), 2,
                points: [new(-0.3f, -0.2f), new(-0.1f, 0.25f), new(0, -0.1f), new(0.12f, 0.3f), new(0.3f, -0.2f)]);
        }
        map.SetActive(false);
        return map;
    }

    private static Transform Marker(GameObject map, string name, Vector2 at)
    {
        var marker = new GameObject(name, map.Transform);
        marker.Transform.LocalPosition = new Vector3(at, 0);
        return marker.Transform;
    }

    private static void Tile(GameObject map, string name, ShapeKind shape, Vector2 size, Color color, Vector2 at, int order,
        float corner = 0, Vector2[]? points = null)
    {
        var go = new GameObject(name, map.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite { Shape = shape, Size = size, Color = color, CornerRadius = corner, Points = points };
        sprite.SortingLayer = 0;
        sprite.SortingOrder = order;
    }
}
