using Game.Platform;

namespace Game.Offers;

/// <summary>The battle pass of the run; for now only the level track's update.</summary>
public partial class BattlepassPopupUI
{
    /// <summary>The battle pass of the run, made on first use (a test provides its own).</summary>
    public static BattlepassPopupUI instance => GameContext.Current.Get<BattlepassPopupUI>();

    /// <summary>Recomputes the level track from the player level; records nothing.</summary>
    public virtual void CheckLevelProgress(int pLevel, bool forceUpdate)
    {
    }

    /// <summary>Counts kills toward the kill track.</summary>
    public virtual void CheckKillProgress(int count, bool forceUpdate, bool save)
    {
    }

    /// <summary>Recomputes the stage track from a newly cleared stage key.</summary>
    public virtual void CheckStageProgress(ulong stageKey, bool forceUpdate)
    {
    }
}
