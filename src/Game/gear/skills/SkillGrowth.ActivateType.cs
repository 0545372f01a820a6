namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    /// <summary>How a skill acts in battle.</summary>
    public enum ActivateType
    {
        /// <summary>Cast: a damage or heal object.</summary>
        Active = 0,
        /// <summary>Cast: a timed self-buff.</summary>
        ActiveBurff = 1,
        /// <summary>Never cast: it acts through the stat sheet.</summary>
        Passive = 2,
    }
}
