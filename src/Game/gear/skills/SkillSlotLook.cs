using Engine.Core;
using Engine.Rendering;
using Game.Battle.Skills;

namespace Game.Gear.Skills;

/// <summary>
/// The colours of a skill slot: the outline by the skill's grade and the tint of a skill that cannot be cast; and
/// the drawn picture of a skill the scene gives none.
/// </summary>
public static class SkillSlotLook
{
    /// <summary>The icon's tint while the skill is neither ready nor cooling down.</summary>
    public static readonly Color Unavailable = new(0.254717f, 0.254717f, 0.254717f, 1);

    /// <summary>The outline of a skill of <paramref name="grade"/>; clear for the grades without one of their own.</summary>
    public static Color Outline(Grade grade) => grade switch
    {
        Grade.Magic => new Color(0.2392157f, 0.9882354f, 0.0156863f, 1),
        Grade.Epic => new Color(1, 0.0039216f, 0.9367695f, 1),
        Grade.Unique => new Color(1, 0.8712591f, 0.0039216f, 1),
        Grade.Legend => new Color(1, 0.4506710f, 0.0039216f, 1),
        _ => Color.Clear,
    };

    /// <summary>A disc whose colour goes once round the colour wheel over the skills, so no two look alike.</summary>
    public static Sprite Picture(SkillType type)
    {
        var hue = ((int)type - (int)SkillType.Lightning) / 26f;
        var (sin, cos) = MathF.SinCos(hue * MathF.Tau);
        return new Sprite { Shape = ShapeKind.Circle, Color = new Color(0.55f + 0.4f * sin, 0.55f + 0.4f * MathF.Sin(hue * MathF.Tau + 2.1f), 0.55f + 0.4f * cos) };
    }
}
