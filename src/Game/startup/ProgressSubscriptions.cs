using Game.Battle.PowerSave;
using Game.Battle.Stage;
using Game.Battle.UI.StageSelect;
using Game.Battle.Units;
using Game.Community;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Offers;
using Game.Platform;
using Game.Shop;
using Game.Shop.Products;
using Game.Shop.Trades;
using Game.StartUp.Analytics;

namespace Game.StartUp;

/// <summary>
/// Every consumer of the game events, in the one order each event is heard in. The consumers keep their handlers
/// in their own folders; only this list says who hears what, and in which order. The boot subscribes it once per
/// run, before the first scene loads.
/// </summary>
public static class ProgressSubscriptions
{
    /// <summary>Subscribes every consumer to <paramref name="events"/>, in the order written here.</summary>
    public static void Subscribe(GameEvents events)
    {
        // Kills. Each consumer records its own counter, so none needs another to have heard first; the order is
        // fixed so that one kill and a group hit leave their counters in the same order: guide quest, power-saving
        // tally, battle pass, achievements.
        events.Subscribe<EnemiesKilled>(GuidequestManager.OnEnemiesKilled);
        events.Subscribe<EnemiesKilled>(PowerSaverUI.OnEnemiesKilled);
        events.Subscribe<EnemiesKilled>(BattlepassPopupUI.OnEnemiesKilled);
        events.Subscribe<EnemiesKilled>(ArchiveGrowth.OnEnemiesKilled);

        // Timed drops: the item is already paid; only the power-saving tallies count it.
        events.Subscribe<EquipmentDropped>(PoserSaverUISub.OnEquipmentDropped);
        events.Subscribe<CollectibleDropped>(PoserSaverUISub.OnCollectibleDropped);

        // Level-ups, raised once the new level is written: the battle pass's level track (it records nothing), the
        // guide quest, the achievements (which re-read the level) and last the collection's level rewards.
        events.Subscribe<LevelReached>(BattlepassPopupUI.OnLevelReached);
        events.Subscribe<LevelReached>(GuidequestManager.OnLevelReached);
        events.Subscribe<LevelReached>(ArchiveGrowth.OnLevelReached);
        events.Subscribe<LevelReached>(CollectManager.OnLevelReached);

        // Stage clears, raised once the cleared stage is written (the achievements count from it); each consumer
        // heeds first clears only: battle pass, guide quest, achievements.
        events.Subscribe<StageCleared>(BattlepassPopupUI.OnStageCleared);
        events.Subscribe<StageCleared>(GuidequestManager.OnStageCleared);
        events.Subscribe<StageCleared>(ArchiveGrowth.OnStageCleared);

        // A stage boss's death ends its stage: the main-stage flow clears it and moves on.
        events.Subscribe<BossKilled>(StagePlanner.OnBossKilled);

        // Presses of the controls the guide quests teach, and moves on the stage-select screen: the guide quest only.
        events.Subscribe<GuideStepTaken>(GuidequestManager.OnGuideStepTaken);
        events.Subscribe<StageMoved>(GuidequestManager.OnStageMoved);

        // Equipment upgrades and fusions, raised once the item, the stones and the stat inputs are settled: the guide
        // quest, then the achievements. Awakening tries go to the achievements alone.
        events.Subscribe<EquipmentUpgraded>(GuidequestManager.OnEquipmentUpgraded);
        events.Subscribe<EquipmentUpgraded>(ArchiveGrowth.OnEquipmentUpgraded);
        events.Subscribe<EquipmentFused>(GuidequestManager.OnEquipmentFused);
        events.Subscribe<EquipmentFused>(ArchiveGrowth.OnEquipmentFused);
        events.Subscribe<EquipmentAwakened>(ArchiveGrowth.OnEquipmentAwakened);

        // Copies cut at the ceiling are reported to the analytics.
        events.Subscribe<EquipmentAmountCapped>(Funnel.OnEquipmentAmountCapped);

        // Skill growth, raised once the skill has changed and paid: the guide quest, then the achievements.
        events.Subscribe<SkillLevelled>(GuidequestManager.OnSkillLevelled);
        events.Subscribe<SkillLevelled>(ArchiveGrowth.OnSkillLevelled);
        events.Subscribe<SkillAwakened>(ArchiveGrowth.OnSkillAwakened);
        events.Subscribe<SkillsDismantled>(GuidequestManager.OnSkillsDismantled);
        events.Subscribe<SkillsDismantled>(ArchiveGrowth.OnSkillsDismantled);

        // Paid summons, raised once the price is paid and the experience added: the pass (its counter and summon
        // track), then the achievements. The guide quest hears them from the summon screens.
        events.Subscribe<EquipmentSummoned>(BattlepassPopupUI.OnEquipmentSummoned);
        events.Subscribe<EquipmentSummoned>(ArchiveGrowth.OnEquipmentSummoned);
        events.Subscribe<SkillsSummoned>(BattlepassPopupUI.OnSkillsSummoned);
        events.Subscribe<SkillsSummoned>(ArchiveGrowth.OnSkillsSummoned);

        // Stat-track purchases, raised once the new level is recorded and paid: the guide quest, then the achievements.
        events.Subscribe<StatTrackBought>(GuidequestManager.OnStatTrackBought);
        events.Subscribe<StatTrackBought>(ArchiveGrowth.OnStatTrackBought);

        // Dungeon clears, plays and sweeps, raised once the level and the pay are settled: the guide quest (a wave
        // clear counts its play before its level), then the achievements.
        events.Subscribe<DungeonCleared>(GuidequestManager.OnDungeonCleared);
        events.Subscribe<DungeonCleared>(ArchiveGrowth.OnDungeonCleared);
        events.Subscribe<DungeonPlayed>(GuidequestManager.OnDungeonPlayed);
        events.Subscribe<DungeonPlayed>(ArchiveGrowth.OnDungeonPlayed);
        events.Subscribe<DungeonsSwept>(ArchiveGrowth.OnDungeonsSwept);

        // A received gift-box package, once its grants and the box are written: the analytics.
        events.Subscribe<GiftPackageReceived>(Funnel.OnGiftPackageReceived);

        // Skills put into or taken out of a preset on the skill screen: the guide quest only.
        events.Subscribe<SkillsEquipped>(GuidequestManager.OnSkillsEquipped);

        // Equipping: the guide quest only.
        events.Subscribe<EquipmentEquipped>(GuidequestManager.OnEquipmentEquipped);

        // Guide-quest claims, raised once the reward is paid and before the chain moves on: the analytics only.
        events.Subscribe<GuideQuestClaimed>(Funnel.OnGuideQuestClaimed);

        // A paid product delivered and saved: the analytics. A talent trade: the achievements.
        events.Subscribe<ProductPurchased>(Funnel.OnProductPurchased);
        events.Subscribe<TalentTraded>(ArchiveGrowth.OnTalentTraded);

        // A bought pass step, once reported: its track is drawn again.
        events.Subscribe<ProductPurchased>(BattlepassPopupUI.OnProductPurchased);

        // An ad buff switched on, also when restored at start: the guide quest only.
        events.Subscribe<BuffSwitchedOn>(GuidequestManager.OnBuffSwitchedOn);

        // A spending-ladder tier claimed: the analytics.
        events.Subscribe<PayBackClaimed>(Funnel.OnPayBackClaimed);
        events.Subscribe<ProductPurchased>(PayBack.OnProductPurchased);

        // The infinite-buff package bought: the buffs the guide chain has reached switch on for good.
        events.Subscribe<ProductPurchased>(BuffUI.OnProductPurchased);
    }
}
