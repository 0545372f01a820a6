/*
 * Repaints a built figure in its worn costume. Wear finds the parts by the object names Build gave
 * them and swaps their sprites, then adds boots and accessory marks through Ensure, which creates
 * each one once and reuses it on later calls. Added parts join _parts, so they fade and sort with
 * the rest of the figure. Wear has to come after Build, which sets the pivot, the body and the
 * parts.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Growth.Costumes;

namespace Game.Battle.Units;

// The hero drawn in its worn costume: the cloth paints the body, the hair the helm, the weapon the blade, the boots a
// pair of boots at the feet; each part's accessory sits on it as a small mark of its own.
public sealed partial class UnitFigure
{
    private static readonly Vector2 BootSize = new(0.2f, 0.12f);

    /// <summary>Draws the worn parts; a figure without a head (an enemy) is left as it is.</summary>
    public void Wear(CostumeData.WornLooks looks)
    {
        if (_pivot is null || _body is null) return;
        Paint(_body, looks.cloth);
        // The cape takes the cloth's colour at 60% brightness to stand out from the body, and
        // keeps its own shape when the cloth changes the body's. A figure without this part skips
        // the step, as with the helm and blade.
        if (Find("Cape") is { } cape) Paint(cape, looks.cloth with { colour = Darker(looks.cloth.colour) }, keepShape: true);
        if (Find("Helm") is { } helm) Paint(helm, looks.hair);
        if (Find("Blade") is { } blade) Paint(blade, looks.weapon);
        Paint(Ensure("BootFront", new Vector2(0.1f, 0.06f), BootSize), looks.boots);
        Paint(Ensure("BootBack", new Vector2(-0.12f, 0.06f), BootSize), looks.boots);
        Accessory("ClothMark", new Vector2(0, _bodySize.Y * 0.5f), looks.cloth);
        Accessory("HairMark", new Vector2(0, _bodySize.Y + 0.46f), looks.hair);
        Accessory("WeaponMark", new Vector2(_bodySize.X * 0.45f, _bodySize.Y * 0.5f + 0.95f), looks.weapon);
        Accessory("BootsMark", new Vector2(0.1f, 0.16f), looks.boots);
    }

    private SpriteRenderer? Find(string name) => _parts.FirstOrDefault(p => p.GameObject.Name == name);

    /// <summary>
    /// The position and size count only when the part is first made; a later call returns the
    /// existing part unchanged.
    /// </summary>
    private SpriteRenderer Ensure(string name, Vector2 at, Vector2 size)
    {
        if (Find(name) is { } found) return found;
        var part = Part(_pivot!, name, ShapeKind.RoundedRectangle, size, Color.White, at, 0.04f);
        _parts = [.. _parts, part];
        return part;
    }

    private void Accessory(string name, Vector2 at, CostumeData.CostumeLook look)
    {
        var mark = Ensure(name, at, new Vector2(0.16f));
        // A mark is created even for "none" and merely switched off, so a later costume can switch
        // it on again.
        mark.GameObject.SetActive(look.accessory != "none");
        var (shape, size, colour) = look.accessory switch
        {
            "star" or "gem" => (ShapeKind.Circle, new Vector2(0.14f), new Color(1f, 0.95f, 0.5f)),
            "crown" or "band" => (ShapeKind.Rectangle, new Vector2(0.34f, 0.1f), new Color(1f, 0.82f, 0.2f)),
            "horn" or "spike" => (ShapeKind.Capsule, new Vector2(0.08f, 0.26f), new Color(0.95f, 0.92f, 0.85f)),
            "wing" or "leaf" or "fur" => (ShapeKind.Capsule, new Vector2(0.28f, 0.1f), Lighter(look.colour)),
            _ => (ShapeKind.Circle, new Vector2(0.16f), new Color(1f, 0.45f, 0.1f)),
        };
        mark.Sprite = new Sprite { Shape = shape, Size = size, Color = colour, CornerRadius = 0.03f };
    }

    /// <summary>
    /// Builds a new sprite from the old one's size and corner radius, so a costume changes colour
    /// and shape but not proportions. The part must already have a sprite.
    /// </summary>
    private static void Paint(SpriteRenderer part, CostumeData.CostumeLook look, bool keepShape = false)
    {
        var old = part.Sprite!;
        part.Sprite = new Sprite { Shape = keepShape ? old.Shape : look.shape, Size = old.Size, Color = look.colour, CornerRadius = old.CornerRadius };
    }

    private static Color Darker(Color c) => new(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f, c.A);

    /// <summary>
    /// Moves each channel halfway to white, so 0.2 becomes 0.6; alpha is kept.
    /// </summary>
    private static Color Lighter(Color c) => new(c.R + (1 - c.R) * 0.5f, c.G + (1 - c.G) * 0.5f, c.B + (1 - c.B) * 0.5f, c.A);
}
