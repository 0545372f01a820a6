/*
 * Maps a chart's position in the order chart to the system that takes its rows. The loading
 * routine walks the order chart from position 0 upwards and calls LoadChart, which drops positions
 * out of range, clones the data and runs the matching entry at once. Entries from 3 on wrap the
 * data with Rows, so that a reading error can name the chart, while 0 to 2 hand over the raw
 * element. Stat charts pass through Basic, Extend, Special or Dash with the GrowthType they fill.
 * A format or invalid-operation exception from an entry stops the loading with a popup.
 */
using System.Text.Json;
using Game.Battle.Stage;
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Evolution;
using Game.Growth.Guide;
using Game.Growth.Training;
using Game.Platform;

namespace Game.StartUp.Charts;

// The position table: each entry takes the chart's rows and its name for the loader's errors.
public static partial class ChartLoader
{
    /// <summary>
    /// The array index is the position; the numbers in the comments are not read by the code. The
    /// order chart's fourth row is index 3 and so fills BasicStat_addAP through BasicStatGrowth.
    /// Inserting or moving an entry would send every shifted chart to the wrong loader, so a new
    /// one goes last, together with a higher PositionCount and an order chart row. If PositionCount
    /// exceeded the length, the index would throw an exception the dispatch does not catch; if it
    /// were lower, the last entries would be skipped silently. Families are not contiguous: Dash
    /// holds 23 to 25 and 51 to 53.
    /// </summary>
    private static readonly Action<JsonElement, string>[] Handlers =
    [
        /* 0 */ (d, _) => Statistics.Get.LoadChart(d),
        /* 1 */ (d, n) => (GameContext.Current.TryRegistered<StagePlanner>() ?? throw NotUp(nameof(StagePlanner), n)).LoadChart(d),
        /* 2 */ (d, _) => LevelGrowth.Get.LoadChart(d),
        /* 3 */ (d, n) => Basic(GrowthType.BasicStat_addAP, Rows(d, n)),
        /* 4 */ (d, n) => Basic(GrowthType.BasicStat_addHP, Rows(d, n)),
        /* 5 */ (d, n) => Basic(GrowthType.BasicStat_addCritChance, Rows(d, n)),
        /* 6 */ (d, n) => Basic(GrowthType.BasicStat_CritDmg, Rows(d, n)),
        /* 7 */ (d, n) => Extend(GrowthType.ExtendStat_Recovery, Rows(d, n)),
        /* 8 */ (d, n) => Basic(GrowthType.BasicStat_addAP2, Rows(d, n)),
        /* 9 */ (d, n) => Basic(GrowthType.BasicStat_addHP2, Rows(d, n)),
        /* 10 */ (d, n) => Basic(GrowthType.BasicStat_Mana, Rows(d, n)),
        /* 11 */ (d, n) => Extend(GrowthType.ExtendStat_ManaRecovery, Rows(d, n)),
        /* 12 */ (d, n) => Extend(GrowthType.ExtendStat_addReduceDmg, Rows(d, n)),
        /* 13 */ (d, n) => Extend(GrowthType.ExtendStat_addMana, Rows(d, n)),
        /* 14 */ (d, n) => Extend(GrowthType.ExtendStat_xHP, Rows(d, n)),
        /* 15 */ (d, n) => Extend(GrowthType.ExtendStat_addSuperChance, Rows(d, n)),
        /* 16 */ (d, n) => Extend(GrowthType.ExtendStat_xSkillDmg, Rows(d, n)),
        /* 17 */ (d, n) => Special(GrowthType.SpecialStat_xDamage, Rows(d, n)),
        /* 18 */ (d, n) => Special(GrowthType.SpecialStat_xHP, Rows(d, n)),
        /* 19 */ (d, n) => Special(GrowthType.SpecialStat_addASpeed, Rows(d, n)),
        /* 20 */ (d, n) => Special(GrowthType.SpecialStat_addMSpeed, Rows(d, n)),
        /* 21 */ (d, n) => Special(GrowthType.SpecialStat_xSkillDmg, Rows(d, n)),
        /* 22 */ (d, n) => Special(GrowthType.SpecialStat_xDmgToBoss, Rows(d, n)),
        /* 23 */ (d, n) => Dash(GrowthType.DashStat_xDamage, Rows(d, n)),
        /* 24 */ (d, n) => Dash(GrowthType.DashStat_addCount, Rows(d, n)),
        /* 25 */ (d, n) => Dash(GrowthType.DashStat_cooltime, Rows(d, n)),
        /* 26 */ (d, n) => AbilityGrowth.Get.LoadChanceChart(Rows(d, n)),
        /* 27 */ (d, n) => AbilityGrowth.Get.LoadCostChart(Rows(d, n)),
        /* 28 */ (d, n) => AbilityGrowth.Get.LoadAbilityChart(Rows(d, n)),
        /* 29 */ (d, n) => SkillGrowth.Get().LoadInfoChart(Rows(d, n)),
        /* 30 */ (d, n) => SkillGrowth.Get().LoadCostChart(Rows(d, n)),
        /* 31 */ (d, n) => SkillGrowth.Get().LoadAwakenChart(Rows(d, n)),
        /* 32 */ (d, n) => SkillGrowth.Get().LoadPieceChart(Rows(d, n)),
        /* 33 */ (d, n) => SkillGrowth.Get().LoadPassiveSkillChart(Rows(d, n)),
        /* 34 */ (d, n) => SkillGrowth.Get().LoadActiveSkillChart(Rows(d, n)),
        /* 35 */ (d, n) => SommonManager.Get().LoadChart(Rows(d, n)),
        /* 36 */ (d, n) => EquipmentManager.Get().LoadWeaponChart(Rows(d, n)),
        /* 37 */ (d, n) => EquipmentManager.Get().LoadArmorChart(Rows(d, n)),
        /* 38 */ (d, n) => EquipmentManager.Get().LoadAwakenChart(Rows(d, n)),
        /* 39 */ (d, n) => DungeonInfoManager.Get().LoadMagicDungeonChart(Rows(d, n)),
        /* 40 */ (d, n) => DungeonInfoManager.Get().LoadWaveOfEvilChart(Rows(d, n)),
        /* 41 */ (d, n) => DungeonInfoManager.Get().LoadGoldDungeonChart(Rows(d, n)),
        /* 42 */ (d, n) => DungeonInfoManager.Get().LoadReinforceDungeonChart(Rows(d, n)),
        /* 43 */ (d, n) => DungeonInfoManager.Get().LoadTierDungeonChart(Rows(d, n)),
        /* 44 */ (d, n) => DungeonInfoManager.Get().LoadAbyssDungeonChart(Rows(d, n)),
        /* 45 */ (d, n) => DungeonInfoManager.Get().LoadAbilityDungeonChart(Rows(d, n)),
        /* 46 */ (d, n) => DungeonInfoManager.Get().LoadEvolutionDungeonChart(Rows(d, n)),
        /* 47 */ (d, n) => EvolutionGrowth.Get().LoadChart(Rows(d, n)),
        /* 48 */ (d, n) => ZelvoGrowth.Get().LoadRapChart(Rows(d, n)),
        /* 49 */ (d, n) => ZelvoGrowth.Get().LoadVocalChart(Rows(d, n)),
        /* 50 */ (d, n) => ZelvoGrowth.Get().LoadDanceChart(Rows(d, n)),
        /* 51 */ (d, n) => Dash(GrowthType.DashStat_SMax, Rows(d, n)),
        /* 52 */ (d, n) => Dash(GrowthType.DashStat_SChance, Rows(d, n)),
        /* 53 */ (d, n) => Dash(GrowthType.DashStat_SDamage, Rows(d, n)),
        /* 54 */ (d, n) => SommonManager.Get().LoadEquipmentChance(Rows(d, n)),
        /* 55 */ (d, n) => SommonManager.Get().LoadSkillChance(Rows(d, n)),
        /* 56 */ (d, n) => GuidequestManager.instance.LoadChart(Rows(d, n)),
        /* 57 */ (d, n) => ArchiveGrowth.Get.LoadChart(Rows(d, n)),
        /* 58 */ (d, n) => CollectManager.Get.LoadChart(Rows(d, n)),
        /* 59 */ (d, n) => CollectManager.Get.LoadItemChart(Rows(d, n)),
        /* 60 */ (d, n) => EquipmentManager.Get().LoadAccChart(Rows(d, n)),
        /* 61 */ (d, n) => SommonManager.Get().LoadAccChance(Rows(d, n)),
    ];
}
