using Game.Core.Charts;

namespace Game.Growth.Evolution;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class EvolutionGrowth
{
    /// <summary>The evolution chart (position 47) as last loaded; null before.</summary>
    public ChartRows? EvolutionChart { get; private set; }

    /// <summary>Takes the rows of the evolution chart (position 47).</summary>
    public void LoadChart(ChartRows rows) => EvolutionChart = rows;
}
