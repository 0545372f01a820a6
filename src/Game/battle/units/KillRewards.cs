using Game.Battle.Stage;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Units;

/// <summary>
/// What the hero's kills pay and count: experience, gold and reinforce stones by the enemy's kind, the boss's gems,
/// healing and mana per kill, the timed drop, and the report to the progress counters. Every birth of the hero
/// takes the current stage's values into it; a dungeon mode sets its own values after the birth, and the switches,
/// instead of replacing the hero's kill handling.
/// </summary>
public sealed class KillRewards
{
    /// <summary>Experience per kill of a normal, epic and boss enemy.</summary>
    public ulong _exp, _epicExp, _bossExp;
    /// <summary>Gold per kill of a normal, epic and boss enemy.</summary>
    public Stat _gold = new(0d, 1), _epicGold = new(0d, 1), _bossGold = new(0d, 1);
    /// <summary>Reinforce stones per kill of a normal, epic and boss enemy.</summary>
    public ulong _rStone, _epicRStone, _bossRStone;
    /// <summary>Gems for the boss kill.</summary>
    public ulong _bossGem;

    /// <summary>Each kill heals the hero by its recovery per kill.</summary>
    public bool Heals { get; set; } = true;

    /// <summary>Each kill gives the skill caster its mana per kill.</summary>
    public bool RestoresMana { get; set; } = true;

    /// <summary>A timed drop that is due is paid with the next kill.</summary>
    public bool PaysTimedDrop { get; set; } = true;

    /// <summary>Kills are reported to the progress counters (guide quest, power saver, battle pass, achievements).</summary>
    public bool CountsKills { get; set; } = true;

    /// <summary>A boss kill shows the boss banner only while the boss pays stones, that is on a first clear.</summary>
    public bool ShowsBossBanner => _bossRStone != 0;

    /// <summary>Takes the current stage's values by kind; the boss's are 0 when the stage was cleared before.</summary>
    public void TakeStage(StagePlanner planner)
    {
        (_exp, _gold, _rStone) = (planner.Exp(MonsterType.EnemyNormal), planner.Gold(MonsterType.EnemyNormal), planner.Stone(MonsterType.EnemyNormal));
        (_epicExp, _epicGold, _epicRStone) = (planner.Exp(MonsterType.EnemyEpic), planner.Gold(MonsterType.EnemyEpic), planner.Stone(MonsterType.EnemyEpic));
        (_bossExp, _bossGold, _bossRStone) = (planner.Exp(MonsterType.EnemyBoss), planner.Gold(MonsterType.EnemyBoss), planner.Stone(MonsterType.EnemyBoss));
        _bossGem = planner.Gem(MonsterType.EnemyBoss);
    }

    /// <summary>Adds one kill of <paramref name="kind"/> to the sums; a kind without values counts but pays nothing.</summary>
    public void Add(ref KillSums sums, MonsterType kind)
    {
        sums.Count++;
        switch (kind)
        {
            case MonsterType.EnemyBoss:
                sums.Boss++;
                Add(ref sums, _bossExp, _bossGold, _bossRStone, _bossGem);
                break;
            case MonsterType.EnemyEpic:
                sums.Epic++;
                Add(ref sums, _epicExp, _epicGold, _epicRStone, 0);
                break;
            case MonsterType.EnemyNormal:
                sums.Normal++;
                Add(ref sums, _exp, _gold, _rStone, 0);
                break;
        }
    }

    /// <summary>
    /// Pays the sums: experience × <c>FinalExtraExp</c> (cut toward zero), gold × <c>FinalExtraGold</c> and the
    /// stones in one earning of the player level, then the gems.
    /// </summary>
    public void Pay(in KillSums sums, Statistics stats)
    {
        LevelGrowth.Get.Earn((ulong)(stats.FinalExtraExp * sums.Exp), sums.Gold * stats.FinalExtraGold, sums.Stones);
        Remains.Get.Earn(Remains.CurrencyType.Gem, sums.Gems);
    }

    private static void Add(ref KillSums sums, ulong exp, Stat gold, ulong stones, ulong gems)
    {
        sums.Paying = true;
        sums.Exp += exp;
        sums.Gold = sums.Gold + gold;
        sums.Stones += stones;
        sums.Gems += gems;
    }
}
