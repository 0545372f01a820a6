/*
 * Checks how a table of kill rewards turns kills into a running total, and how a hero's hit pays
 * out when parts of the rule are switched off. The first two tests need no game world: they pass a
 * KillSums by ref to Add and read its fields. The last one sends a real dash through a
 * HitResolutionWorld, so the total reaches LevelGrowth and the side effects can be looked for.
 */
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Tests.Fixtures;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Tests.Battle.Units;

/// <summary>The kill rule on its own: what each kind adds to the sums, and a mode that switches off what it does not pay.</summary>
public sealed class KillRuleTests
{
    /// <summary>
    /// Builds a new rule on each call, so a total over two calls can only live in the KillSums. The
    /// amounts differ from row to row, so paying from the wrong row shows.
    /// </summary>
    private static KillRewards Rule() => new()
    {
        _exp = 3, _gold = new Stat(10d), _rStone = 1,
        _epicExp = 15, _epicGold = new Stat(50d), _epicRStone = 5,
        _bossExp = 120, _bossGold = new Stat(400d), _bossRStone = 20, _bossGem = 30,
    };

    [Theory]
    [InlineData(MonsterType.EnemyNormal, 3UL, 10, 1UL, 0UL)]
    [InlineData(MonsterType.EnemyEpic, 15UL, 50, 5UL, 0UL)]
    [InlineData(MonsterType.EnemyBoss, 120UL, 400, 20UL, 30UL)]
    public void Each_kind_adds_its_own_row_to_the_sums(MonsterType kind, ulong exp, double gold, ulong stones, ulong gems)
    {
        var sums = new KillSums();

        // Added twice so that overwriting fails the test: two bosses must give 240 experience, 800
        // gold and 60 gems.
        Rule().Add(ref sums, kind);
        Rule().Add(ref sums, kind);

        Assert.True(sums.Paying);
        Assert.Equal((2, 2 * exp, 2 * stones, 2 * gems), (sums.Count, sums.Exp, sums.Stones, sums.Gems));
        Assert.Equal(new Stat(2 * gold), sums.Gold);
    }

    [Theory]
    [InlineData(MonsterType.DungeonMonster)]
    [InlineData(MonsterType.None)]
    public void A_kind_without_a_row_counts_but_pays_nothing(MonsterType kind)
    {
        var sums = new KillSums();

        Rule().Add(ref sums, kind);

        Assert.False(sums.Paying);
        // The total count still rises to 1, while the three counts by kind stay 0.
        Assert.Equal((1, 0, 0, 0, 0UL, 0UL, 0UL), (sums.Count, sums.Normal, sums.Epic, sums.Boss, sums.Exp, sums.Stones, sums.Gems));
    }

    [Fact]
    public void A_mode_that_switches_off_healing_the_timed_drop_and_counting_still_pays_its_values()
    {
        var world = new HitResolutionWorld();
        using var heard = new RecordingListener().Listen<EnemiesKilled>().Listen<EquipmentDropped>().Listen<CollectibleDropped>();
        var rule = world.Hero.KillRewards;
        (rule.Heals, rule.PaysTimedDrop, rule.CountsKills) = (false, false, false);
        world.Hero._haveReward = true;
        world.Hero._rewardTime = -1;
        Statistics.Get!.AddRecovery_Stat2 = 10;
        // Half health leaves room for the recovery set above to show if healing ran.
        var hurt = world.Hero.CurrentHp * 0.5;
        world.Hero._currentHp.Get = hurt;

        world.Hero.Hit(SkillType.Dash, [world.Spawn(MonsterType.EnemyNormal), world.Spawn(MonsterType.EnemyEpic, 1)]);

        // One normal and one epic kill together; experience arrives although three flags are off.
        Assert.Equal(18UL, LevelGrowth.Get!.Exp);
        Assert.Equal(hurt, world.Hero.CurrentHp);
        Assert.Equal(-1, world.Hero._rewardTime);
        Assert.Empty(heard.Heard);
        Assert.Empty(world.Journal);
        Assert.Equal(0UL, PowerSaverUI.killCount);
    }
}
