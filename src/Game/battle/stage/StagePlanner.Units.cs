using Game.Core.Values;

using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Stage;

// The current stage's values by enemy kind, as the units ask for them; the stage flow may take these reads over.
public sealed partial class StagePlanner
{
    /// <summary>The maximum health of an enemy of <paramref name="type"/> on the current stage.</summary>
    public Stat MaxHealth(MonsterType type) => type switch
    {
        MonsterType.EnemyNormal => Current.monsterHealth,
        MonsterType.EnemyEpic => Current.epicHealth,
        MonsterType.EnemyBoss => Current.bossHealth,
        _ => new Stat(0),
    };

    /// <summary>The attack of an enemy of <paramref name="type"/> on the current stage, as a normal hit.</summary>
    public Damage Damage(MonsterType type) => new(DamageType.Normal, type switch
    {
        MonsterType.EnemyNormal => Current.monsterDmg,
        MonsterType.EnemyEpic => Current.epicDmg,
        MonsterType.EnemyBoss => Current.bossDmg,
        _ => new Stat(0),
    });

    /// <summary>Experience per kill; a boss pays only on the stage's first clear.</summary>
    public ulong Exp(MonsterType type) => type switch
    {
        MonsterType.EnemyNormal => Current.monsterExp,
        MonsterType.EnemyEpic => Current.epicExp,
        MonsterType.EnemyBoss when IsFirstClear => Current.bossExp,
        _ => 0,
    };

    /// <summary>Gold per kill; a boss pays only on the stage's first clear.</summary>
    public Stat Gold(MonsterType type) => type switch
    {
        MonsterType.EnemyNormal => Current.monsterGold,
        MonsterType.EnemyEpic => Current.epicGold,
        MonsterType.EnemyBoss when IsFirstClear => Current.bossGold,
        _ => new Stat(0),
    };

    /// <summary>Reinforce stones per kill; a boss pays only on the stage's first clear.</summary>
    public ulong Stone(MonsterType type) => type switch
    {
        MonsterType.EnemyNormal => Current.monsterStone,
        MonsterType.EnemyEpic => Current.epicStone,
        MonsterType.EnemyBoss when IsFirstClear => Current.bossStone,
        _ => 0,
    };

    /// <summary>Gems per kill: only a boss on the stage's first clear pays them.</summary>
    public ulong Gem(MonsterType type) => type == MonsterType.EnemyBoss && IsFirstClear ? Current.bossRuby : 0;
}
