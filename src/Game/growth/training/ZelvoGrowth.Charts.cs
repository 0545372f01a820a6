using Game.Core.Charts;

namespace Game.Growth.Training;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class ZelvoGrowth
{
    /// <summary>The rap training chart (position 48) as last loaded; null before.</summary>
    public ChartRows? RapChart { get; private set; }

    /// <summary>Takes the rows of the rap training chart (position 48).</summary>
    public void LoadRapChart(ChartRows rows) => RapChart = rows;

    /// <summary>The vocal training chart (position 49) as last loaded; null before.</summary>
    public ChartRows? VocalChart { get; private set; }

    /// <summary>Takes the rows of the vocal training chart (position 49).</summary>
    public void LoadVocalChart(ChartRows rows) => VocalChart = rows;

    /// <summary>The dance training chart (position 50) as last loaded; null before.</summary>
    public ChartRows? DanceChart { get; private set; }

    /// <summary>Takes the rows of the dance training chart (position 50).</summary>
    public void LoadDanceChart(ChartRows rows) => DanceChart = rows;
}
