using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.Units;

namespace Game.Dungeons.Scenes;

/// <summary>How a dungeon's crystal is drawn: a tall gem over its shadow, with the point its damage numbers rise from.</summary>
public static class CrystalFigure
{
    /// <summary>How a broken crystal is drawn.</summary>
    public static readonly Color BrokenColor = new(0.3f, 0.3f, 0.36f, 0.8f);

    /// <summary>Draws a crystal of <paramref name="colour"/> under <paramref name="root"/>; the gem and the damage point.</summary>
    public static (SpriteRenderer Gem, Transform DamagePos) Build(GameObject root, Color colour)
    {
        var shadow = new GameObject("Shadow", root.Transform).AddComponent<SpriteRenderer>();
        shadow.Sprite = Sprite.Of(ShapeKind.Circle, new Vector2(0.9f, 0.3f), new Color(0, 0, 0, 0.35f));
        shadow.SortingLayer = UnitFigure.UnitLayer;
        var go = new GameObject("Gem", root.Transform);
        go.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        var gem = go.AddComponent<SpriteRenderer>();
        gem.Sprite = new Sprite { Shape = ShapeKind.Polygon, Size = new Vector2(0.8f, 1.2f), Points = [new(0, 0.6f), new(0.4f, 0), new(0, -0.6f), new(-0.4f, 0)] };
        gem.Color = colour;
        gem.SortingLayer = UnitFigure.UnitLayer;
        gem.SortingOrder = 1;
        var damagePos = new GameObject("DamagePos", root.Transform).Transform;
        damagePos.LocalPosition = new Vector3(0, 1.4f, 0);
        return (gem, damagePos);
    }
}
