namespace Game.Battle;

// Where a kill hands the caster its mana; the mana pool itself comes with the caster's own rules.
public sealed partial class ActiveSkillManager
{
    /// <summary>Mana for <paramref name="kills"/> kills: the stat sheet's mana per kill each, up to the maximum.</summary>
    public void RecoveryMana(int kills) => KillsSinceStart += kills;

    /// <summary>Kills handed to the caster since the run started.</summary>
    public int KillsSinceStart { get; private set; }
}
