using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.StatTracks;
using static Game.Growth.Guide.GuideData.GuideType;

namespace Game.Growth.Guide;

// How each type is shown and where a quest of it begins.
public partial class GuidequestManager
{
    /// <summary>The display kinds of the quest types.</summary>
    public enum Kind
    {
        /// <summary>Kills.</summary>
        Kill,
        /// <summary>Dungeon plays and clears.</summary>
        Dungeon,
        /// <summary>The tier-dungeon clear.</summary>
        Tier,
        /// <summary>Stage clears.</summary>
        Stage,
        /// <summary>The move to the first stage.</summary>
        Move,
        /// <summary>The move to the highest stage.</summary>
        MaxStage,
        /// <summary>Everything else.</summary>
        Other,
    }

    /// <summary>The display kind of <paramref name="type"/>.</summary>
    public static Kind KindOf(GuideData.GuideType type) => type switch
    {
        KillMonster => Kind.Kill,
        PlayWaveOfEvil or PlayMagicDungeon or (>= ClearWaveOfEvil and <= ClearAbilityDungeon) => Kind.Dungeon,
        ClearTierDungeon => Kind.Tier,
        ClearStage or ClearStage10105 => Kind.Stage,
        MoveStage => Kind.Move,
        MoveMaxStage => Kind.MaxStage,
        _ => Kind.Other,
    };

    /// <summary>The progress a quest of <paramref name="type"/> begins with: what is already reached of it.</summary>
    protected virtual int BeginValue(GuideData.GuideType type) => type switch
    {
        GrowLevel => LevelGrowth.Get.Level,
        GrowPower => Basic(GrowthType.BasicStat_addAP),
        GrowPower2 => Basic(GrowthType.BasicStat_addAP2),
        GrowCondition => Basic(GrowthType.BasicStat_addHP),
        GrowCondition2 => Basic(GrowthType.BasicStat_addHP2),
        GrowMana => Basic(GrowthType.BasicStat_Mana),
        GrowCritChance => Basic(GrowthType.BasicStat_addCritChance),
        GrowCritDmg => Basic(GrowthType.BasicStat_CritDmg),
        GrowHp => ExtendStatGrowth.Get().GetLevel(GrowthType.ExtendStat_xHP),
        EquipLightning or EquipSkill2 => ActiveSkillManager.Get.EquipCount,
        ReinforceWeaponNormal2 => EquipmentManager.Get().Level(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal2) - 1,
        ReinforceArmorNormal2 => EquipmentManager.Get().Level(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2) - 1,
        ReinforceLightning => SkillGrowth.Get().GetLevel(SkillType.Lightning) - 1,
        ClearTierDungeon => Cleared(DungeonInfoManager.DungeonType.TierDungoen),
        ClearWaveOfEvil => Cleared(DungeonInfoManager.DungeonType.WaveOfEvil),
        ClearAbyssDungeon => Cleared(DungeonInfoManager.DungeonType.AbyssDungeon),
        ClearReinforceDungeon => Cleared(DungeonInfoManager.DungeonType.ReinforceDungeon),
        ClearGoldDungeon => Cleared(DungeonInfoManager.DungeonType.GoldDungeon),
        ClearEvolutionDungeon => Cleared(DungeonInfoManager.DungeonType.EvolutionDungeon),
        ClearAbilityDungeon => Cleared(DungeonInfoManager.DungeonType.AbilityDungeon),
        ClearStage or ClearStage10105 => ClearedStageKey(),
        _ => 0,
    };

    /// <summary>The stage key of the highest cleared stage.</summary>
    protected virtual int ClearedStageKey() => (int)StagePlanner.Get().ClearNumber.Key;

    private static int Basic(GrowthType track) => BasicStatGrowth.Get().GetLevel(track);

    private static int Cleared(DungeonInfoManager.DungeonType kind) => DungeonInfoManager.Get().GetLevel(kind) - 1;
}
