using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Saving;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Data;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Costumes;
using Game.Growth.Evolution;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Growth.Training;
using Game.Shop;
using Game.StartUp.Connection;
using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Loading;

// The steps of the load, in the order they run.
public static partial class UserDataUpdater
{
    private static readonly int[] NewStage = [1, 1, 0, 1, 1, 1, 1, 1, 1];

    private static void LoadUserTable()
    {
        var row = Row(TableName.Remains);
        LevelGrowth.Get?.Load(row);
        int[] stage;
        if (row.Has(STAGE))
        {
            stage = row.GetIntArray(STAGE);
            if (stage.Length != NewStage.Length)
                throw new SavedRowException(nameof(TableName.Remains), STAGE, $"expected {NewStage.Length} numbers, got {stage.Length}");
        }
        else
        {
            stage = (int[])NewStage.Clone();
            UDsL.Current?.AddParamData(TableName.Remains, STAGE, stage);
        }
        var record = row.Has("Record") ? row.GetDouble("Record") : 0;
        StagePlanner.Get()?.Init(new StagePlanner.StageData { data = stage }, record);
        // The guide-quest manager lives with the scenes; until they exist the loader brings it up.
        (GuidequestManager.instance ??= new GuidequestManager()).Init(new GuidequestManager.SaveData
        {
            isPriority = row.GetText(ISP) != ZERO,
            qIndex = row.GetLevel(QINDEX),
            pIndex = row.GetLevel(PINDEX),
            total = row.GetInt(TOTAL),
        });
    }

    private static void ApplyEnvironmentData()
    {
        if (EnvironmentData.Get() is not { } options) return;
        options.Init(LoadEnvironmentData());
        LevelGrowth.Get?.Init(options.AutoInitiateDash);
        StagePlanner.Get()?.Init(options.IsContinueStage);
    }

    private static void LoadEquipmentGrowth()
    {
        var row = Row(TableName.Equipment);
        BackendHost.Current?.DebugLog(row.Node?.ToJsonString() ?? "Equipment: no row");
        EquipmentManager.Get()?.Init(row.Node);
    }

    private static void LoadGrowthTable()
    {
        var row = Row(TableName.Growth);
        BasicStatGrowth.Get()?.Init(new BasicStatGrowth.SaveData
        {
            attackLevel = row.GetLevel("B1"), healthLevel = row.GetLevel("B2"), attack2Level = row.GetLevel("B3"),
            heath2Level = row.GetLevel("B4"), ManaLevel = row.GetLevel("B5"), critChanceLevel = row.GetLevel("B6"),
            critDmgLevel = row.GetLevel("B7"),
        });
        SpecialStatGrowth.Get()?.Init(new SpecialStatGrowth.SaveData
        {
            damageLevel = row.GetLevel("M1"), healthLevel = row.GetLevel("M2"), skillDmgLevel = row.GetLevel("M3"),
            dmgToBossLevel = row.GetLevel("M4"), attackSpeedLevel = row.GetLevel("M5"), movingSpeedLevel = row.GetLevel("M6"),
        });
        DashGrowth.Get()?.Init(new DashGrowth.SaveData
        {
            dashDmgLevel = row.GetLevel("D1"), dashCountLevel = row.GetLevel("D2"), cooltimeLevel = row.GetLevel("D3"),
            sDmgLevel = row.GetLevel("D4"), sChanceLevel = row.GetLevel("D5"), sMaxLevel = row.GetLevel("D6"),
        });
        SommonManager.Get()?.Init(row.Node);
    }

    private static void LoadGrowth2Table()
    {
        var row = Row(TableName.Growth2);
        EvolutionGrowth.Get()?.Init(new EvolutionGrowth.SaveData { level = row.GetLevel("ELv"), progress = row.GetLevel("EPg") });
        ExtendStatGrowth.Get()?.Init(new ExtendStatGrowth.SaveData
        {
            healthLevel = row.GetLevel("E1"), recoveryLevel = row.GetLevel("E2"), manaLevel = row.GetLevel("E3"),
            manaRecoveryLevel = row.GetLevel("E4"), superChanceLevel = row.GetLevel("E5"), skillDmgLevel = row.GetLevel("E6"),
            reduceDmgLevel = row.GetLevel("E7"),
        });
        ZelvoGrowth.Get()?.Init(new ZelvoGrowth.SaveData
        {
            xDamage = row.GetLevel("IR1"), xNormal = row.GetLevel("IR2"), xCritDmg = row.GetLevel("IR3"),
            xSuperDmg = row.GetLevel("IR4"), xPhysicDmg = row.GetLevel("IR5"), xSkillDmg = row.GetLevel("IR6"),
            xDmgToBoss = row.GetLevel("IR7"),
            xBasicStat = row.GetLevel("IV1"), xMagicStat = row.GetLevel("IV2"), xAbility = row.GetLevel("IV3"),
            xWeapon = row.GetLevel("IV4"), xArmor = row.GetLevel("IV5"),
            xHp = row.GetLevel("ID1"), xGold = row.GetLevel("ID2"), xExp = row.GetLevel("ID3"),
            addIgnoreDmg = row.GetLevel("ID4"), addSuperChance = row.GetLevel("ID5"),
        });
    }

    private static void LoadAbilityStat() => AbilityGrowth.Get?.Init(Row(TableName.Ability).Node);

    private static void LoadSkillGrowth()
    {
        var row = Row(TableName.SkillData).Node;
        SkillGrowth.Get()?.Init(row);
        if (ActiveSkillManager.Get is not { } caster) return;
        caster.Init();
        caster.LoadSave(row, EnvironmentData.Get()?.AutoUseSkill ?? false);
    }

    private static void LoadDungeonData() => DungeonInfoManager.Get()?.LoadDungeonData(Row(TableName.Dungeon).Node);

    private static void LoadArchiveData() => ArchiveGrowth.Get?.Init(Row(TableName.BattlePass).Node);

    private static void LoadOwnKeyedModels()
    {
        CollectManager.Get?.Init();
        CostumeData.Get()?.Init();
    }

    // Only after every model took its stored switch, so restoring one is not taken for the player's change.
    private static void FollowAutoSwitches() =>
        EnvironmentData.Get()?.Follow(LevelGrowth.Get, StagePlanner.Get(), ActiveSkillManager.Get);

    private static void LoadGiftBox()
    {
        if (UDsL.Current is not { } store || GiftManager.Get() is not { } box) return;
        store.PresentGet(box.Init);
    }
}
