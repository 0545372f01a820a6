using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Community;
using Game.Core.Saving;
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
using Game.Offers;
using Game.Platform;
using Game.Shop;

namespace Game.StartUp.Loading;

// The steps of the load, in the order they run. Each model reads its own table's row by the keys it declares.
public static partial class UserDataUpdater
{
    private static void LoadUserTable() =>
        Load(LevelGrowth.Get, StagePlanner.Get(), GuidequestManager.instance);

    // The switches go straight into the models: restoring a stored choice is not a change to save.
    private static void ApplyEnvironmentData()
    {
        var options = EnvironmentData.Get();
        options.Init(LoadEnvironmentData(), GuidequestManager.instance.CurrentIndex);
        LevelGrowth.Get.Init(options.AutoInitiateDash);
        StagePlanner.Get().Init(options.IsContinueStage);
        ActiveSkillManager.Get.Init(options.AutoUseSkill);
    }

    private static void LoadEquipmentGrowth()
    {
        var equipment = EquipmentManager.Get();
        var row = Row(equipment);
        DevLog.Write(row.Node?.ToJsonString() ?? "Equipment: no row");
        equipment.Load(row);
    }

    private static void LoadGrowthTable() =>
        Load(BasicStatGrowth.Get(), SpecialStatGrowth.Get(), DashGrowth.Get(), SommonManager.Get());

    private static void LoadGrowth2Table() => Load(EvolutionGrowth.Get(), ExtendStatGrowth.Get(), ZelvoGrowth.Get());

    private static void LoadAbilityStat() => Load(AbilityGrowth.Get);

    private static void LoadSkillGrowth() => Load(SkillGrowth.Get(), ActiveSkillManager.Get);

    private static void LoadDungeonData() => Load(DungeonInfoManager.Get());

    private static void LoadArchiveData() => Load(ArchiveGrowth.Get);

    private static void LoadOwnKeyedModels() => Load(CollectManager.Get, CostumeData.Get());

    // Only after every model took its stored switch, so restoring one is not taken for the player's change.
    private static void FollowAutoSwitches() =>
        EnvironmentData.Get().Follow(LevelGrowth.Get, StagePlanner.Get(), ActiveSkillManager.Get);

    private static void LoadShop() => Load(ShopUI.Get(), PayBack.Get());

    // After the counters, the stage and the level: the pass draws its tracks from them.
    private static void LoadBattlepass() => Load(BattlepassPopupUI.instance, HotdealManager.Get());

    // After the guide quests and the shop's packages: which buffs start-up switches back on follows from them.
    private static void LoadBuffs()
    {
        var buffs = BuffUI.Get();
        buffs.Load(Row(buffs));
        buffs.StartUp();
    }

    private static void LoadGiftBox() => UDsL.Current.PresentGet(GiftManager.Get().Init);

    // In the order given.
    private static void Load(params ReadOnlySpan<ISavedRowReader> models)
    {
        foreach (var model in models) model.Load(Row(model));
    }
}
