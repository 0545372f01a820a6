using Game.Core;

namespace Game.Dungeons;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class DungeonInfoManager
{
    /// <summary>The magic dungeon chart (position 39) as last loaded; null before.</summary>
    public ChartRows? MagicDungeonChart { get; private set; }

    /// <summary>Takes the rows of the magic dungeon chart (position 39).</summary>
    public void LoadMagicDungeonChart(ChartRows rows) => MagicDungeonChart = rows;

    /// <summary>The wave-of-evil chart (position 40) as last loaded; null before.</summary>
    public ChartRows? WaveOfEvilChart { get; private set; }

    /// <summary>Takes the rows of the wave-of-evil chart (position 40).</summary>
    public void LoadWaveOfEvilChart(ChartRows rows) => WaveOfEvilChart = rows;

    /// <summary>The gold dungeon chart (position 41) as last loaded; null before.</summary>
    public ChartRows? GoldDungeonChart { get; private set; }

    /// <summary>Takes the rows of the gold dungeon chart (position 41).</summary>
    public void LoadGoldDungeonChart(ChartRows rows) => GoldDungeonChart = rows;

    /// <summary>The reinforce dungeon chart (position 42) as last loaded; null before.</summary>
    public ChartRows? ReinforceDungeonChart { get; private set; }

    /// <summary>Takes the rows of the reinforce dungeon chart (position 42).</summary>
    public void LoadReinforceDungeonChart(ChartRows rows) => ReinforceDungeonChart = rows;

    /// <summary>The tier dungeon chart (position 43) as last loaded; null before.</summary>
    public ChartRows? TierDungeonChart { get; private set; }

    /// <summary>Takes the rows of the tier dungeon chart (position 43).</summary>
    public void LoadTierDungeonChart(ChartRows rows) => TierDungeonChart = rows;

    /// <summary>The abyss dungeon chart (position 44) as last loaded; null before.</summary>
    public ChartRows? AbyssDungeonChart { get; private set; }

    /// <summary>Takes the rows of the abyss dungeon chart (position 44).</summary>
    public void LoadAbyssDungeonChart(ChartRows rows) => AbyssDungeonChart = rows;

    /// <summary>The ability dungeon chart (position 45) as last loaded; null before.</summary>
    public ChartRows? AbilityDungeonChart { get; private set; }

    /// <summary>Takes the rows of the ability dungeon chart (position 45).</summary>
    public void LoadAbilityDungeonChart(ChartRows rows) => AbilityDungeonChart = rows;

    /// <summary>The evolution dungeon chart (position 46) as last loaded; null before.</summary>
    public ChartRows? EvolutionDungeonChart { get; private set; }

    /// <summary>Takes the rows of the evolution dungeon chart (position 46).</summary>
    public void LoadEvolutionDungeonChart(ChartRows rows) => EvolutionDungeonChart = rows;
}
