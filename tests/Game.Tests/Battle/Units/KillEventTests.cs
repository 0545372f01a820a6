/*
 * Records the game events raised by kills and compares them as whole lists, so an extra, missing
 * or misplaced event fails the test. Each test gets its own world and listener, spawns enemies
 * with 1 health and kills them with a dash hit. Kills are reported by the hit itself, while a
 * boss's death is reported separately by Dead.
 */
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Tests.Fixtures;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Units;

/// <summary>What the battle reports as game events: kills by kind and count, the timed drops, a boss's death.</summary>
public sealed class KillEventTests
{
    private readonly HitResolutionWorld _world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the world exists before the listener
    /// subscribes.
    /// </summary>
    private readonly RecordingListener _heard = new RecordingListener()
        .Listen<EnemiesKilled>().Listen<EquipmentDropped>().Listen<CollectibleDropped>().Listen<BossKilled>();

    [Theory]
    [InlineData(MonsterType.EnemyNormal, 1, 0, 0)]
    [InlineData(MonsterType.EnemyEpic, 0, 1, 0)]
    [InlineData(MonsterType.EnemyBoss, 0, 0, 1)]
    [InlineData(MonsterType.DungeonMonster, 0, 0, 0)] // counts as a kill though the field pays nothing for it
    public void A_single_kill_reports_one_kill_of_its_kind(MonsterType kind, int normal, int epic, int boss)
    {
        _world.Hero.Hit(SkillType.Dash, _world.Spawn(kind));

        // The numbers are the total, then normal, epic and boss. A dungeon monster gives 1, 0, 0,
        // 0, so the total need not equal the sum of the kinds.
        Assert.Equal([new EnemiesKilled(1, normal, epic, boss)], _heard.Heard);
    }

    [Fact]
    public void A_group_hit_reports_its_kills_once_by_kind()
    {
        MonsterType[] kinds = [MonsterType.EnemyNormal, MonsterType.EnemyBoss, MonsterType.EnemyNormal, MonsterType.EnemyEpic];

        // Four enemies at 0, 0.2, 0.4 and 0.6 die in one call, giving a single event with 4 = 2 +
        // 1 + 1.
        _world.Hero.Hit(SkillType.Dash, [.. kinds.Select((kind, i) => _world.Spawn(kind, 0.2f * i))]);

        Assert.Equal([new EnemiesKilled(4, 2, 1, 1)], _heard.Heard);
    }

    [Fact]
    public void A_timed_drop_reports_the_item_it_gave_before_the_kill_that_paid_it()
    {
        _world.Hero._haveReward = true;
        // A negative time makes the armed drop due, so this kill pays it at once.
        _world.Hero._rewardTime = -1;

        _world.Hero.Hit(SkillType.Dash, _world.Spawn(MonsterType.EnemyNormal));

        var equipment = EquipmentManager.Get()!;
        // The drop is one of three at random, so the expected event is worked out from what the
        // managers now hold. Armour is the remaining case and is not looked up; a wrong guess
        // fails in the comparison below.
        var expected = (object)(CollectManager.Get!.Count(CollectManager.CollectName.Condition) == 1
            ? new CollectibleDropped(CollectManager.CollectName.Condition, 1)
            : equipment.Level(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Magic2) == 1
                ? new EquipmentDropped(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Magic2, 1)
                : new EquipmentDropped(EquipmentManager.EquipmentType.Armor, EquipmentManager.EquipmentName.Magic2, 1));
        Assert.Equal([expected, new EnemiesKilled(1, 1, 0, 0)], _heard.Heard);
    }

    [Theory]
    [InlineData(MonsterType.EnemyBoss, 1)]
    [InlineData(MonsterType.EnemyEpic, 0)]
    [InlineData(MonsterType.EnemyNormal, 0)]
    public void Only_a_boss_reports_its_death_once_its_death_animation_ends(MonsterType kind, int reports)
    {
        var enemy = _world.Spawn(kind);
        _world.Hero.Hit(SkillType.Dash, enemy);
        // Cleared after the killing hit, so that only events raised by Dead are counted.
        _heard.Heard.Clear();

        // Called directly in place of waiting for the death animation.
        enemy.Dead();

        Assert.Equal(reports, _heard.Of<BossKilled>().Count);
    }
}
