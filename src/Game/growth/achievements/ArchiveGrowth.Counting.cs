using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.StatTracks;

namespace Game.Growth.Achievements;

// The event sink: each kind feeds its daily, weekly and repeatable (or cumulative) achievement; a count of 0
// re-evaluates without counting. The level kinds re-read their figure from the system that owns it.
public partial class ArchiveGrowth
{
    /// <summary>Feeds the achievements of the type; kinds below <see cref="ArchiveType.WeeklyDayCount"/> are not reported.</summary>
    public virtual void Add(ArchiveType type, ulong count) => Count(type, count);

    private void Count(ArchiveType type, ulong count)
    {
        switch (type)
        {
            case ArchiveType.Kill: AddKillMonster(count); break;
            case ArchiveType.Clear: CountThree(ArchiveType.DailyClear, ArchiveType.WeeklyClear, ArchiveType.Clear, count); break;
            case ArchiveType.SommonEquip: CountThree(ArchiveType.DailySommonEquip, ArchiveType.WeeklySommonEquip, ArchiveType.SommonEquip, count); break;
            case ArchiveType.Fusion: CountThree(ArchiveType.DailyFusion, ArchiveType.WeeklyFusion, ArchiveType.Fusion, count); break;
            case ArchiveType.SommonSkill: CountThree(ArchiveType.DailySommonSkill, ArchiveType.WeeklySommonSkill, ArchiveType.SommonSkill, count); break;
            case ArchiveType.Dismentle: CountThree(ArchiveType.DailyDismentle, ArchiveType.WeeklyDismentle, ArchiveType.Dismentle, count); break;
            case ArchiveType.Play: CountThree(ArchiveType.DailyPlay, ArchiveType.WeeklyPlay, ArchiveType.Play, count); break;
            case ArchiveType.WeeklyDayCount: CountPeriod((int)type, count); break;
            case ArchiveType.DailyCount or ArchiveType.WeeklyCount or ArchiveType.Talent: CountRepeatable((int)type, count); break;
            case ArchiveType.Stage: AddStageClear(); break;
            case >= ArchiveType.Power and <= ArchiveType.Tier: ReadTotal(type); break;
        }
    }

    /// <summary>Re-counts the cleared stages from the stage planner's highest cleared stage; called on every first clear.</summary>
    public virtual void AddStageClear() => ReadTotal(ArchiveType.Stage);

    private void AddKillMonster(ulong count)
    {
        CountPeriod((int)ArchiveType.DailyKill, count);
        CountPeriod((int)ArchiveType.WeeklyKill, count);
        const int kill = (int)ArchiveType.Kill;
        _totals[kill] = Math.Min(Plus(_totals[kill], count), MAXARCHIVE);
        Evaluate(kill);
    }

    private void CountThree(ArchiveType daily, ArchiveType weekly, ArchiveType repeatable, ulong count)
    {
        CountPeriod((int)daily, count);
        CountPeriod((int)weekly, count);
        CountRepeatable((int)repeatable, count);
    }

    private void CountPeriod(int t, ulong count)
    {
        var cell = _cells[t];
        if (cell.Get == ClaimedMarker)
        {
            _receivable[t] = false;
            TellStatus(t, ArchiveStatus.Received);
            return;
        }
        var need = _needList[t].need;
        var sum = Plus(cell.Get, count);
        cell.Get = Math.Min(sum, need);
        Record(t);
        _receivable[t] = sum >= need;
        TellValue(t, cell.Get);
        TellStatus(t, sum >= need ? ArchiveStatus.Enough : ArchiveStatus.NotEnough);
    }

    private void CountRepeatable(int t, ulong count)
    {
        _cells[t].Get = Math.Min(Plus(_cells[t].Get, count), MAXARCHIVE);
        Record(t);
        Evaluate(t);
    }

    private void ReadTotal(ArchiveType type)
    {
        _totals[(int)type] = type switch
        {
            ArchiveType.Power => (ulong)Math.Max(BasicStatGrowth.Get().Power, 0),
            ArchiveType.Condition => (ulong)Math.Max(BasicStatGrowth.Get().Condition, 0),
            ArchiveType.EquipLevel => (ulong)Math.Max(EquipmentManager.Get().TotalLevel(), 0),
            ArchiveType.EquipAwakenLevel => (ulong)Math.Max(EquipmentManager.Get().TotalAwakenLevel(), 0),
            ArchiveType.SkillLevel => (ulong)Math.Max(SkillGrowth.Get().TotalLevel, 0),
            ArchiveType.SkillAwakenLevel => (ulong)Math.Max(SkillGrowth.Get().TotalAwakenLevel, 0),
            ArchiveType.PlayerLevel => (ulong)Math.Max(LevelGrowth.Get.Level, 0),
            ArchiveType.Stage => StageTotal(StagePlanner.Get().ClearNumber),
            // The tier dungeon keeps no level yet: the tier total stays as it is.
            _ => _totals[(int)type],
        };
        Evaluate((int)type);
    }

    /// <summary>The number of stages cleared up to <paramref name="cleared"/>: 140 a grade, 20 a main stage.</summary>
    public static ulong StageTotal(StageNumber cleared) =>
        cleared.grade == 0 || cleared.main == 0 ? cleared.sub : (cleared.grade - 1) * 140 + (cleared.main - 1) * 20 + cleared.sub;

    // Repeatable and cumulative: receivable while progress reaches the target; never Received.
    private void Evaluate(int t)
    {
        var value = Value(t);
        var enough = value >= _needList[t].need;
        _receivable[t] = enough;
        TellValue(t, value);
        TellStatus(t, enough ? ArchiveStatus.Enough : ArchiveStatus.NotEnough);
    }
}
