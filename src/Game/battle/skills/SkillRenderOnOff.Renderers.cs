using Engine.Core;
using Engine.Rendering;

namespace Game.Battle.Skills;

// The switch of the skill visuals: the listed renderers follow the "fx" option.
public partial class SkillRenderOnOff : Component
{
    internal List<SpriteRenderer> renderers = [];

    /// <summary>Sets the skill-visuals flag and shows or hides the listed renderers; gameplay is unchanged.</summary>
    public void SkillVisible(bool b)
    {
        isSkillVisible = b;
        foreach (var renderer in renderers) renderer.Enabled = b;
    }
}
