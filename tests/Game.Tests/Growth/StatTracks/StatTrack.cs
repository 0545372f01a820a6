/*
 * Lets one test body run against any of the 26 stat tracks, although they belong to four managers,
 * three balances and several generic subscription types. A test picks a track from the table by
 * its type, and the track derives its family from the type's bits to reach the right manager for
 * levels, purchases and scale. Balance and Earn go by the currency instead, while Input and Follow
 * switch on the type itself. The record holds no game state: each call asks the current singletons
 * again, so a test world or a started game must exist before the members that reach them are used.
 */
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.StatTracks;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.StatTracks;

/// <summary>
/// One of the 26 stat tracks as a test drives it: through its family's manager, by its saved key, its paying
/// currency, its stat-sheet input and its subscription pair.
/// </summary>
internal sealed record StatTrack(GrowthType Type, TableName Table, string Key, StatTrack.Paid Currency)
{
    /// <summary>
    /// MagicStone is the fallback arm in Balance and Earn, so a currency added here would be read
    /// and paid as magic stones until both switches name it.
    /// </summary>
    public enum Paid { Gold, Gem, MagicStone }

    /// <summary>
    /// Type, key and currency must agree with what the managers do, because the tests take their
    /// expectations from this table. StatTrackWorld writes all the keys into one row that it hands
    /// to the four managers, so a key may not repeat even across tables. The table does not follow
    /// the family alone: the extend tracks are saved in Growth2, the other three families in
    /// Growth.
    /// </summary>
    public static readonly StatTrack[] All =
    [
        new(GrowthType.BasicStat_addAP, TableName.Growth, "B1", Paid.Gold),
        new(GrowthType.BasicStat_addHP, TableName.Growth, "B2", Paid.Gold),
        new(GrowthType.BasicStat_addAP2, TableName.Growth, "B3", Paid.Gem),
        new(GrowthType.BasicStat_addHP2, TableName.Growth, "B4", Paid.Gem),
        new(GrowthType.BasicStat_Mana, TableName.Growth, "B5", Paid.Gem),
        new(GrowthType.BasicStat_addCritChance, TableName.Growth, "B6", Paid.Gold),
        new(GrowthType.BasicStat_CritDmg, TableName.Growth, "B7", Paid.Gold),
        new(GrowthType.ExtendStat_xHP, TableName.Growth2, "E1", Paid.Gold),
        new(GrowthType.ExtendStat_Recovery, TableName.Growth2, "E2", Paid.Gem),
        new(GrowthType.ExtendStat_addMana, TableName.Growth2, "E3", Paid.Gem),
        new(GrowthType.ExtendStat_ManaRecovery, TableName.Growth2, "E4", Paid.Gem),
        new(GrowthType.ExtendStat_addSuperChance, TableName.Growth2, "E5", Paid.Gem),
        new(GrowthType.ExtendStat_xSkillDmg, TableName.Growth2, "E6", Paid.Gem),
        new(GrowthType.ExtendStat_addReduceDmg, TableName.Growth2, "E7", Paid.Gem),
        new(GrowthType.SpecialStat_xDamage, TableName.Growth, "M1", Paid.MagicStone),
        new(GrowthType.SpecialStat_xHP, TableName.Growth, "M2", Paid.MagicStone),
        new(GrowthType.SpecialStat_xSkillDmg, TableName.Growth, "M3", Paid.MagicStone),
        new(GrowthType.SpecialStat_xDmgToBoss, TableName.Growth, "M4", Paid.MagicStone),
        new(GrowthType.SpecialStat_addASpeed, TableName.Growth, "M5", Paid.MagicStone),
        new(GrowthType.SpecialStat_addMSpeed, TableName.Growth, "M6", Paid.MagicStone),
        new(GrowthType.DashStat_xDamage, TableName.Growth, "D1", Paid.MagicStone),
        new(GrowthType.DashStat_addCount, TableName.Growth, "D2", Paid.MagicStone),
        new(GrowthType.DashStat_cooltime, TableName.Growth, "D3", Paid.MagicStone),
        new(GrowthType.DashStat_SDamage, TableName.Growth, "D4", Paid.MagicStone),
        new(GrowthType.DashStat_SChance, TableName.Growth, "D5", Paid.MagicStone),
        new(GrowthType.DashStat_SMax, TableName.Growth, "D6", Paid.MagicStone),
    ];

    /// <summary>
    /// Single throws when a type is missing from the table or listed twice, so a bad entry stops
    /// the test here rather than testing the wrong track.
    /// </summary>
    public static StatTrack Of(GrowthType type) => All.Single(t => t.Type == type);

    public static TheoryData<GrowthType> Types => [.. All.Select(t => t.Type)];

    /// <summary>
    /// Asks the manager at every read, so a value taken before a purchase has to be kept in a
    /// variable to be compared later. The last arm serves the dash family, the one mask left once
    /// Family has succeeded.
    /// </summary>
    public int Level => Family switch
    {
        GrowthType.BasicStats => BasicStatGrowth.Get().GetLevel(Type),
        GrowthType.ExtendStats => ExtendStatGrowth.Get().GetLevel(Type),
        GrowthType.SpecialStats => SpecialStatGrowth.Get().GetLevel(Type),
        _ => DashGrowth.Get().GetLevel(Type),
    };

    /// <summary>
    /// Unlike Upgrade, this does not pick the family: the four managers are each handed the rows
    /// together with the type. StatTrackWorld calls it once per track before any level is loaded.
    /// </summary>
    public void LoadChart(ChartRows rows)
    {
        BasicStatGrowth.Get().LoadChart(Type, rows);
        ExtendStatGrowth.Get().LoadChart(Type, rows);
        SpecialStatGrowth.Get().LoadChart(Type, rows);
        DashGrowth.Get().LoadChart(Type, rows);
    }

    /// <summary>
    /// Buys at the scale the family's manager has selected, so one call may raise the level by more
    /// than one. From level 10 at scale 10 on the small chart it ends at 20.
    /// </summary>
    public void Upgrade()
    {
        switch (Family)
        {
            case GrowthType.BasicStats: BasicStatGrowth.Get().Upgrade(Type); break;
            case GrowthType.ExtendStats: ExtendStatGrowth.Get().Upgrade(Type); break;
            case GrowthType.SpecialStats: SpecialStatGrowth.Get().Upgrade(Type); break;
            default: DashGrowth.Get().Upgrade(Type); break;
        }
    }

    /// <summary>
    /// The type is not passed on, since a scale belongs to the manager: changing it through one
    /// track re-prices its whole family. Tracks of other families keep theirs.
    /// </summary>
    public void ChangeScale(int scale)
    {
        switch (Family)
        {
            case GrowthType.BasicStats: BasicStatGrowth.Get().ChangeScale(scale); break;
            case GrowthType.ExtendStats: ExtendStatGrowth.Get().ChangeScale(scale); break;
            case GrowthType.SpecialStats: SpecialStatGrowth.Get().ChangeScale(scale); break;
            default: DashGrowth.Get().ChangeScale(scale); break;
        }
    }

    /// <summary>
    /// A track belongs to the family whose mask contains all of its bits. Single demands exactly
    /// one such mask: a type with bits outside all four throws, and so does a value of zero, which
    /// fits every mask.
    /// </summary>
    public GrowthType Family => new[] { GrowthType.BasicStats, GrowthType.ExtendStats, GrowthType.SpecialStats, GrowthType.DashStats }
        .Single(mask => (Type & mask) == Type);

    /// <summary>The balance that pays the track.</summary>
    public double Balance() => Currency switch
    {
        Paid.Gold => LevelGrowth.Get.Gold._value,
        Paid.Gem => Remains.Get.Gem,
        _ => Remains.Get.MagicStone,
    };

    /// <summary>Adds <paramref name="amount"/> to the balance that pays the track.</summary>
    public void Earn(ulong amount)
    {
        // Adds through the wallet's own earning methods instead of setting a number, and the
        // pricing tests rely on this to make the managers re-check the tracks paid by that
        // balance. Gold is the one amount wrapped in a Stat first.
        switch (Currency)
        {
            case Paid.Gold: LevelGrowth.Get.EarnGold(new Stat(amount)); break;
            case Paid.Gem: Remains.Get.EarnGem(amount); break;
            default: Remains.Get.EarnMagicStone(amount); break;
        }
    }

    /// <summary>The stat-sheet input the track feeds.</summary>
    public double Input() => Input(Statistics.Get);

    /// <summary>
    /// Reads the sheet rather than the manager, so a test sees whether a level's value really
    /// arrived there. Stat-typed inputs are unwrapped through _value to compare as plain doubles.
    /// The last arm stands for DashStat_SMax, so a new type needs its own arm or it would read the
    /// soul maximum.
    /// </summary>
    private double Input(Statistics s) => Type switch
    {
        GrowthType.BasicStat_addAP => s.AddAp_Stat1._value,
        GrowthType.BasicStat_addHP => s.AddHp_Stat1._value,
        GrowthType.BasicStat_addAP2 => s.AddAp2_Stat1._value,
        GrowthType.BasicStat_addHP2 => s.AddHp2_Stat1._value,
        GrowthType.BasicStat_Mana => s.AddMana_Stat1,
        GrowthType.BasicStat_addCritChance => s.CritChance_Stat1,
        GrowthType.BasicStat_CritDmg => s.AddCritDmg_Stat1,
        GrowthType.ExtendStat_xHP => s.XHp_Stat2,
        GrowthType.ExtendStat_Recovery => s.AddRecovery_Stat2,
        GrowthType.ExtendStat_addMana => s.AddMana_Stat2,
        GrowthType.ExtendStat_ManaRecovery => s.AddManaRecovery_S2,
        GrowthType.ExtendStat_addSuperChance => s.AddSuperChance_Stat2,
        GrowthType.ExtendStat_xSkillDmg => s.XSkillDmg_Stat2,
        GrowthType.ExtendStat_addReduceDmg => s.AddReduceDmg_Stat2,
        GrowthType.SpecialStat_xDamage => s.XDamage_Sp,
        GrowthType.SpecialStat_xHP => s.XHp_Sp,
        GrowthType.SpecialStat_xSkillDmg => s.XSkillDmg_Sp,
        GrowthType.SpecialStat_xDmgToBoss => s.XDmgToBoss_Sp,
        GrowthType.SpecialStat_addASpeed => s.AddAttackSpeed_Sp,
        GrowthType.SpecialStat_addMSpeed => s.AddMovingSpeed_Sp,
        GrowthType.DashStat_xDamage => s.XDamage_Dash,
        GrowthType.DashStat_addCount => s.ExtraCount_Dash,
        GrowthType.DashStat_cooltime => s.Cooltime_Dash,
        GrowthType.DashStat_SDamage => s.SoulDamage_Dash,
        GrowthType.DashStat_SChance => s.SoulChance_Dash,
        _ => s.SoulMax_Dash,
    };

    /// <summary>Follows the track through its manager's subscription pair; the view hears the track at once.</summary>
    public TrackView Follow()
    {
        // One view serves one track; its list starts empty and gets its first entry during the
        // subscription below.
        var view = new TrackView();
        var basic = BasicStatGrowth.Get();
        var extend = ExtendStatGrowth.Get();
        var special = SpecialStatGrowth.Get();
        var dash = DashGrowth.Get();
        // The type arguments have to match the manager's method, cost first and value second.
        // Costs paid in gold are Stat, those in gems or magic stones ulong. Values are double
        // except for the four attack and health tracks of the basic family, which give Stat, and
        // the dash count, which gives ulong. The discard lets a switch expression stand as a
        // statement; what the subscriptions return is not kept.
        _ = Type switch
        {
            GrowthType.BasicStat_addAP => basic.SubscribeAttack(view.Of<Stat, Stat>()),
            GrowthType.BasicStat_addHP => basic.SubscribeHealth(view.Of<Stat, Stat>()),
            GrowthType.BasicStat_addAP2 => basic.SubscribeAttack2(view.Of<ulong, Stat>()),
            GrowthType.BasicStat_addHP2 => basic.SubscribeHealth2(view.Of<ulong, Stat>()),
            GrowthType.BasicStat_Mana => basic.SubscribeMana(view.Of<ulong, double>()),
            GrowthType.BasicStat_addCritChance => basic.SubscribeCritChance(view.Of<Stat, double>()),
            GrowthType.BasicStat_CritDmg => basic.SubscribeCritDmg(view.Of<Stat, double>()),
            GrowthType.ExtendStat_xHP => extend.SubscribeHealth(view.Of<Stat, double>()),
            GrowthType.ExtendStat_Recovery => extend.SubscribeRecovery(view.Of<ulong, double>()),
            GrowthType.ExtendStat_addMana => extend.SubscribeMana(view.Of<ulong, double>()),
            GrowthType.ExtendStat_ManaRecovery => extend.SubscribeManaRecovery(view.Of<ulong, double>()),
            GrowthType.ExtendStat_addSuperChance => extend.SubscribeSuperChance(view.Of<ulong, double>()),
            GrowthType.ExtendStat_xSkillDmg => extend.SubscribeSkillDmg(view.Of<ulong, double>()),
            GrowthType.ExtendStat_addReduceDmg => extend.SubscribeReduceDmg(view.Of<ulong, double>()),
            GrowthType.SpecialStat_xDamage => special.SubscribeXDamage(view.Of<ulong, double>()),
            GrowthType.SpecialStat_xHP => special.SubscribeXHealth(view.Of<ulong, double>()),
            GrowthType.SpecialStat_xSkillDmg => special.SubscribeSkillDmg(view.Of<ulong, double>()),
            GrowthType.SpecialStat_xDmgToBoss => special.SubscribeDmgToBoss(view.Of<ulong, double>()),
            GrowthType.SpecialStat_addASpeed => special.SubscribeAttackSpeed(view.Of<ulong, double>()),
            GrowthType.SpecialStat_addMSpeed => special.SubscribeMovingSpeed(view.Of<ulong, double>()),
            GrowthType.DashStat_xDamage => dash.SubscribeDashDamage(view.Of<ulong, double>()),
            GrowthType.DashStat_addCount => dash.SubscribeDashCount(view.Of<ulong, ulong>()),
            GrowthType.DashStat_cooltime => dash.SubscribeCooltime(view.Of<ulong, double>()),
            GrowthType.DashStat_SDamage => dash.SubscribeSoulDamage(view.Of<ulong, double>()),
            GrowthType.DashStat_SChance => dash.SubscribeSoulChance(view.Of<ulong, double>()),
            _ => dash.SubscribeSoulMax(view.Of<ulong, double>()),
        };
        return view;
    }

    /// <summary>
    /// Replaces the record's generated text, which would list all four properties, so assertion
    /// messages name a track by its type alone.
    /// </summary>
    public override string ToString() => Type.ToString();
}
