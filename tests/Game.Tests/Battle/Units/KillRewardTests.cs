/*
 * Checks what a kill adds to the player's experience, gold, stones and gems, and which banners,
 * counters and progress entries follow. Enemies have 1 health by default, so one Attack or Hit
 * kills and pays within the same call. Totals are read from the shared managers, which the
 * constructor of HitResolutionWorld prepares, so it must run before they are read or changed. The
 * last tests leave kills aside and check the saved equipment row and the power share that sets the
 * drop rate.
 */
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Tests.Battle.Stage;
using Game.Tests.Fixtures;

using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Units;

/// <summary>What kills pay: experience, gold, stones and boss gems by kind, the banner, the counters, the timed drop.</summary>
public sealed class KillRewardTests
{
    /// <summary>
    /// The amounts repeat those in the stage chart of HitResolutionWorld; only the boss has a gem
    /// reward there.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.EnemyNormal, 3UL, 10, 1UL, 0UL)]
    [InlineData(MonsterType.EnemyEpic, 15UL, 50, 5UL, 0UL)]
    [InlineData(MonsterType.EnemyBoss, 120UL, 400, 20UL, 30UL)]
    public void A_kill_pays_the_rewards_of_its_kind_and_counts_once(MonsterType kind, ulong exp, double gold, ulong stones, ulong gems)
    {
        var world = new HitResolutionWorld();
        var enemy = world.Spawn(kind);
        // Attack strikes the current target, which is normally found by searching; here it is set
        // by hand.
        world.Hero._attackTarget = enemy;

        world.Hero.Attack();

        Assert.False(enemy.Alive);
        Assert.Null(world.Hero._attackTarget);
        Assert.Equal(exp, LevelGrowth.Get!.Exp);
        Assert.Equal(new Stat(gold), LevelGrowth.Get.Gold);
        Assert.Equal(stones, LevelGrowth.Get.ReinforceStone);
        Assert.Equal(gems, Remains.Get!.Gem);
        // The order of entries is part of the check: quest, pass, then archive.
        Assert.Equal(["quest KillMonster 1", "pass 1", "archive Kill 1"], world.Journal);
        Assert.Equal(1UL, PowerSaverUI.killCount);
        Assert.Empty(world.Hero.GetNearbyEnemies);
        Assert.Equal(kind == MonsterType.EnemyBoss ? ["골드 400", "강화석 20", "보석 30"] : [], world.Banner.Entries);
    }

    [Fact]
    public void A_boss_of_a_stage_cleared_before_pays_nothing_and_shows_no_banner()
    {
        var world = new HitResolutionWorld(firstClear: false);
        var boss = world.Spawn(MonsterType.EnemyBoss);

        // True reports the kill, so the empty rewards below come from the cleared stage and not
        // from a missed hit.
        Assert.True(world.Hero.Hit(SkillType.Dash, boss));

        Assert.Equal(0UL, LevelGrowth.Get!.Exp);
        Assert.Equal(0UL, LevelGrowth.Get.ReinforceStone);
        Assert.Equal(0UL, Remains.Get!.Gem);
        Assert.Equal(0, world.Banner.Opened);
    }

    [Fact]
    public void A_boss_killed_by_the_hero_clears_the_stage_and_the_field_of_the_next_stage_follows()
    {
        var world = new HitResolutionWorld();
        // Replaces the one-stage chart with three stages, so that there is a next one. The text
        // must match exactly, because Replace changes nothing when it finds no match and the boss
        // would keep 150 health.
        world.Stage.LoadChart(StagePlannerWorld.Chart(1, 1, 3).Replace("\"eBossHp\":\"150\"", "\"eBossHp\":\"1\""));
        var boss = world.Spawn(MonsterType.EnemyBoss);
        world.Hero._attackTarget = boss;

        world.Hero.Attack();
        // Ends the death by hand; SettleChange then lets the stage change finish before the
        // numbers and the scene are read.
        boss.Dead();
        world.Stage.SettleChange();

        Assert.Equal(new StageNumber(1, 1, 1), world.Stage.Planner.ClearNumber);
        Assert.Equal(new StageNumber(1, 1, 2), world.Stage.Planner.CurrentNumber);
        Assert.Equal(StagePlanner.FieldScene, world.Stage.ActiveScene);
    }

    [Fact]
    public void A_group_hit_that_kills_two_epics_pays_both_in_one_earning_with_the_extra_gold_factor()
    {
        var world = new HitResolutionWorld();
        Statistics.Get!.AddGold_Codex = 50;
        var heard = new Heard<Stat>();
        LevelGrowth.Get!.SubscribeAddGold(heard);

        world.Hero.Hit(SkillType.Dash, [world.Spawn(MonsterType.EnemyEpic), world.Spawn(MonsterType.EnemyEpic, 1)]);

        // Two epics at 50 gold make 100, and the extra 50% makes 150. A single value in the list
        // proves one earning for the group; experience stays at 2 x 15 = 30, without the bonus.
        Assert.Equal([new Stat(150)], heard.Values);
        Assert.Equal(30UL, LevelGrowth.Get.Exp);
        Assert.Equal(["quest KillMonster 2", "pass 2", "archive Kill 2"], world.Journal);
        Assert.Equal(2UL, PowerSaverUI.killCount);
    }

    [Fact]
    public void A_hit_on_a_dead_enemy_does_nothing_and_reports_it_dead()
    {
        var world = new HitResolutionWorld();
        var enemy = world.Spawn(MonsterType.EnemyNormal);
        world.Hero.Hit(SkillType.Dash, enemy);
        // Empties the entries of the real kill, so that whatever appears afterwards would come
        // from hitting the dead enemy.
        world.Journal.Clear();

        Assert.True(world.Hero.Hit(SkillType.Lightning, enemy));
        world.Hero.Hit(SkillType.Dash, [enemy]);

        Assert.Empty(world.Journal);
        // Still the 3 points of the first kill, after one single and one group hit on the body.
        Assert.Equal(3UL, LevelGrowth.Get!.Exp);
    }

    [Fact]
    public void A_due_timed_drop_is_paid_with_the_next_kill_and_the_next_one_is_armed()
    {
        var world = new HitResolutionWorld();
        world.Hero._haveReward = true;
        // Below zero means the wait is over; the next kill pays the drop.
        world.Hero._rewardTime = -1;

        world.Hero.Hit(SkillType.Dash, world.Spawn(MonsterType.EnemyNormal));

        // The first copy of an item makes it owned at level 1.
        var dropped = (ulong)EquipmentManager.Get()!.Level(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Magic2)
                      + (ulong)EquipmentManager.Get()!.Level(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Magic2)
                      + CollectManager.Get!.Count(CollectManager.CollectName.Condition);
        // A new world owns none of the three possible items, so a sum of 1 means that exactly one
        // was given.
        Assert.Equal(1UL, dropped);
        Assert.Equal(1, world.Banner.Opened);
        // The spent timer of -1 has been replaced by a new wait.
        Assert.InRange(world.Hero._rewardTime, 120, 349);
    }

    [Fact]
    public void A_dropped_item_adds_to_the_saved_items_and_the_whole_row_keeps_the_others()
    {
        // A run of its own: the earnings record into its store, not into whichever run the thread ran before.
        TestWorld.Create().WithFakeBackend().Build();
        var equipment = EquipmentCharts.LoadShipped(new EquipmentManager());
        // Loads one saved weapon entry and one armour entry, to be compared with the row written
        // out after earning.
        equipment.Init(System.Text.Json.Nodes.JsonNode.Parse(
            """{"EWeapon":5,"EArmor":2147483647,"EAcc":2147483647,"EInfos":[[0,5,12,1,3],[1,9,1,0,2]]}"""));

        equipment.EarnEquipment(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Magic2, 1);
        equipment.EarnEquipment(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1, 1);

        var row = equipment.GetEquipmentParams();
        Assert.Equal(5, row["EWeapon"]!.GetValue<int>());
        var infos = row["EInfos"]!.AsArray().Select(entry => entry!.ToJsonString()).ToList();
        // The row lists 132 entries although two were loaded, so items not owned are written as
        // well.
        Assert.Equal(3 * 44, infos.Count);
        // Only the last number of the loaded entry grows, from 3 to 4, as one more copy is earned.
        Assert.Contains("[0,5,12,1,4]", infos);
        // An item without a saved entry begins with its first copy, while the armour entry checked
        // next stays as it was loaded.
        Assert.Contains("[0,0,1,0,1]", infos);
        Assert.Contains("[1,9,1,0,2]", infos);
    }

    /// <summary>
    /// The share is power divided by the recommended power, held between 0.01 and 1: 50 of 100
    /// gives 0.5, and 200 of 100 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 1)]      // above the recommended power: full rate
    [InlineData(50, 100, 0.5)]     // half the power: half the rate
    [InlineData(0, 100, 0.01)]     // no power: the slowest rate, never a division by zero
    [InlineData(50, 0, 1)]         // no recommended power: full rate
    public void The_power_share_sets_the_drop_rate_and_never_divides_by_zero(double power, double recommended, double share) =>
        Assert.Equal(share, PlayerBasicControl.PowerShare(new Stat(power), new Stat(recommended)), 6);

    [Fact]
    public void The_power_share_compares_across_units()
    {
        // The values come to 5e111 and 1e112, so the share must be 0.5 however each Stat stores
        // its size.
        var power = new Stat(5e107) * 1e4;
        Assert.Equal(0.5, PlayerBasicControl.PowerShare(power, new Stat(1e108) * 1e4), 6);
    }

    /// <summary>
    /// Keeps every value it is told, so a test can check how often it was notified as well as what
    /// it heard.
    /// </summary>
    private sealed class Heard<T> : ISubscriber<T>
    {
        public List<T> Values { get; } = [];
        public void Notify(T value) => Values.Add(value);
    }
}
