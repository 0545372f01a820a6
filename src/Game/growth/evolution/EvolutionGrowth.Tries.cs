using Game.Core.Saving;
using Game.Core.Values;

namespace Game.Growth.Evolution;

// The state, the next step it offers and the try at that step. Steps 1 to the progress are evolved at the level,
// the steps after it at the level below (level 0 meaning not at all).
public sealed partial class EvolutionGrowth
{
    private readonly HiddenLong _level = new(1);
    private readonly HiddenLong _progress = new(0);

    /// <summary>The current level, from 1.</summary>
    public int Level => _level.GetInt;

    /// <summary>How many steps of the current level are evolved, 0 to 9.</summary>
    public int Progress => _progress.GetInt;

    /// <summary>Whether a step is left to evolve: false only at the last level with all nine steps evolved.</summary>
    public bool HasNextStep => Level < _maxLevel || Progress < StepCount;

    /// <summary>The bonus of step <paramref name="progress"/> (1 to 9) at <paramref name="level"/>; 0 outside the chart.</summary>
    public double GetIncrease(int level, int progress) =>
        level >= 0 && level < _chartList.Length && progress is >= 1 and <= StepCount ? _chartList[level].progress[progress].increase : 0;

    /// <summary>The chance of step <paramref name="progress"/> (1 to 9) in whole percent; 0 for any other step.</summary>
    public int GetChance(int progress) => progress is >= 1 and <= StepCount ? _chanceList[progress] / 10 : 0;

    /// <summary>The price of a try at the next step; 0 when no step is left.</summary>
    public ulong GetCost => HasNextStep ? _chartList[Level].progress[Progress + 1].cost : 0;

    /// <summary>Whether <paramref name="eStone"/> pays a try at the next step; false when no step is left.</summary>
    public bool Evolvable(ulong eStone) => HasNextStep && eStone >= GetCost;

    /// <summary>
    /// One try at the next step: with the stones to pay for it, a draw below the step's chance in per mille evolves
    /// it, records the new state and lifts the bonuses. <paramref name="consumed"/> is the price the caller pays for
    /// the try, won or lost (0 when no step is left, which draws nothing); <paramref name="level"/> and
    /// <paramref name="progress"/> are the state after the try.
    /// </summary>
    public bool TryEvolve(ulong eStone, out ulong consumed, out int level, out int progress)
    {
        (consumed, level, progress) = (GetCost, Level, Progress);
        if (!HasNextStep || eStone < consumed) return false;
        var step = progress + 1;
        if (GameRandom.Shared.Next(0, 1000) >= _chanceList[step]) return false;
        progress = step;
        if (progress == StepCount && level < _maxLevel) (level, progress) = (level + 1, 0);
        _level.GetInt = level;
        _progress.GetInt = progress;
        IPlayerDataRecorder.Current.AddParamData(Table, LevelColumn, level);
        IPlayerDataRecorder.Current.AddParamData(Table, ProgressColumn, progress);
        ApplyStatistics();
        return true;
    }
}
