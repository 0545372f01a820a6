using Game.Core.Saving;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Offers;

/// <summary>
/// The battle pass's two counters, kills and summoned items, kept in the Remains row as decimal text. They count
/// whether or not the pass screen is up: the pass counts its kill and summon events into them and reads its
/// reached levels from them.
/// </summary>
public sealed class BattlepassCounter : ISavedModel
{
    /// <summary>The Remains column of the kill counter.</summary>
    public const string KillColumn = "kC";

    /// <summary>The Remains column of the summon counter.</summary>
    public const string SommonColumn = "sC";

    /// <summary>The most kills the counter holds.</summary>
    public const ulong KillCap = 900000000000000;

    /// <summary>The most summoned items the counter holds.</summary>
    public const ulong SommonCap = 999999999999999;

    /// <summary>The run's counters, created on first use.</summary>
    public static BattlepassCounter Get() => GameContext.Current.Get<BattlepassCounter>();

    /// <summary>Enemies killed, up to <see cref="KillCap"/>.</summary>
    public ulong KillCount { get; private set; }

    /// <summary>Items and skill cards summoned with gems, tickets or ads, up to <see cref="SommonCap"/>.</summary>
    public ulong SommonCount { get; private set; }

    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>Adds kills, stopping at the cap; with <paramref name="needSave"/> the counter is recorded.</summary>
    public void CheckKillProgress(ulong add, bool needSave) => KillCount = Count(KillCount, add, KillCap, KillColumn, needSave);

    /// <summary>Adds summoned items, stopping at the cap; with <paramref name="needSave"/> the counter is recorded.</summary>
    public void CheckSommonProgress(ulong add, bool needSave) => SommonCount = Count(SommonCount, add, SommonCap, SommonColumn, needSave);

    /// <summary>Takes both counters from the Remains row; nothing is recorded again.</summary>
    /// <exception cref="SavedRowException">A counter is missing or is no unsigned number.</exception>
    public void Load(SavedRow row) => (KillCount, SommonCount) = (Math.Min(row.GetUlong(KillColumn), KillCap), Math.Min(row.GetUlong(SommonColumn), SommonCap));

    /// <summary>Records both counters.</summary>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, KillColumn, KillCount);
        recorder.AddParamData(Table, SommonColumn, SommonCount);
    }

    // A run without a player-data store (the field test scene) counts for itself.
    private static ulong Count(ulong counter, ulong add, ulong cap, string column, bool needSave)
    {
        var counted = add >= cap - counter ? cap : counter + add;
        if (needSave) GameContext.Current.TryRegistered<IPlayerDataRecorder>()?.AddParamData(TableName.Remains, column, counted);
        return counted;
    }
}
