using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Offers;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Achievements;

// Table BattlePass: the level, its experience and one counter or baseline per achievement under its authored key.
public partial class ArchiveGrowth : ISavedModel
{
    /// <summary>Saved achievement level.</summary>
    public const string ArchLevel = "ArchLevel";

    /// <summary>Saved experience toward the next achievement level.</summary>
    public const string ArchExp = "ArchExp";

    /// <summary>The BattlePass row as read at start (the pass keeps its own keys there); null before.</summary>
    public JsonNode? SavedRow { get; private set; }

    /// <inheritdoc/>
    public TableName Table => TableName.BattlePass;

    /// <summary>Restores the book from the BattlePass row; a first start records the starting state. The kill total
    /// starts from the pass's kill counter, read before this row.</summary>
    /// <exception cref="SavedRowException">A saved value is no unsigned number; nothing is changed or recorded.</exception>
    public void Load(SavedRow row)
    {
        if (row.Has(ArchLevel))
        {
            var level = Math.Max(row.GetUlong(ArchLevel), 1);
            var exp = row.Has(ArchExp) ? row.GetUlong(ArchExp) : 0;
            var cells = new ulong[TypeCount];
            for (var t = 1; t < TypeCount; t++)
                if (row.Has(_needList[t].param)) cells[t] = row.GetUlong(_needList[t].param);
            (_level.Get, _exp.Get) = (level, exp);
            for (var t = 1; t < TypeCount; t++) _cells[t].Get = cells[t];
        }
        else if (Recorder is { } recorder) Write(recorder);
        SavedRow = row.Node;
        _totals[(int)ArchiveType.Kill] = Math.Min(BattlepassCounter.Get().KillCount, MAXARCHIVE);
        ApplyAchive();
        Reevaluate();
    }

    /// <summary>Records the level, its experience and every counter and baseline.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, ArchLevel, _level.Get);
        recorder.AddParamData(Table, ArchExp, _exp.Get);
        for (var t = 1; t < TypeCount; t++) recorder.AddParamData(Table, _needList[t].param, _cells[t].Get);
    }

    // Sets every claimable flag from the loaded state and records the counters again.
    private void Reevaluate()
    {
        CountPeriod((int)ArchiveType.WeeklyDayCount, 0);
        foreach (var kind in (ReadOnlySpan<ArchiveType>)[ArchiveType.Clear, ArchiveType.SommonEquip, ArchiveType.Fusion,
                     ArchiveType.SommonSkill, ArchiveType.Dismentle, ArchiveType.Play, ArchiveType.DailyCount,
                     ArchiveType.WeeklyCount, ArchiveType.Talent, ArchiveType.Kill])
            Count(kind, 0);
        for (var kind = ArchiveType.Power; kind <= ArchiveType.Tier; kind++) Count(kind, 0);
    }
}
