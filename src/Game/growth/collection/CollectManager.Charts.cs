using Game.Core.Charts;

namespace Game.Growth.Collection;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public partial class CollectManager
{
    /// <summary>The collection level bonus chart (position 58) as last loaded; null before.</summary>
    public ChartRows? LevelChart { get; private set; }

    /// <summary>Takes the rows of the collection level bonus chart (position 58).</summary>
    public void LoadChart(ChartRows rows) => LevelChart = rows;

    /// <summary>The collection item chart (position 59) as last loaded; null before.</summary>
    public ChartRows? ItemChart { get; private set; }

    /// <summary>Takes the rows of the collection item chart (position 59).</summary>
    public void LoadItemChart(ChartRows rows) => ItemChart = rows;
}
