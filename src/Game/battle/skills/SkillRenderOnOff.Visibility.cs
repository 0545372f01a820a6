namespace Game.Battle.Skills;

// The part of the skill-visuals switch the hit effects read.
public partial class SkillRenderOnOff
{
    /// <summary>Whether skill and hit visuals are drawn; the skill-visuals option sets it.</summary>
    public static bool isSkillVisible = true;
}
