using Game.Core.Charts;
using Game.Core.Tracks;

namespace Game.Growth.StatTracks;

// The seven basic tracks and the loading of their charts.
public sealed partial class BasicStatGrowth
{
    /// <summary>Flat attack bought with gold ("B1").</summary>
    public GoldStatGrowth Attack { get; } = new();

    /// <summary>Flat health bought with gold ("B2").</summary>
    public GoldStatGrowth Health { get; } = new();

    /// <summary>Flat attack bought with gems ("B3").</summary>
    public CurrencyStatGrowth Attack2 { get; } = new();

    /// <summary>Flat health bought with gems ("B4").</summary>
    public CurrencyStatGrowth Health2 { get; } = new();

    /// <summary>Flat max mana bought with gems ("B5").</summary>
    public CurrencyGrowth Mana { get; } = new();

    /// <summary>Critical chance in percent points, bought with gold ("B6").</summary>
    public GoldGrowth CritChance { get; } = new();

    /// <summary>Critical damage in percent, bought with gold ("B7").</summary>
    public GoldGrowth CritDmg { get; } = new();

    /// <summary>Hands the rows to the track named by <paramref name="type"/>; any other type is ignored.</summary>
    public void LoadChart(GrowthType type, ChartRows rows)
    {
        switch (type)
        {
            case GrowthType.BasicStat_addAP: Attack.LoadChart(rows); break;
            case GrowthType.BasicStat_addHP: Health.LoadChart(rows); break;
            case GrowthType.BasicStat_addAP2: Attack2.LoadChart(rows); break;
            case GrowthType.BasicStat_addHP2: Health2.LoadChart(rows); break;
            case GrowthType.BasicStat_Mana: Mana.LoadChart(rows); break;
            case GrowthType.BasicStat_addCritChance: CritChance.LoadChart(rows); break;
            case GrowthType.BasicStat_CritDmg: CritDmg.LoadChart(rows); break;
        }
    }
}
