using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Achievements;

// Claiming pays gems and achievement experience; a repeatable or cumulative achievement pays every whole target at
// once and keeps the remainder.
public partial class ArchiveGrowth
{
    /// <summary>The progress a row shows: the counter (the target once claimed) for types 1 to 24, total less
    /// baseline for 25 to 33, the tier total for the tier, 0 for any other value.</summary>
    public ulong ArchiveValue(ArchiveType type) => type == ArchiveType.Tier
        ? _totals[(int)type]
        : (uint)type is >= 1 and < TypeCount ? Value((int)type) : 0;

    private ulong Value(int t)
    {
        if (IsCumulative(t)) return Minus(_totals[t], _cells[t].Get);
        var counter = _cells[t].Get;
        return IsPeriodic(t) && counter == ClaimedMarker ? _needList[t].need : counter;
    }

    /// <summary>Claims one achievement: pays its gems and experience and tells its row.</summary>
    /// <param name="type">The achievement.</param>
    /// <param name="reward">The gems paid; 0 when refused.</param>
    /// <param name="remain">The value the row shows afterwards; 0 when refused.</param>
    /// <returns>False, with nothing changed or recorded, below the target, outside the achievements, or for a daily
    /// or weekly achievement already claimed this period.</returns>
    public bool Archive(ArchiveType type, out ulong reward, out ulong remain)
    {
        reward = 0;
        remain = 0;
        var t = (int)type;
        if (t is < 1 or >= TypeCount) return false;
        // The claimed marker is the largest count there is: it must not read as progress.
        if (IsPeriodic(t) && _cells[t].Get == ClaimedMarker) return false;
        var entry = _needList[t];
        var value = Value(t);
        if (value < entry.need) return false;

        ulong times = 1;
        if (IsPeriodic(t))
        {
            _cells[t].Get = ClaimedMarker;
            if (IsDaily(t))
            {
                CountPeriod((int)ArchiveType.WeeklyDayCount, 1);
                CountRepeatable((int)ArchiveType.DailyCount, 1);
            }
            else CountRepeatable((int)ArchiveType.WeeklyCount, 1);
            remain = entry.need;
            _receivable[t] = false;
            TellValue(t, remain);
            TellStatus(t, ArchiveStatus.Received);
        }
        else
        {
            times = value / entry.need;
            remain = value - times * entry.need;
            if (IsRepeatable(t)) _cells[t].Get = remain;
            else _cells[t].Get += times * entry.need;
            _receivable[t] = false;
            TellValue(t, remain);
            TellStatus(t, ArchiveStatus.NotEnough);
        }
        Record(t);
        if (EarnExp(Times(entry.exp, times))) RecordLevel(ArchLevel, _level.Get);
        RecordLevel(ArchExp, _exp.Get);
        reward = Times(entry.reward, times);
        Remains.Get.EarnGem(reward);
        return true;
    }

    /// <summary>Adds achievement experience; the level rises while a next level's row exists and the experience
    /// reaches the current level's <c>point</c>. At the top row the experience is kept and the level stays.</summary>
    /// <returns>Whether the level rose.</returns>
    public bool EarnExp(ulong gain)
    {
        var level = _level.Get;
        var exp = Plus(_exp.Get, gain);
        while (level < TopLevel && exp >= RowOf(level).point)
        {
            exp -= RowOf(level).point;
            level++;
        }
        var rose = level != _level.Get;
        if (rose)
        {
            _level.Get = level;
            ApplyAchive();
        }
        _exp.Get = exp;
        TellExp();
        return rose;
    }

    /// <summary>Puts the current level's all-damage bonus into the stat sheet.</summary>
    public void ApplyAchive() => Statistics.Get.XDamage_Archive = RowOf(_level.Get).increase;

    private void Record(int t) => Recorder?.AddParamData(TableName.BattlePass, _needList[t].param, _cells[t].Get);

    private void RecordLevel(string column, ulong value) => Recorder?.AddParamData(TableName.BattlePass, column, value);

    // The field played without the player-data store (the field test scene) counts for itself.
    private static IPlayerDataRecorder? Recorder => GameContext.Current.TryRegistered<IPlayerDataRecorder>();
}
