namespace Game.Data;

// The three auto switches are set where they act (the dash toggle on the level model, the auto-skill toggle on the
// caster, the continue toggle on the planner); the start-up hands these handlers to the models' change events, so
// the file always holds the choice. Each is one method, so handing it over twice still stores each change once.
public sealed partial class EnvironmentData
{
    /// <summary>Stores a change of the auto-dash switch.</summary>
    public void OnAutoDash(bool on) => AutoInitiateDash = on;

    /// <summary>Stores a change of the continue choice.</summary>
    public void OnContinue(bool on) => IsContinueStage = on;

    /// <summary>Stores a change of automatic casting.</summary>
    public void OnAutoSkill(bool on) => AutoUseSkill = on;
}
