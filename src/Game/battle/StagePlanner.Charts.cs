using Game.Core;

namespace Game.Battle;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class StagePlanner
{
    /// <summary>The main-stage chart (position 1) as last loaded; null before.</summary>
    public ChartRows? StageChart { get; private set; }

    /// <summary>Takes the rows of the main-stage chart (position 1).</summary>
    public void LoadChart(ChartRows rows) => StageChart = rows;
}
