using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Data;

namespace Game.StartUp.Loading;

/// <summary>The options file follows the auto switches of the models that hold them.</summary>
internal static class EnvironmentDataFollowing
{
    /// <summary>
    /// Stores every later change of the auto-dash flag, the continue choice and automatic casting of these models
    /// in the options file; following a model twice still stores each change once.
    /// </summary>
    public static void Follow(this EnvironmentData options, LevelGrowth? level, StagePlanner? planner, ActiveSkillManager? caster)
    {
        if (level is not null)
        {
            level.AutoInitiateDashChanged -= options.OnAutoDash;
            level.AutoInitiateDashChanged += options.OnAutoDash;
        }
        if (planner is not null)
        {
            planner.ContinueChanged -= options.OnContinue;
            planner.ContinueChanged += options.OnContinue;
        }
        if (caster is not null)
        {
            caster.AutoActivateChanged -= options.OnAutoSkill;
            caster.AutoActivateChanged += options.OnAutoSkill;
        }
    }
}
