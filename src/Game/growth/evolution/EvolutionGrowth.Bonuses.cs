using Game.Core.Stats;
using Game.Core.Values;

namespace Game.Growth.Evolution;

// Restoring the saved state and the nine bonuses it puts on the stat sheet.
public sealed partial class EvolutionGrowth
{
    // Per step from 1: the stat-sheet input it feeds; the flat health and attack steps are big numbers.
    private static readonly Action<Statistics, double>[] Inputs =
    [
        static (s, v) => s.AddHp_Evolution = new Stat(v),
        static (s, v) => s.XHp_Evolution = v,
        static (s, v) => s.AddAp_Evolution = new Stat(v),
        static (s, v) => s.XDamage_Evolution = v,
        static (s, v) => s.XNormalDmg_Evolution = v,
        static (s, v) => s.XCritDmg_Evolution = v,
        static (s, v) => s.XSuperDmg_Evolution = v,
        static (s, v) => s.XPhysicDmg_Evolution = v,
        static (s, v) => s.XSkillDmg_Evolution = v,
    ];

    /// <summary>
    /// Restores the saved state and gives the stat sheet its bonuses. A level saved with all nine steps evolved
    /// below the last level (the chart gained levels since) continues at the next level's first step.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The level is not one of the chart's or the progress not 0 to 9.</exception>
    public void Init(SaveData data)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(data.level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.level, _maxLevel);
        ArgumentOutOfRangeException.ThrowIfNegative(data.progress);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(data.progress, StepCount);
        var (level, progress) = data.level < _maxLevel && data.progress == StepCount ? (data.level + 1, 0) : (data.level, data.progress);
        _level.GetInt = level;
        _progress.GetInt = progress;
        ApplyStatistics();
    }

    /// <summary>Sets the nine evolution inputs of the stat sheet to the values of the steps in effect.</summary>
    public void ApplyStatistics()
    {
        var sheet = Statistics.Get;
        for (var step = 1; step <= StepCount; step++)
            Inputs[step - 1](sheet, GetIncrease(Progress >= step ? Level : Level - 1, step));
    }
}
