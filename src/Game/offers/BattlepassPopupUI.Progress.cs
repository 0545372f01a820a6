using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Wallet;
using Game.Gear.Summon;

namespace Game.Offers;

// What the pass hears of play, and the checks that move its tracks. The screens redraw from the model, so a forced
// check differs from another only in that the level may not have moved.
public partial class BattlepassPopupUI
{
    /// <summary>Kills count toward the kill track, recorded for saving.</summary>
    public static void OnEnemiesKilled(in EnemiesKilled e) => instance.CheckKillProgress((ulong)e.Count, false, true);

    /// <summary>Every paid equipment summon counts its items toward the summon track.</summary>
    public static void OnEquipmentSummoned(in EquipmentSummoned e) => instance.CheckSommonProgress((ulong)e.Count, false, true);

    /// <summary>Every paid skill summon counts its cards toward the summon track.</summary>
    public static void OnSkillsSummoned(in SkillsSummoned e) => instance.CheckSommonProgress((ulong)e.Count, false, true);

    /// <summary>The new level moves the level track.</summary>
    public static void OnLevelReached(in LevelReached e) => instance.CheckLevelProgress(e.Level, false);

    /// <summary>A first clear's stage key moves the stage track.</summary>
    public static void OnStageCleared(in StageCleared e)
    {
        if (e.FirstClear) instance.CheckStageProgress(e.Key, false);
    }

    /// <summary>Adds kills to the counter (recorded with <paramref name="needSave"/>) and moves the kill track.</summary>
    public virtual void CheckKillProgress(ulong add, bool forceUpdate, bool needSave)
    {
        var counter = BattlepassCounter.Get();
        counter.CheckKillProgress(add, needSave);
        Apply(BattlepassType.Kill, (long)counter.KillCount);
    }

    /// <summary>Adds summoned items to the counter (recorded with <paramref name="needSave"/>) and moves the summon track.</summary>
    public virtual void CheckSommonProgress(ulong add, bool forceUpdate, bool needSave)
    {
        var counter = BattlepassCounter.Get();
        counter.CheckSommonProgress(add, needSave);
        Apply(BattlepassType.Sommon, (long)counter.SommonCount);
    }

    /// <summary>Moves the stage track to a cleared stage's key; records nothing.</summary>
    public virtual void CheckStageProgress(ulong stageKey, bool forceUpdate) =>
        Apply(BattlepassType.Stage, (long)Math.Min(stageKey, int.MaxValue));

    /// <summary>Moves the level track to the player level; records nothing.</summary>
    public virtual void CheckLevelProgress(int pLevel, bool forceUpdate) => Apply(BattlepassType.Level, pLevel);

    /// <summary>Moves the stage track to the best cleared stage.</summary>
    public void UpdateStageProgress() => CheckStageProgress(StagePlanner.Get().ClearNumber.Key, true);

    /// <summary>Moves the level track to the player level.</summary>
    public void UpdateLevelProgress() => CheckLevelProgress(LevelGrowth.Get.Level, true);

    /// <summary>Redraws the kill track, recording the kill counter again.</summary>
    public void UpdateKillProgress() => CheckKillProgress(0, true, true);

    /// <summary>Redraws the summon track.</summary>
    public void UpdateSommonProgress() => CheckSommonProgress(0, true, false);

    // A claim redraws its track from where the track's value is now, recording nothing.
    private void Refresh(BattlepassType type)
    {
        switch (type)
        {
            case BattlepassType.Stage: UpdateStageProgress(); break;
            case BattlepassType.Level: UpdateLevelProgress(); break;
            case BattlepassType.Kill: CheckKillProgress(0, true, false); break;
            default: UpdateSommonProgress(); break;
        }
    }
}
