using Game.Core.Charts;

namespace Game.Growth.Achievements;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public partial class ArchiveGrowth
{
    /// <summary>The achievement level chart (position 57) as last loaded; null before.</summary>
    public ChartRows? LevelChart { get; private set; }

    /// <summary>Takes the rows of the achievement level chart (position 57).</summary>
    public void LoadChart(ChartRows rows) => LevelChart = rows;
}
