using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Wallet;

namespace Game.Data;

// The three auto switches are set where they act (the dash toggle on the level model, the auto-skill toggle on the
// caster, the continue toggle on the planner); the options follow each change so the file always holds the choice.
public sealed partial class EnvironmentData
{
    /// <summary>
    /// Stores every later change of the auto-dash flag, the continue choice and automatic casting of these models
    /// in the options file; following a model twice still stores each change once.
    /// </summary>
    public void Follow(LevelGrowth? level, StagePlanner? planner, ActiveSkillManager? caster)
    {
        if (level is not null)
        {
            level.AutoInitiateDashChanged -= OnAutoDash;
            level.AutoInitiateDashChanged += OnAutoDash;
        }
        if (planner is not null)
        {
            planner.ContinueChanged -= OnContinue;
            planner.ContinueChanged += OnContinue;
        }
        if (caster is not null)
        {
            caster.AutoActivateChanged -= OnAutoSkill;
            caster.AutoActivateChanged += OnAutoSkill;
        }
    }

    private void OnAutoDash(bool on) => AutoInitiateDash = on;

    private void OnContinue(bool on) => IsContinueStage = on;

    private void OnAutoSkill(bool on) => AutoUseSkill = on;
}
