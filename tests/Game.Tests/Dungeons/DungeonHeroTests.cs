/*
 * Runs real hits by a dungeon hero in a HitResolutionWorld and checks what those hits must leave
 * out. The dash test compares an enemy's health before and after each hit. The kill test takes the
 * growth totals and an event count before the hits and compares them afterwards. Both work on
 * global state, Statistics.Get and LevelGrowth.Get, so the world is built before either is
 * touched.
 */
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Wallet;
using Game.Platform;
using Game.Tests.Battle.Units;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Dungeons;

/// <summary>What every dungeon hero does unlike the field's: no soul roll on the dash, and kills that pay and count nothing.</summary>
public sealed class DungeonHeroTests
{
    [Fact]
    public void A_dungeon_hero_s_dash_never_rolls_the_soul_chance()
    {
        var world = new HitResolutionWorld("1000000", dungeonHero: true);
        // At 100 the chance can't fail by luck, so a single roll would show in the damage.
        Statistics.Get!.SoulChance_Dash = 100;
        Statistics.Get.SoulDamage_Dash = 10;
        Statistics.Get.SoulMax_Dash = 90;
        var enemy = world.Spawn(MonsterType.EnemyNormal);
        enemy.ChangeSoulDamage();

        for (var hit = 0; hit < 8; hit++)
        {
            var before = enemy.CurrentHp._value;
            world.Hero.Hit(SkillType.Dash, enemy);
            // A soul hit would take 100,000 of the 1,000,000 health; the limit of 50,000 lies
            // between that and a plain dash.
            Assert.True(before - enemy.CurrentHp._value < 50_000, "a soul hit would take a tenth of the million");
        }
    }

    [Fact]
    public void A_dungeon_hero_s_kills_pay_no_field_reward_and_count_for_nothing()
    {
        var world = new HitResolutionWorld(dungeonHero: true);
        var (gold, exp) = (LevelGrowth.Get.Gold, LevelGrowth.Get.Exp);
        var counted = 0;
        using var counting = GameContext.Current.Events.Subscribe((in EnemiesKilled e) => counted += e.Count);
        var enemies = Enumerable.Range(0, 3).Select(i => world.Spawn(MonsterType.EnemyEpic, i)).ToList();

        // The single-target and the list overload of Hit are both used, since either could pay
        // out.
        world.Hero.Hit(SkillType.Dash, enemies[0]);
        world.Hero.Hit(SkillType.Dash, enemies.Skip(1).ToList());

        Assert.All(enemies, e => Assert.False(e.Alive));
        Assert.Equal((gold.ToString(), exp, 0), (LevelGrowth.Get.Gold.ToString(), LevelGrowth.Get.Exp, counted));
        Assert.Empty(world.Hero.GetNearbyEnemies);
    }
}
