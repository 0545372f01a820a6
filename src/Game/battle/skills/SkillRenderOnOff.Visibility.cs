using Game.Battle.Feedback;
using Game.Platform;

namespace Game.Battle.Skills;

// The part of the skill-visuals switch the hit effects read; the switch is the run's.
public partial class SkillRenderOnOff
{
    /// <summary>Whether skill and hit visuals are drawn; the skill-visuals option sets it.</summary>
    public static bool isSkillVisible
    {
        get => GameContext.Current.Get<EffectOptions>().ShowsSkillVisuals;
        set => GameContext.Current.Get<EffectOptions>().ShowsSkillVisuals = value;
    }
}
