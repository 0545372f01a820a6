/*
 * Links each chart position, 0 to 61, to the code that takes in that chart's rows, using the array
 * index as the position. Stat charts pass through Basic, Extend, Special or Dash together with the
 * GrowthType they fill, and the other charts go straight to a load method of the manager that owns
 * them. The delegates are created once with the class, but each looks up its manager only when it
 * is invoked, so a manager has to exist by the time its chart is dispatched, not when the table is
 * built.
 */
using Game.Battle;
using Game.Core;
using Game.Dungeons;
using Game.Gear;
using Game.Growth;

namespace Game.Data;

// The position table. Positions 0 and 2 read the raw rows and are dispatched before this table is consulted.
public static partial class ChartLoader
{
    /// <summary>
    /// Order is the contract here: the numbers in the comments are labels the compiler does not
    /// check, so inserting or removing an entry moves every later chart to another handler. Without
    /// the empty entry at 2, for example, position 2 would load addAP and position 3 addHP. Related
    /// charts are not always neighbours, as the dash stats sit at 23 to 25 and again at 51 to 53,
    /// so a new chart belongs at the end, at 62. Where a lookup is followed by ?. and gives null,
    /// that chart's rows are skipped without an error.
    /// </summary>
    private static readonly Action<ChartRows>[] Handlers =
    [
        /* 0 */ _ => { },
        /* 1 */ r => StagePlanner.Get()?.LoadChart(r),
        /* 2 */ _ => { },
        /* 3 */ r => Basic(GrowthType.BasicStat_addAP, r),
        /* 4 */ r => Basic(GrowthType.BasicStat_addHP, r),
        /* 5 */ r => Basic(GrowthType.BasicStat_addCritChance, r),
        /* 6 */ r => Basic(GrowthType.BasicStat_CritDmg, r),
        /* 7 */ r => Extend(GrowthType.ExtendStat_Recovery, r),
        /* 8 */ r => Basic(GrowthType.BasicStat_addAP2, r),
        /* 9 */ r => Basic(GrowthType.BasicStat_addHP2, r),
        /* 10 */ r => Basic(GrowthType.BasicStat_Mana, r),
        /* 11 */ r => Extend(GrowthType.ExtendStat_ManaRecovery, r),
        /* 12 */ r => Extend(GrowthType.ExtendStat_addReduceDmg, r),
        /* 13 */ r => Extend(GrowthType.ExtendStat_addMana, r),
        /* 14 */ r => Extend(GrowthType.ExtendStat_xHP, r),
        /* 15 */ r => Extend(GrowthType.ExtendStat_addSuperChance, r),
        /* 16 */ r => Extend(GrowthType.ExtendStat_xSkillDmg, r),
        /* 17 */ r => Special(GrowthType.SpecialStat_xDamage, r),
        /* 18 */ r => Special(GrowthType.SpecialStat_xHP, r),
        /* 19 */ r => Special(GrowthType.SpecialStat_addASpeed, r),
        /* 20 */ r => Special(GrowthType.SpecialStat_addMSpeed, r),
        /* 21 */ r => Special(GrowthType.SpecialStat_xSkillDmg, r),
        /* 22 */ r => Special(GrowthType.SpecialStat_xDmgToBoss, r),
        /* 23 */ r => Dash(GrowthType.DashStat_xDamage, r),
        /* 24 */ r => Dash(GrowthType.DashStat_addCount, r),
        /* 25 */ r => Dash(GrowthType.DashStat_cooltime, r),
        /* 26 */ r => AbilityGrowth.Get?.LoadChanceChart(r),
        /* 27 */ r => AbilityGrowth.Get?.LoadCostChart(r),
        /* 28 */ r => AbilityGrowth.Get?.LoadAbilityChart(r),
        /* 29 */ r => SkillGrowth.Get()?.LoadInfoChart(r),
        /* 30 */ r => SkillGrowth.Get()?.LoadCostChart(r),
        /* 31 */ r => SkillGrowth.Get()?.LoadAwakenChart(r),
        /* 32 */ r => SkillGrowth.Get()?.LoadPieceChart(r),
        /* 33 */ r => SkillGrowth.Get()?.LoadPassiveSkillChart(r),
        /* 34 */ r => SkillGrowth.Get()?.LoadActiveSkillChart(r),
        /* 35 */ r => SommonManager.Get()?.LoadChart(r),
        /* 36 */ r => EquipmentManager.Get()?.LoadWeaponChart(r),
        /* 37 */ r => EquipmentManager.Get()?.LoadArmorChart(r),
        /* 38 */ r => EquipmentManager.Get()?.LoadAwakenChart(r),
        /* 39 */ r => DungeonInfoManager.Get()?.LoadMagicDungeonChart(r),
        /* 40 */ r => DungeonInfoManager.Get()?.LoadWaveOfEvilChart(r),
        /* 41 */ r => DungeonInfoManager.Get()?.LoadGoldDungeonChart(r),
        /* 42 */ r => DungeonInfoManager.Get()?.LoadReinforceDungeonChart(r),
        /* 43 */ r => DungeonInfoManager.Get()?.LoadTierDungeonChart(r),
        /* 44 */ r => DungeonInfoManager.Get()?.LoadAbyssDungeonChart(r),
        /* 45 */ r => DungeonInfoManager.Get()?.LoadAbilityDungeonChart(r),
        /* 46 */ r => DungeonInfoManager.Get()?.LoadEvolutionDungeonChart(r),
        /* 47 */ r => EvolutionGrowth.Get()?.LoadChart(r),
        /* 48 */ r => ZelvoGrowth.Get()?.LoadRapChart(r),
        /* 49 */ r => ZelvoGrowth.Get()?.LoadVocalChart(r),
        /* 50 */ r => ZelvoGrowth.Get()?.LoadDanceChart(r),
        /* 51 */ r => Dash(GrowthType.DashStat_SMax, r),
        /* 52 */ r => Dash(GrowthType.DashStat_SChance, r),
        /* 53 */ r => Dash(GrowthType.DashStat_SDamage, r),
        /* 54 */ r => SommonManager.Get()?.LoadEquipmentChance(r),
        /* 55 */ r => SommonManager.Get()?.LoadSkillChance(r),
        // The guide-quest manager lives with the scenes; until they exist the dispatch brings it up.
        /* 56 */ r => (GuidequestManager.instance ??= new GuidequestManager()).LoadChart(r),
        /* 57 */ r => ArchiveGrowth.Get?.LoadChart(r),
        /* 58 */ r => CollectManager.Get?.LoadChart(r),
        /* 59 */ r => CollectManager.Get?.LoadItemChart(r),
        /* 60 */ r => EquipmentManager.Get()?.LoadAccChart(r),
        /* 61 */ r => SommonManager.Get()?.LoadAccChance(r),
    ];
}
