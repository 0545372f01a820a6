using Game.Core.Tracks;
using Game.Core.Values;
using Game.Growth.StatTracks;

namespace Game.Growth.UI;

/// <summary>
/// Where a growth row or a scale selector finds its track: the family manager that owns the bits of its
/// <see cref="GrowthType"/>, and that manager's subscription for the one track.
/// </summary>
public static class GrowthTracks
{
    /// <summary>The four family masks, in the order of the growth screen's tabs.</summary>
    public static readonly GrowthType[] Families =
        [GrowthType.BasicStats, GrowthType.ExtendStats, GrowthType.SpecialStats, GrowthType.DashStats];

    /// <summary>The family whose mask holds every bit of <paramref name="type"/>; None for None or a mix.</summary>
    public static GrowthType FamilyOf(GrowthType type) =>
        type == GrowthType.None ? GrowthType.None : Families.FirstOrDefault(mask => (type & ~mask) == 0);

    /// <summary>Buys on the track of <paramref name="type"/> through its family's manager; any other type does nothing.</summary>
    public static void Upgrade(GrowthType type)
    {
        switch (FamilyOf(type))
        {
            case GrowthType.BasicStats: BasicStatGrowth.Get().Upgrade(type); break;
            case GrowthType.ExtendStats: ExtendStatGrowth.Get().Upgrade(type); break;
            case GrowthType.SpecialStats: SpecialStatGrowth.Get().Upgrade(type); break;
            case GrowthType.DashStats: DashGrowth.Get().Upgrade(type); break;
        }
    }

    /// <summary>The buy scale of the family <paramref name="mask"/>; null for a mask that names no family.</summary>
    public static int? SelectedScale(GrowthType mask) => mask switch
    {
        GrowthType.BasicStats => BasicStatGrowth.Get().SelectedScale,
        GrowthType.ExtendStats => ExtendStatGrowth.Get().SelectedScale,
        GrowthType.SpecialStats => SpecialStatGrowth.Get().SelectedScale,
        GrowthType.DashStats => DashGrowth.Get().SelectedScale,
        _ => null,
    };

    /// <summary>Sets the buy scale of the family <paramref name="mask"/>; a mask that names no family does nothing.</summary>
    public static void ChangeScale(GrowthType mask, int scale)
    {
        switch (mask)
        {
            case GrowthType.BasicStats: BasicStatGrowth.Get().ChangeScale(scale); break;
            case GrowthType.ExtendStats: ExtendStatGrowth.Get().ChangeScale(scale); break;
            case GrowthType.SpecialStats: SpecialStatGrowth.Get().ChangeScale(scale); break;
            case GrowthType.DashStats: DashGrowth.Get().ChangeScale(scale); break;
        }
    }

    /// <summary>
    /// Subscribes <paramref name="row"/> to the one track <paramref name="type"/> names; it is told at once. Null,
    /// subscribing nowhere, for None, a group mask or a mix of bits.
    /// </summary>
    public static IDisposable? Follow(GrowthType type, GrowthUI row)
    {
        var basic = BasicStatGrowth.Get();
        var extend = ExtendStatGrowth.Get();
        var special = SpecialStatGrowth.Get();
        var dash = DashGrowth.Get();
        return type switch
        {
            GrowthType.BasicStat_addAP => basic.SubscribeAttack(row),
            GrowthType.BasicStat_addHP => basic.SubscribeHealth(row),
            GrowthType.BasicStat_addAP2 => basic.SubscribeAttack2(row),
            GrowthType.BasicStat_addHP2 => basic.SubscribeHealth2(row),
            GrowthType.BasicStat_Mana => basic.SubscribeMana(row),
            GrowthType.BasicStat_addCritChance => basic.SubscribeCritChance(row),
            GrowthType.BasicStat_CritDmg => basic.SubscribeCritDmg(row),
            GrowthType.ExtendStat_xHP => extend.SubscribeHealth(row),
            GrowthType.ExtendStat_Recovery => extend.SubscribeRecovery(row),
            GrowthType.ExtendStat_addMana => extend.SubscribeMana(row),
            GrowthType.ExtendStat_ManaRecovery => extend.SubscribeManaRecovery(row),
            GrowthType.ExtendStat_addSuperChance => extend.SubscribeSuperChance(row),
            GrowthType.ExtendStat_xSkillDmg => extend.SubscribeSkillDmg(row),
            GrowthType.ExtendStat_addReduceDmg => extend.SubscribeReduceDmg(row),
            GrowthType.SpecialStat_xDamage => special.SubscribeXDamage(row),
            GrowthType.SpecialStat_xHP => special.SubscribeXHealth(row),
            GrowthType.SpecialStat_xSkillDmg => special.SubscribeSkillDmg(row),
            GrowthType.SpecialStat_xDmgToBoss => special.SubscribeDmgToBoss(row),
            GrowthType.SpecialStat_addASpeed => special.SubscribeAttackSpeed(row),
            GrowthType.SpecialStat_addMSpeed => special.SubscribeMovingSpeed(row),
            GrowthType.DashStat_xDamage => dash.SubscribeDashDamage(row),
            GrowthType.DashStat_addCount => dash.SubscribeDashCount(row),
            GrowthType.DashStat_cooltime => dash.SubscribeCooltime(row),
            GrowthType.DashStat_SDamage => dash.SubscribeSoulDamage(row),
            GrowthType.DashStat_SChance => dash.SubscribeSoulChance(row),
            GrowthType.DashStat_SMax => dash.SubscribeSoulMax(row),
            _ => null,
        };
    }
}
