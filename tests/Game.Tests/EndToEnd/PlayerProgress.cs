using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Offers;

namespace Game.Tests.EndToEnd;

/// <summary>What a player would call their progress and settings, read from the running game's models.</summary>
internal readonly record struct PlayerProgress(
    int Level, StageNumber Cleared, StageNumber Current, StageNumber Highest, Stat Gold,
    bool Continue, bool AutoDash, bool AutoSkill, ulong Kills, string Skills)
{
    /// <summary>The progress of the running game; the models must be there (the field was reached).</summary>
    public static PlayerProgress Now() => Find() ?? throw new InvalidOperationException("the player level, stage planner or skill caster is missing");

    /// <summary>The progress of the running game, or null while its models are missing.</summary>
    public static PlayerProgress? Find() =>
        LevelGrowth.Get is { } level && StagePlanner.Get() is { } planner && ActiveSkillManager.Get is { } caster
            ? new PlayerProgress(level.Level, planner.ClearNumber, planner.CurrentNumber, planner.MaxNumber, level.Gold,
                planner.IsContinue, level.IsAutoInitiateDash, caster.AutoActivate, BattlepassCounter.Get().KillCount,
                SkillGrowth.Get().GetSkillParam()[SkillGrowth.InfosColumn]?.ToJsonString() ?? "")
            : null;

    /// <summary>Whether nothing of <paramref name="earlier"/> was lost: level, stages, gold and kills at least as high.</summary>
    public bool Keeps(PlayerProgress earlier) =>
        Level >= earlier.Level && Cleared.Key >= earlier.Cleared.Key && Highest.Key >= earlier.Highest.Key &&
        Gold >= earlier.Gold && Kills >= earlier.Kills;

    public override string ToString() =>
        $"level {Level}, cleared {Cleared}, playing {Current}, highest {Highest}, gold {Gold}, " +
        $"continue {Continue}, auto-dash {AutoDash}, auto-skill {AutoSkill}, kills {Kills}, skills {Skills}";
}
