/*
 * Assembles a unit's picture from plain shapes and measures how far it reaches. Build hangs the
 * shadow and health bar on the root and the rest on a "Figure" pivot; LateUpdate mirrors, scales,
 * shifts and tilts that pivot, so the shadow and bar stay level while the body moves. Renderers
 * gathered in _parts share the pose's alpha, while the shadow, flash, trail, swoosh and bar are
 * kept in fields because each gets an alpha of its own. The bar helpers serve both Build and the
 * public measurements, so the two agree.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.UI.Hud;

namespace Game.Battle.Units;

public sealed partial class UnitFigure
{
    /// <summary>The sorting layer of the units, above the ground and below the skill effects.</summary>
    public const int UnitLayer = 2;

    /// <summary>Builds the drawn parts of a unit under <paramref name="root"/> and the figure that poses them.</summary>
    public static UnitFigure Build(GameObject root, UnitLook look, Animator anim, UnitControl unit)
    {
        var figure = root.AddComponent<UnitFigure>();
        figure._anim = anim;
        figure._unit = unit;
        var size = look.BodySize;
        figure._bodySize = size;
        figure._shadow = Part(root.Transform, "Shadow", ShapeKind.Circle, new Vector2(size.X * 1.1f, size.X * 0.35f), new Color(0, 0, 0, 0.35f), new Vector2(0, 0.02f));
        var pivot = new GameObject("Figure", root.Transform);
        figure._pivot = pivot.Transform;

        // The order of adding is the drawing order: Sort gives entry i the sorting order base + 2
        // + i, so a later part covers an earlier one. The object names matter too, since Wear
        // looks up "Cape", "Helm" and "Blade" in this list.
        var parts = new List<SpriteRenderer>();
        var bodyY = size.Y / 2;
        if (look.HasHead)
        {
            // The hero's cape hangs behind the body.
            parts.Add(Part(pivot.Transform, "Cape", ShapeKind.RoundedRectangle, new Vector2(size.X * 0.7f, size.Y * 0.9f), new Color(0.85f, 0.15f, 0.2f), new Vector2(-0.12f, bodyY + 0.05f), 0.08f));
        }
        var body = Part(pivot.Transform, "Body", look.Body, size, look.BodyColor, new Vector2(0, bodyY), Math.Min(size.X, size.Y) * 0.3f);
        figure._body = body;
        parts.Add(body);
        // Eye height for a headless figure, a little above the middle of the body; the head branch
        // below replaces it with a height on the face.
        var eyeY = bodyY + size.Y * 0.12f;
        if (look.HasHead)
        {
            var head = Part(pivot.Transform, "Head", ShapeKind.Circle, new Vector2(0.38f, 0.38f), new Color(1f, 0.85f, 0.7f), new Vector2(0.02f, size.Y + 0.15f));
            parts.Add(head);
            parts.Add(Part(pivot.Transform, "Helm", ShapeKind.RoundedRectangle, new Vector2(0.42f, 0.16f), look.BodyColor, new Vector2(0.0f, size.Y + 0.3f), 0.06f));
            eyeY = size.Y + 0.16f;
        }
        if (look.Horns)
        {
            var hornSize = new Vector2(size.X * 0.16f, size.Y * 0.35f);
            parts.Add(Part(pivot.Transform, "HornL", ShapeKind.Capsule, hornSize, look.AccentColor, new Vector2(-size.X * 0.3f, size.Y + hornSize.Y * 0.3f)));
            parts.Add(Part(pivot.Transform, "HornR", ShapeKind.Capsule, hornSize, look.AccentColor, new Vector2(size.X * 0.3f, size.Y + hornSize.Y * 0.3f)));
        }
        // Eyes grow with the body but never shrink below 0.07: a body 0.5 wide would give 0.06 and
        // gets 0.07, one 1.5 wide gets 0.18.
        var eye = new Vector2(Math.Max(0.07f, size.X * 0.12f), Math.Max(0.07f, size.X * 0.12f));
        // Both eyes sit off-centre towards positive X because the figure is built facing right;
        // LateUpdate turns it left by negating the pivot's X scale.
        parts.Add(Part(pivot.Transform, "EyeFront", ShapeKind.Circle, eye, look.EyeColor, new Vector2(size.X * (look.HasHead ? 0.1f : 0.22f), eyeY)));
        parts.Add(Part(pivot.Transform, "EyeBack", ShapeKind.Circle, eye, look.EyeColor, new Vector2(size.X * (look.HasHead ? -0.06f : -0.08f), eyeY)));
        if (look.Weapon > 0)
        {
            // The hand is the joint of the swing: LateUpdate rotates its transform, and the blade
            // turns with it as a child. The blade is raised by half its length so that it turns
            // about its lower end instead of its middle.
            var hand = new GameObject("Hand", pivot.Transform);
            hand.Transform.LocalPosition = new Vector3(size.X * 0.45f, bodyY, 0);
            var blade = Part(hand.Transform, "Blade", ShapeKind.RoundedRectangle, new Vector2(0.12f, look.Weapon), look.AccentColor, new Vector2(0, look.Weapon / 2), 0.05f);
            parts.Add(blade);
            // The grip is drawn by the hand object itself, so _weapon.Transform is the joint that
            // the pose's Swing turns. It joins the list after the blade and so covers the blade's
            // foot.
            figure._weapon = hand.AddComponent<SpriteRenderer>();
            figure._weapon.Sprite = Sprite.Of(ShapeKind.Rectangle, new Vector2(0.26f, 0.08f), new Color(0.55f, 0.35f, 0.15f));
            figure._weapon.SortingLayer = UnitLayer;
            parts.Add(figure._weapon);
            var swoosh = Part(pivot.Transform, "Swoosh", ShapeKind.Capsule, new Vector2(look.Weapon * 1.5f, 0.3f), new Color(1f, 1f, 0.85f, 0.85f), new Vector2(size.X * 0.5f + look.Weapon * 0.5f, bodyY + 0.15f));
            swoosh.Transform.LocalRotation = -25;
            // Starts unseen and stays out of _parts, or the shared alpha would show it in ordinary
            // poses; only the pose's Slash brings it up. The trail and the flash below follow the
            // same rule.
            swoosh.Alpha = 0;
            figure._swoosh = swoosh;
        }
        if (look.HasHead)
        {
            var trail = Part(pivot.Transform, "DashTrail", ShapeKind.Capsule, new Vector2(1.8f, size.Y * 0.8f), new Color(0.4f, 0.9f, 1f, 0.6f), new Vector2(-1.0f, bodyY));
            trail.Alpha = 0;
            figure._trail = trail;
        }
        // A white copy of the body's shape, 5% larger so that it covers the body's edge when a hit
        // lights it up.
        var flash = Part(pivot.Transform, "Flash", look.Body, size * 1.05f, new Color(1, 1, 1), new Vector2(0, bodyY), Math.Min(size.X, size.Y) * 0.3f);
        flash.Alpha = 0;
        figure._flash = flash;
        figure._parts = parts.ToArray();

        var barY = BarHeight(look);
        var barWidth = BarWidth(look);
        // TrackHealth needs the width of the full fill to keep its left end in place as it
        // shrinks: at half health a 0.7 bar is scaled to 0.35 and moved by -0.175.
        figure._barWidth = barWidth;
        figure._barBack = Part(root.Transform, "BarBack", ShapeKind.Rectangle, new Vector2(barWidth + BarRim, BarThickness), new Color(0.1f, 0.1f, 0.1f), new Vector2(0, barY));
        figure._barFill = Part(root.Transform, "BarFill", ShapeKind.Rectangle, new Vector2(barWidth, 0.08f), look.BarColor, new Vector2(0, barY));
        return figure;
    }

    /// <summary>How far a figure of <paramref name="look"/> reaches up from its feet: the top of its health bar.</summary>
    public static float Height(UnitLook look) => BarHeight(look) + BarThickness / 2;

    /// <summary>How far a figure of <paramref name="look"/> reaches to either side of its feet.</summary>
    public static float HalfWidth(UnitLook look) => Math.Max(BarWidth(look) + BarRim, look.BodySize.X) / 2;

    private const float BarThickness = 0.13f;
    /// <summary>
    /// Total extra width of the bar's back over its fill, 0.03 on either side.
    /// </summary>
    private const float BarRim = 0.06f;

    /// <summary>
    /// Leaves room for what stands above the body: a horned body 1.6 high without a head gets 1.6 +
    /// 0.25 + 0.48 = 2.33.
    /// </summary>
    private static float BarHeight(UnitLook look) =>
        look.BodySize.Y + (look.HasHead ? 0.6f : 0.25f) + (look.Horns ? look.BodySize.Y * 0.3f : 0);

    private static float BarWidth(UnitLook look) => Math.Max(0.7f, look.BodySize.X);

    /// <summary>
    /// Makes one child object with its own new Sprite, placed relative to the parent.
    /// </summary>
    private static SpriteRenderer Part(Transform parent, string name, ShapeKind shape, Vector2 size, Color color, Vector2 at, float corner = 0)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite { Shape = shape, Size = size, Color = color, CornerRadius = corner };
        renderer.SortingLayer = UnitLayer;
        return renderer;
    }
}
