using Game.Core.Charts;

namespace Game.Growth.Guide;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public partial class GuidequestManager
{
    /// <summary>The guide-quest chart (position 56) as last loaded; null before.</summary>
    public ChartRows? QuestChart { get; private set; }

    /// <summary>Takes the rows of the guide-quest chart (position 56).</summary>
    public void LoadChart(ChartRows rows) => QuestChart = rows;
}
