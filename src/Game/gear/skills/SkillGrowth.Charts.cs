using Game.Core.Charts;

namespace Game.Gear.Skills;

// The skill info chart builds the skill records; the other rows are kept as loaded until this model is built on
// them. A later load replaces them.
public sealed partial class SkillGrowth
{
    /// <summary>The skill info chart (position 29) as last loaded; null before.</summary>
    public ChartRows? InfoChart { get; private set; }

    /// <summary>Takes the rows of the skill info chart (position 29) and builds the skill records on them.</summary>
    /// <exception cref="ChartFormatException">A cell does not read; the records and rows held before stay.</exception>
    public void LoadInfoChart(ChartRows rows)
    {
        LoadSkillTable(rows);
        InfoChart = rows;
    }

    /// <summary>The skill cost chart (position 30) as last loaded; null before.</summary>
    public ChartRows? CostChart { get; private set; }

    /// <summary>Takes the rows of the skill cost chart (position 30).</summary>
    public void LoadCostChart(ChartRows rows) => CostChart = rows;

    /// <summary>The skill awakening chart (position 31) as last loaded; null before.</summary>
    public ChartRows? AwakenChart { get; private set; }

    /// <summary>Takes the rows of the skill awakening chart (position 31).</summary>
    public void LoadAwakenChart(ChartRows rows) => AwakenChart = rows;

    /// <summary>The skill dismantle yield chart (position 32) as last loaded; null before.</summary>
    public ChartRows? PieceChart { get; private set; }

    /// <summary>Takes the rows of the skill dismantle yield chart (position 32).</summary>
    public void LoadPieceChart(ChartRows rows) => PieceChart = rows;
}
