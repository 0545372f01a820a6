namespace Game.Battle.Feedback;

/// <summary>The run's switches of the battle's visual feedback, which the player options set.</summary>
public sealed class EffectOptions
{
    /// <summary>Whether damage numbers are drawn (the "dmg" option).</summary>
    public bool ShowsDamageNumbers { get; set; } = true;

    /// <summary>Whether skill and hit visuals are drawn (the "fx" option).</summary>
    public bool ShowsSkillVisuals { get; set; } = true;
}
