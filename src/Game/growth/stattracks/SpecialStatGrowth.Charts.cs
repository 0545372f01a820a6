using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Growth.StatTracks;

// The six magic-stone tracks and the loading of their charts.
public sealed partial class SpecialStatGrowth
{
    /// <summary>All damage in percent ("M1").</summary>
    public CurrencyGrowth Damage { get; } = new();

    /// <summary>Max health in percent ("M2").</summary>
    public CurrencyGrowth Health { get; } = new();

    /// <summary>Skill damage in percent ("M3").</summary>
    public CurrencyGrowth SkillDmg { get; } = new();

    /// <summary>Damage to bosses in percent ("M4").</summary>
    public CurrencyGrowth DmgToBoss { get; } = new();

    /// <summary>Attack speed in percent ("M5").</summary>
    public CurrencyGrowth AttackSpeed { get; } = new();

    /// <summary>Moving speed in percent ("M6").</summary>
    public CurrencyGrowth MovingSpeed { get; } = new();

    /// <summary>Hands the rows to the track named by <paramref name="type"/>; any other type is ignored.</summary>
    public void LoadChart(GrowthType type, ChartRows rows)
    {
        switch (type)
        {
            case GrowthType.SpecialStat_xDamage: Damage.LoadChart(rows); break;
            case GrowthType.SpecialStat_xHP: Health.LoadChart(rows); break;
            case GrowthType.SpecialStat_xSkillDmg: SkillDmg.LoadChart(rows); break;
            case GrowthType.SpecialStat_xDmgToBoss: DmgToBoss.LoadChart(rows); break;
            case GrowthType.SpecialStat_addASpeed: AttackSpeed.LoadChart(rows); break;
            case GrowthType.SpecialStat_addMSpeed: MovingSpeed.LoadChart(rows); break;
        }
    }
}
