using Game.Core.Charts;
using Game.Core.Tracks;

namespace Game.Growth.StatTracks;

// The six dash tracks and the loading of their charts.
public sealed partial class DashGrowth
{
    /// <summary>Dash damage in percent added to the base multiplier ("D1").</summary>
    public CurrencyGrowth DashDamage { get; } = new();

    /// <summary>Extra dashes ("D2").</summary>
    public CurrencyCountGrowth DashCount { get; } = new();

    /// <summary>Seconds taken off the dash cool-down ("D3").</summary>
    public CurrencyTimeGrowth Cooltime { get; } = new();

    /// <summary>Soul-dash damage in percent ("D4").</summary>
    public CurrencyGrowth SoulDamage { get; } = new();

    /// <summary>Soul-dash chance in percent points ("D5").</summary>
    public CurrencyGrowth SoulChance { get; } = new();

    /// <summary>Soul-dash health threshold in percent ("D6").</summary>
    public CurrencyGrowth SoulMax { get; } = new();

    /// <summary>Hands the rows to the track named by <paramref name="type"/>; any other type is ignored.</summary>
    public void LoadChart(GrowthType type, ChartRows rows)
    {
        switch (type)
        {
            case GrowthType.DashStat_xDamage: DashDamage.LoadChart(rows); break;
            case GrowthType.DashStat_addCount: DashCount.LoadChart(rows); break;
            case GrowthType.DashStat_cooltime: Cooltime.LoadChart(rows); break;
            case GrowthType.DashStat_SDamage: SoulDamage.LoadChart(rows); break;
            case GrowthType.DashStat_SChance: SoulChance.LoadChart(rows); break;
            case GrowthType.DashStat_SMax: SoulMax.LoadChart(rows); break;
        }
    }
}
