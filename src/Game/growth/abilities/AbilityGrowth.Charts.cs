using Game.Core.Charts;

namespace Game.Growth.Abilities;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public partial class AbilityGrowth
{
    /// <summary>The ability quality chance chart (position 26) as last loaded; null before.</summary>
    public ChartRows? ChanceChart { get; private set; }

    /// <summary>Takes the rows of the ability quality chance chart (position 26).</summary>
    public void LoadChanceChart(ChartRows rows) => ChanceChart = rows;

    /// <summary>The ability roll cost chart (position 27) as last loaded; null before.</summary>
    public ChartRows? CostChart { get; private set; }

    /// <summary>Takes the rows of the ability roll cost chart (position 27).</summary>
    public void LoadCostChart(ChartRows rows) => CostChart = rows;

    /// <summary>The ability list chart (position 28) as last loaded; null before.</summary>
    public ChartRows? AbilityChart { get; private set; }

    /// <summary>Takes the rows of the ability list chart (position 28).</summary>
    public void LoadAbilityChart(ChartRows rows) => AbilityChart = rows;
}
