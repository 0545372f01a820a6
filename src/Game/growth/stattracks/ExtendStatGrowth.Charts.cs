using Game.Core.Charts;
using Game.Core.Tracks;

namespace Game.Growth.StatTracks;

// The seven extended tracks and the loading of their charts.
public sealed partial class ExtendStatGrowth
{
    /// <summary>Max health in percent, bought with gold ("E1").</summary>
    public GoldGrowth Health { get; } = new();

    /// <summary>Percent of max health healed per kill, bought with gems ("E2").</summary>
    public CurrencyGrowth Recovery { get; } = new();

    /// <summary>Flat max mana, bought with gems ("E3").</summary>
    public CurrencyGrowth Mana { get; } = new();

    /// <summary>Mana per kill, bought with gems ("E4").</summary>
    public CurrencyGrowth ManaRecovery { get; } = new();

    /// <summary>Super-hit chance in percent points, bought with gems ("E5").</summary>
    public CurrencyGrowth SuperChance { get; } = new();

    /// <summary>Skill damage in percent, bought with gems ("E6").</summary>
    public CurrencyGrowth SkillDmg { get; } = new();

    /// <summary>Damage reduction in percent, bought with gems ("E7").</summary>
    public CurrencyGrowth ReduceDmg { get; } = new();

    /// <summary>Hands the rows to the track named by <paramref name="type"/>; any other type is ignored.</summary>
    public void LoadChart(GrowthType type, ChartRows rows)
    {
        switch (type)
        {
            case GrowthType.ExtendStat_xHP: Health.LoadChart(rows); break;
            case GrowthType.ExtendStat_Recovery: Recovery.LoadChart(rows); break;
            case GrowthType.ExtendStat_addMana: Mana.LoadChart(rows); break;
            case GrowthType.ExtendStat_ManaRecovery: ManaRecovery.LoadChart(rows); break;
            case GrowthType.ExtendStat_addSuperChance: SuperChance.LoadChart(rows); break;
            case GrowthType.ExtendStat_xSkillDmg: SkillDmg.LoadChart(rows); break;
            case GrowthType.ExtendStat_addReduceDmg: ReduceDmg.LoadChart(rows); break;
        }
    }
}
