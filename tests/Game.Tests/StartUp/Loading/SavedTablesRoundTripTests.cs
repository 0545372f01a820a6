/*
 * Checks that saved player data survives a restart of the app. Each test puts models into a known
 * state, and RoundTrip captures the columns they write, saves them, starts a fresh world over the
 * same backend and captures the columns again. Equal columns show that nothing was lost, and a few
 * values read from the new models show that the state itself is right. Some tests record columns
 * straight into the store instead and call Save and Start themselves. Models fetched before a
 * restart belong to the old world, so they must be fetched again after it.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Dungeons;
using Game.Gear;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Evolution;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Growth.Training;
using Game.Offers;
using Game.StartUp.Loading;
using Game.StartUp.Resets;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Loading;

/// <summary>
/// Each of the ten tables, written by the models that own its columns, saved to the local backend and read back at
/// the next start, gives the models the state they wrote: the same columns, written again, come out equal.
/// </summary>
public sealed class SavedTablesRoundTripTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own backend
    /// and player.
    /// </summary>
    private readonly SavedGame _game = new();

    /// <summary>
    /// This first Start also creates the player's rows. Later calls on the same SavedGame only read
    /// them.
    /// </summary>
    public SavedTablesRoundTripTests() => _game.Start();

    public void Dispose() => _game.Dispose();

    // Writes the models of this start, saves, starts afresh and gives what the new start's models write.
    private (string[] Before, string[] After) RoundTrip(Func<ISavedModel?[]> models)
    {
        // Written uses a scratch store, so taking this snapshot records nothing in the game's own
        // store.
        var before = models().Select(SavedGame.Written).ToArray();
        _game.WriteAndSave(models());
        _game.Start();
        // The models come as a function because the accessors inside it must be evaluated again
        // here. An array built before the restart would still hold the old world's models, and the
        // comparison would always succeed.
        return (before, models().Select(SavedGame.Written).ToArray());
    }

    [Fact]
    public void Remains_brings_back_level_stage_guide_quest_wallet_and_collection()
    {
        LevelGrowth.Get!.Init(new LevelGrowth.ExperienceData { level = 7, exp = 12, gold = new Stat(1.5e12), rStone = 40 });
        // The nine numbers form three triples, and the middle one, 1-2-4, is the stage that
        // CurrentNumber gives after the restart.
        StagePlanner.Get()!.Init(new StagePlanner.StageData { data = [1, 2, 3, 1, 2, 4, 1, 3, 1] }, 0);
        GuidequestManager.instance!.Init(new GuidequestManager.SaveData { isPriority = true, qIndex = 12, pIndex = 3, total = 9 });
        Remains.Get!.EarnGem(123);
        // This is 2^53 + 1, which a double can't hold. If the number passed through one on its way
        // to the backend and back, it would return as 9,007,199,254,740,992.
        Remains.Get.EarnSkillTicket(9_007_199_254_740_993);
        Remains.Get.Earn(Remains.CurrencyType.PayTotal, 4_900);
        CollectManager.Get!.Earn(CollectManager.CollectName.Gold, 5);

        var (before, after) = RoundTrip(() =>
            [LevelGrowth.Get, StagePlanner.Get(), GuidequestManager.instance, Remains.Get, CollectManager.Get]);

        Assert.Equal(before, after);
        // Equal columns alone would also pass if a value was lost before the first snapshot, so
        // the expected numbers are spelled out.
        Assert.Equal((7, 12UL, 40UL), (LevelGrowth.Get!.Level, LevelGrowth.Get.Exp, LevelGrowth.Get.ReinforceStone));
        Assert.Equal(new StageNumber(1, 2, 4), StagePlanner.Get()!.CurrentNumber);
        Assert.Equal((true, 12), (GuidequestManager.instance!.Saved.isPriority, GuidequestManager.instance.CurrentIndex));
        Assert.Equal((123UL, 9_007_199_254_740_993UL, 4_900UL), (Remains.Get!.Gem, Remains.Get.SkillTicket, Remains.Get.PayTotal));
        Assert.Equal(5UL, CollectManager.Get!.Count(CollectManager.CollectName.Gold));
    }

    [Fact]
    public void Growth_brings_back_the_basic_magic_and_dash_levels()
    {
        // No two levels in this test's first two models are alike, so a column read into the wrong
        // track changes the result.
        BasicStatGrowth.Get()!.Init(new BasicStatGrowth.SaveData
        {
            attackLevel = 11, healthLevel = 12, attack2Level = 13, heath2Level = 14, ManaLevel = 15, critChanceLevel = 16, critDmgLevel = 17,
        });
        SpecialStatGrowth.Get()!.Init(new SpecialStatGrowth.SaveData
        {
            damageLevel = 21, healthLevel = 22, skillDmgLevel = 23, dmgToBossLevel = 24, attackSpeedLevel = 25, movingSpeedLevel = 26,
        });
        DashGrowth.Get()!.Init(new DashGrowth.SaveData
        {
            dashDmgLevel = 1, dashCountLevel = 2, cooltimeLevel = 3, sDmgLevel = 4, sChanceLevel = 5, sMaxLevel = 6,
        });

        var (before, after) = RoundTrip(() => [BasicStatGrowth.Get(), SpecialStatGrowth.Get(), DashGrowth.Get()]);

        Assert.Equal(before, after);
        // One level from each model is enough here, as the comparison above covers the rest.
        Assert.Equal((14, 25, 6), (BasicStatGrowth.Get()!.Health2.Level, SpecialStatGrowth.Get()!.AttackSpeed.Level, DashGrowth.Get()!.SoulMax.Level));
    }

    [Fact]
    public void Growth2_brings_back_evolution_extended_levels_and_training()
    {
        EvolutionGrowth.Get()!.Init(new EvolutionGrowth.SaveData { level = 3, progress = 2 });
        ExtendStatGrowth.Get()!.Init(new ExtendStatGrowth.SaveData
        {
            healthLevel = 1, recoveryLevel = 2, manaLevel = 3, manaRecoveryLevel = 4, superChanceLevel = 5, skillDmgLevel = 6, reduceDmgLevel = 7,
        });
        // The values run from 1 to 17 without a repeat. The last one, addSuperChance, is read back
        // below through its ZelvoType.
        ZelvoGrowth.Get()!.Init(new ZelvoGrowth.SaveData
        {
            xDamage = 1, xNormal = 2, xCritDmg = 3, xSuperDmg = 4, xPhysicDmg = 5, xSkillDmg = 6, xDmgToBoss = 7,
            xBasicStat = 8, xMagicStat = 9, xAbility = 10, xWeapon = 11, xArmor = 12,
            xHp = 13, xGold = 14, xExp = 15, addIgnoreDmg = 16, addSuperChance = 17,
        });

        var (before, after) = RoundTrip(() => [EvolutionGrowth.Get(), ExtendStatGrowth.Get(), ZelvoGrowth.Get()]);

        Assert.Equal(before, after);
        Assert.Equal((2, 7, 17), (EvolutionGrowth.Get()!.Progress, ExtendStatGrowth.Get()!.ReduceDmg.Level, ZelvoGrowth.Get()!.Level(ZelvoGrowth.ZelvoType.AddSuperChance_Dance)));
    }

    [Fact]
    public void Dungeon_brings_back_levels_tries_and_the_best_wave_score_and_the_wallet_the_tickets()
    {
        var dungeons = DungeonInfoManager.Get();
        dungeons.UnlockDungeon(DungeonInfoManager.DungeonType.MagicDungeon);
        // This raises the magic dungeon's remaining tries, which are expected to stand at 5 after
        // the restart.
        dungeons.EarnMagicDungeonTicket(3);
        // Evolution tickets live in the wallet, not in the dungeon model. That is why Remains.Get
        // is part of the round trip: of the 3 earned here, the clear below uses one and 2 must
        // come back.
        Remains.Get!.Earn(Remains.CurrencyType.EvolutionDTicket, 3);
        dungeons.ClearEvolutionDungeon(out _, out _);
        // Failing at wave 42 is stored as a score of 100042.
        dungeons.FailWave(42);

        var (before, after) = RoundTrip(() => [DungeonInfoManager.Get(), Remains.Get]);

        Assert.Equal(before, after);
        // The variable still points to the model of the previous start, so it has to be fetched
        // again before reading.
        dungeons = DungeonInfoManager.Get();
        Assert.Equal((5, 1, 2, 100042), (dungeons.MagicRemain, dungeons.MagicRemainAD, dungeons.GetLevel(DungeonInfoManager.DungeonType.EvolutionDungeon), dungeons.WaveOfEvilScore));
        Assert.Equal(2UL, dungeons.GetRemainTicket(DungeonInfoManager.DungeonType.EvolutionDungeon));
    }

    [Fact]
    public void SkillData_brings_back_the_presets_the_selected_one_and_the_unlocked_slots()
    {
        var caster = ActiveSkillManager.Get!;
        // An unlock count of 3 opens slots 0 to 2, and the last three slots of a preset stay
        // Locked.
        caster.UnlockSlot(3, needSave: false);
        caster.ChangeSkill(0, 0, SkillType.Lightning);
        // The arguments are preset, slot and skill, so StoneRain belongs in the second place of
        // preset 2. Lightning goes to preset 0 and must not appear in the list checked at the end.
        caster.ChangeSkill(2, 1, SkillType.StoneRain);
        caster.SwitchPreset(2);

        var (before, after) = RoundTrip(() => [ActiveSkillManager.Get]);

        Assert.Equal(before, after);
        caster = ActiveSkillManager.Get!;
        Assert.Equal((2, 3), (caster.SelectedPreset, caster.UnlockCount));
        Assert.Equal([SkillType.None, SkillType.StoneRain, SkillType.None, SkillType.Locked, SkillType.Locked, SkillType.Locked], caster.GetSkills(2));
    }

    [Fact]
    public void Equipment_brings_back_the_item_grid_after_upgrades_fusion_and_awakening_with_its_bonuses()
    {
        var equipment = EquipmentManager.Get();
        // An entry begins with type, item and level: the first is the weapon Normal1 at level 500.
        // The last entry is touched by none of the steps below and is looked for again, unchanged,
        // at the end.
        equipment.Init(JsonNode.Parse("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,0,500,0,21],[2,43,3,0,0],[0,60,2,1,1]]}"""));
        LevelGrowth.Get.EarnReinforceStone(1_000_000);
        equipment.AwakeLevel(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1);
        // Fusion leaves a level 1 Normal3, a weapon the entries above don't list, so the round
        // trip also covers an item made during play.
        equipment.FusionAll(EquipmentManager.EquipmentType.Weapon, Game.Gear.Grade.Normal);
        // The level the upgrade will reach is asked for before UpgradeLimit spends anything, so
        // the test compares with the model's own answer and not with a fixed number.
        equipment.Upgradable(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2, out var reached, out _, out _);
        equipment.UpgradeLimit(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2);
        equipment.Equip(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2);
        // Taken before the restart, because the bonuses are read from the stat sheet of whichever
        // world is current.
        var bonuses = EquipmentBonuses();

        var (before, after) = RoundTrip(() => [EquipmentManager.Get()]);

        Assert.Equal(before, after);
        // The sheet isn't among the saved models, so equal bonuses mean that loading the items
        // applied their effects again.
        Assert.Equal(bonuses, EquipmentBonuses());
        equipment = EquipmentManager.Get();
        Assert.Equal((500, 1), (equipment.Level(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1),
            equipment.GetAllWeapons()[0].AwakenLevel));
        Assert.Equal(1, equipment.Level(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal3));
        Assert.Equal(reached, equipment.Level(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2));
        Assert.True(equipment.Equipped(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2));
        Assert.Contains("[0,60,2,1,1]", after[0]);
    }

    /// <summary>
    /// Reads the six equipment multipliers from the current stat sheet in a fixed order, so two
    /// calls can be compared place by place.
    /// </summary>
    private static double[] EquipmentBonuses()
    {
        var sheet = Game.Core.Stats.Statistics.Get;
        return [sheet.XAttack_Equipment, sheet.XHp_Equipment, sheet.XCriAp_Equipment,
            sheet.XApComplete_Equipment, sheet.XHpComplete_Equipment, sheet.XCriApComplete_Equipment];
    }

    [Fact]
    public void Growth_brings_back_the_summon_tracks_their_waiting_rewards_and_ad_draws()
    {
        // Loads a whole row at once, since levels, progress, waiting rewards and ad draws sit in
        // separate columns. S8 holds two waiting rewards and S16 one, which matches the counts of
        // 2 and 1 expected below.
        SommonManager.Get().Load(new SavedRow(TableName.Growth, JsonNode.Parse(
            """{"S1":3,"S2":40,"S3":2,"S4":7,"S5":4,"S6":9,"S7":6,"S8":[24,21],"S10":1,"S11":0,"S12":2,"S13":5,"S14":11,"S15":2,"S16":[43]}""")));

        var (before, after) = RoundTrip(() => [SommonManager.Get()]);

        Assert.Equal(before, after);
        var summons = SommonManager.Get();
        Assert.Equal((3, 2, 5, 4, 6), (summons.WeaponLevel, summons.ArmorLevel, summons.AccLevel, summons.SkillLevel, summons.SkillRewardCount));
        // The waiting accessory comes back as the item itself, God4 from the saved 43, and not
        // merely as a count.
        Assert.Equal((2, 1, EquipmentManager.EquipmentName.God4), (summons.RewardCount(EquipmentManager.EquipmentType.Weapon), summons.RewardCount(EquipmentManager.EquipmentType.Acc), summons.GetNextReward(EquipmentManager.EquipmentType.Acc)));
    }

    [Fact]
    public void SkillData_brings_back_every_skills_level_awakening_and_spare_cards()
    {
        var skills = SkillGrowth.Get();
        // An entry is skill, level, awakening and spare cards: Lightning is skill 6 at level 60,
        // awakened once, with 3 cards. ShadowDance again carries 2^53 + 1 to catch a trip through
        // a double.
        skills.Init(JsonNode.Parse("""{"SInfos":[[6,60,1,3],[24,150,2,9007199254740993]]}"""));
        // A skill the row doesn't list uses one card to become owned at level 1, so 5 earned cards
        // leave an amount of 4.
        skills.EarnSkillCard(SkillType.FuryofGod, 5);

        var (before, after) = RoundTrip(() => [SkillGrowth.Get()]);

        Assert.Equal(before, after);
        skills = SkillGrowth.Get();
        Assert.Equal((60, 1, 3UL), (skills.GetLevel(SkillType.Lightning), skills.GetAwakenLevel(SkillType.Lightning), skills.Find(SkillType.Lightning)!.Amount));
        Assert.Equal((1, 4UL), (skills.GetLevel(SkillType.FuryofGod), skills.Find(SkillType.FuryofGod)!.Amount));
        Assert.Equal(9007199254740993UL, skills.Find(SkillType.ShadowDance)!.Amount);
    }

    [Fact]
    public void Remains_brings_back_the_pass_counters()
    {
        // The two amounts differ so that swapped counters would be noticed.
        BattlepassCounter.Get().CheckKillProgress(1234, needSave: false);
        BattlepassCounter.Get().CheckSommonProgress(360, needSave: false);

        var (before, after) = RoundTrip(() => [BattlepassCounter.Get()]);

        Assert.Equal(before, after);
        Assert.Equal((1234UL, 360UL), (BattlepassCounter.Get().KillCount, BattlepassCounter.Get().SommonCount));
    }

    [Fact]
    public void BattlePass_brings_back_the_pass_claims_and_the_counter_its_levels_are_drawn_from()
    {
        var pass = BattlepassPopupUI.instance;
        pass.CheckKillProgress(120, false, true);
        // Claims everything open on the kill pass so far, so that the restart has claims to bring
        // back.
        pass.ReceiveRewardAll(BattlepassPopupUI.BattlepassType.Kill, 0);

        // The counter has to travel with the pass. The claims are saved by the pass, but its level
        // is worked out from the kill count.
        var (before, after) = RoundTrip(() => [BattlepassCounter.Get(), BattlepassPopupUI.instance]);

        Assert.Equal(before, after);
        pass = BattlepassPopupUI.instance;
        // Level 2 goes with mask 3, binary 11: one bit for each claimed level. The other mask
        // stays 0.
        Assert.Equal((2, 3, 0), (pass.CurrentLevel(BattlepassPopupUI.BattlepassType.Kill, 0),
            pass.Mask(BattlepassPopupUI.BattlepassType.Kill, 0, false), pass.Mask(BattlepassPopupUI.BattlepassType.Kill, 0, true)));
        // A claim lost in the restart would make its reward available again here.
        Assert.False(pass.ExistReward());
    }

    [Fact]
    public void Equipment_brings_back_the_equipped_and_owned_items()
    {
        var equipment = EquipmentManager.Get()!;
        equipment.Init(JsonNode.Parse("""{"EWeapon":5,"EArmor":2,"EAcc":2147483647,"EInfos":[[0,5,12,1,3]]}"""));
        // Unlike skill cards, both earned pieces count towards the amount, so 2 earned gives 2.
        equipment.EarnEquipment(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2, 2);

        var (before, after) = RoundTrip(() => [EquipmentManager.Get()]);

        Assert.Equal(before, after);
        Assert.Equal(2UL, EquipmentManager.Get()!.Amount(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Normal2));
    }

    [Fact]
    public void Ability_brings_back_the_whole_row_its_owner_gave_when_flagged()
    {
        // RoundTrip doesn't fit here because the row comes whole from the host instead of from a
        // model's Write. Flagging the table makes the save ask the host for it, and A6 becomes the
        // selected preset.
        _game.Host.AbilityRow = new ColumnSet().SetObject("A1", new[] { new[] { 1, 2, 0 } }).Set("A6", 2);
        _game.Store.ReadyToSave_Ability(true);

        _game.Save();
        _game.Start();

        var abilities = AbilityGrowth.Get!;
        Assert.Equal((new AbilityGrowth.AbilitySet(1, 2, 0), 2), (abilities.FindAbility(0, 0), abilities.SelectedPreset));
    }

    [Theory]
    [InlineData(TableName.Dungeon, "MLv")]
    [InlineData(TableName.BattlePass, "GC3")]
    public void A_row_kept_whole_until_its_model_is_built_comes_back_with_what_was_recorded(TableName table, string column)
    {
        // The column is recorded straight into the store, without the model that reads it taking
        // part in the write.
        _game.Store.AddParamData(table, column, 4);

        _game.Save();
        _game.Start();

        // Only the two tables in the data rows are told apart, and every other table would be
        // looked up in ArchiveGrowth. A new data row for another table needs its own case here.
        var row = table == TableName.Dungeon ? DungeonInfoManager.Get()!.DungeonData : ArchiveGrowth.Get!.SavedRow;
        Assert.Equal(4, row![column]!.GetValue<int>());
    }

    [Fact]
    public void ContentLock_brings_back_the_lock_array_as_it_was_last_recorded()
    {
        var locks = UserDataUpdater.LoadContentLockStatus(out _);
        // One lock is changed so that the array differs from the new player's. Otherwise a save
        // that never landed would go unnoticed.
        locks[2] = 1;
        _game.Store.AddParamData(TableName.ContentLock, "lock", locks);

        _game.Save();
        _game.Start();

        Assert.Equal(locks, UserDataUpdater.LoadContentLockStatus(out var needSave));
        // A complete row must load without asking for a save, and the empty pending set confirms
        // that loading recorded nothing.
        Assert.False(needSave);
        Assert.Equal(0, _game.Store.Pending(TableName.ContentLock).Count);
    }

    [Fact]
    public void Store_brings_back_the_reset_times_so_the_next_start_renews_nothing()
    {
        var now = new DateTime(2024, 3, 6, 10, 0, 0);
        var first = StartScheduler(now);
        var times = (first.next, first.week, first.month);

        // Nothing is written by hand before this save. The reset times reach the backend because
        // the scheduler's Init recorded them in the store.
        _game.Save();
        _game.Start();
        // Eleven o'clock is still before the next reset at 5, so the second start must keep all
        // three times. A missing Dayfg in the pending data shows that no daily renewal was
        // recorded.
        var next = StartScheduler(now.AddHours(1));

        Assert.Equal(times, (next.next, next.week, next.month));
        Assert.Null(_game.Store.Pending(TableName.Store)["Dayfg"]);
    }

    /// <summary>
    /// Builds a scheduler in the current world, so it must be called after the Start it belongs to.
    /// The hour and the clock are set before the frame runs, and Init comes last, when the
    /// component has started. ServerTime returns the same moment on every call, which keeps the
    /// computed times exact.
    /// </summary>
    private RefillManager StartScheduler(DateTime now)
    {
        var scheduler = new GameObject("RefillManager").AddComponent<RefillManager>();
        scheduler.refillHour = 5;
        scheduler.ServerTime = () => now;
        _game.World.Step();
        scheduler.Init();
        return scheduler;
    }
}
