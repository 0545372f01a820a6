using Game.Core.Charts;

namespace Game.Growth.Evolution;

// The evolution chart (position 47): row 0 holds each step's chance in whole percent in the cost columns, row L
// (from 1) level L's value and price of each step.
public sealed partial class EvolutionGrowth
{
    /// <summary>Value column of the flat health step.</summary>
    public const string CONDITION = "upCondition";
    /// <summary>Cost column of the flat health step.</summary>
    public const string COSTCONDITION = "costCondition";
    /// <summary>Value column of the max health step.</summary>
    public const string HP = "upHP";
    /// <summary>Cost column of the max health step.</summary>
    public const string COSTHP = "costHP";
    /// <summary>Value column of the flat attack step.</summary>
    public const string POWER = "upPower";
    /// <summary>Cost column of the flat attack step.</summary>
    public const string COSTPOWER = "costPower";
    /// <summary>Value column of the all-damage step.</summary>
    public const string DAMAGE = "upDamage";
    /// <summary>Cost column of the all-damage step.</summary>
    public const string COSTDAMAGE = "costDamage";
    /// <summary>Value column of the normal-attack step.</summary>
    public const string NORMALAP = "upNormalAP";
    /// <summary>Cost column of the normal-attack step.</summary>
    public const string COSTNORMALAP = "costNormalAP";
    /// <summary>Value column of the critical damage step.</summary>
    public const string CRIAP = "upCriAP";
    /// <summary>Cost column of the critical damage step.</summary>
    public const string COSTCRIAP = "costCriAP";
    /// <summary>Value column of the super damage step.</summary>
    public const string SUPERAP = "upSuperAP";
    /// <summary>Cost column of the super damage step.</summary>
    public const string COSTSUPERAP = "costSuperAP";
    /// <summary>Value column of the physical damage step.</summary>
    public const string PHYSICSAP = "upPhysicsAP";
    /// <summary>Cost column of the physical damage step.</summary>
    public const string COSTPHYSICSAP = "costPhysicsAP";
    /// <summary>Value column of the skill damage step.</summary>
    public const string SKILLAP = "upSkillAP";
    /// <summary>Cost column of the skill damage step.</summary>
    public const string COSTSKILLAP = "costSkillAP";

    /// <summary>The steps of a level.</summary>
    public const int StepCount = 9;

    private static readonly string[] UpColumns = ["", CONDITION, HP, POWER, DAMAGE, NORMALAP, CRIAP, SUPERAP, PHYSICSAP, SKILLAP];
    private static readonly string[] CostColumns =
        ["", COSTCONDITION, COSTHP, COSTPOWER, COSTDAMAGE, COSTNORMALAP, COSTCRIAP, COSTSUPERAP, COSTPHYSICSAP, COSTSKILLAP];

    private static readonly EvolutionProgress LevelZero = new(new EvolutionData[StepCount + 1]);

    private int[] _chanceList = new int[StepCount + 1];
    private EvolutionProgress[] _chartList = [LevelZero];
    private int _maxLevel = 1;

    /// <summary>The last level: the chart's rows − 1.</summary>
    public int MaxLevel => _maxLevel;

    /// <summary>
    /// Takes the evolution chart, replacing the one held; a chart that does not read keeps it. The chances become
    /// per mille.
    /// </summary>
    /// <exception cref="ChartFormatException">The chart has no level, a chance is not 0 to 100, or a cell does not read.</exception>
    public void LoadChart(ChartRows rows)
    {
        if (rows.Count < 2)
            throw new ChartFormatException(rows.Chart, rows.Count, null, $"expected the chance row and at least one level, got {rows.Count} rows");
        var chances = new int[StepCount + 1];
        var first = rows[0];
        for (var step = 1; step <= StepCount; step++)
        {
            var chance = first.GetInt(CostColumns[step]);
            if (chance is < 0 or > 100) throw first.Error(CostColumns[step], $"expected a chance from 0 to 100 percent, got {chance}");
            chances[step] = chance * 10;
        }
        var levels = new EvolutionProgress[rows.Count];
        levels[0] = LevelZero;
        for (var level = 1; level < levels.Length; level++)
        {
            var row = rows[level];
            var steps = new EvolutionData[StepCount + 1];
            for (var step = 1; step <= StepCount; step++)
                steps[step] = new EvolutionData((EvolutionType)step, row.GetDouble(UpColumns[step]), row.GetUlong(CostColumns[step]));
            levels[level] = new EvolutionProgress(steps);
        }
        (_chanceList, _chartList, _maxLevel) = (chances, levels, rows.Count - 1);
    }
}
