using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Skills;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;

namespace Game.Gear.Summon.UI;

/// <summary>A result cell of the skill summons: the skill's name in its grade's colour.</summary>
public sealed class SommonedSkillIcon : SummonCell
{
    /// <summary>Builds a hidden cell.</summary>
    public static SommonedSkillIcon Create(Component parent, string name, Vector2 size) => Build<SommonedSkillIcon>(parent, name, size);

    /// <summary>Shows <paramref name="skill"/> with its copies; None hides the cell.</summary>
    public void Init(SkillType skill, int count, bool pop = false)
    {
        if (skill == SkillType.None)
        {
            Hide();
            return;
        }
        var grade = SkillGrowth.Get().GetGrade(skill);
        var colour = SkillSlotLook.Outline(grade);
        var name = SkillNames.Of(skill);
        Show(name, colour, (image, mark) =>
        {
            image.Color = colour.Fade(0.5f);
            image.Sprite = new Sprite { Shape = ShapeKind.Circle };
            mark.Value = name.Length > 0 ? name[..1] : "";
        }, count, grade, pop);
    }
}
