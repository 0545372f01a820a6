using Game.Battle.Units;
using Game.Core.Values;

namespace Game.Dungeons;

// What a dungeon battle reads of the level it plays, and the panels' read-outs of tries and scores.
public sealed partial class DungeonInfoManager
{
    /// <summary>Whether the wave-of-evil result goes on to the next level.</summary>
    public bool IsContinueWOE { get; set; }
    /// <summary>Whether the reinforce result goes on to the next level.</summary>
    public bool IsContinueRFD { get; set; }
    /// <summary>Whether the gold result goes on to the next level.</summary>
    public bool IsContinueGD { get; set; }
    /// <summary>Whether the evolution result goes on to the next level.</summary>
    public bool IsContinueED { get; set; }
    /// <summary>Whether the ability result goes on to the next level.</summary>
    public bool IsContinueAD { get; set; }
    /// <summary>Whether the tier result goes on to the next level.</summary>
    public bool IsContinueTD { get; set; }
    /// <summary>Whether the abyss result goes on to the next level.</summary>
    public bool IsContinueAB { get; set; }

    /// <summary>Magic ad tries left.</summary>
    public int GetRemainAdsMagicDungeon() => MagicRemainAD;
    /// <summary>Magic tries granted a day.</summary>
    public int MaxMagicDungeonTryCount() => MaxMagicTryCount;
    /// <summary>The best magic score.</summary>
    public Stat GetMagicDungeonScore() => _magicHighScore;
    /// <summary>The best wave score.</summary>
    public ulong GetWaveScore() => (ulong)Math.Max(_waveOfEvilScore, 0);

    /// <summary>Attack and health of a normal or epic enemy of the wave level played; all-zero for other types.</summary>
    public void GetWaveApAndHp(EnemyControl.MonsterType type, out Stat ap, out Stat hp)
    {
        (ap, hp) = (new Stat(0, 0), new Stat(0, 0));
        var row = _waveOfEvilInfoList[GetLevel(DungeonType.WaveOfEvil)];
        if (type == EnemyControl.MonsterType.EnemyNormal) (ap, hp) = (row.normalAP, row.normalHP);
        else if (type == EnemyControl.MonsterType.EnemyEpic) (ap, hp) = (row.epicAP, row.epicHP);
    }

    /// <summary>Kills the wave level played needs.</summary>
    public int GetGoalCount() => _waveOfEvilInfoList[GetLevel(DungeonType.WaveOfEvil)].goal;
    /// <summary>Enemy health of the reinforce level played.</summary>
    public Stat GetReinforceHp() => _reinforceInfoList[GetLevel(DungeonType.ReinforceDungeon)].hp;
    /// <summary>Goblin health of the gold level played.</summary>
    public Stat GetGoldDungeonHp() => _golddungeonInfoList[GetLevel(DungeonType.GoldDungeon)].hp;

    /// <summary>Enemies and crystal of the evolution level played.</summary>
    public void GetEvolutionApAndHp(out Stat ap, out Stat hp, out Stat crystalHp)
    {
        var row = _evolutionInfoList[GetLevel(DungeonType.EvolutionDungeon)];
        (ap, hp, crystalHp) = (row.ap, row.hp, row.crystalHp);
    }

    /// <summary>Enemies and crystal of the ability level played.</summary>
    public void GetAbilityApAndHp(out Stat ap, out Stat hp, out Stat crystalHp)
    {
        var row = _abilityInfoList[GetLevel(DungeonType.AbilityDungeon)];
        (ap, hp, crystalHp) = (row.ap, row.hp, row.crystalHp);
    }

    /// <summary>The boss of the tier level played.</summary>
    public void GetTierApAndHp(out Stat ap, out Stat hp)
    {
        var row = _tierInfoList[GetLevel(DungeonType.TierDungoen)];
        (ap, hp) = (row.ap, row.hp);
    }

    /// <summary>Wave enemies and boss of the abyss level played.</summary>
    public void GetAbyssApAndHp(out Stat ap, out Stat hp, out Stat bossAp, out Stat bossHp)
    {
        var row = _abyssInfoList[GetLevel(DungeonType.AbyssDungeon)];
        (ap, hp, bossAp, bossHp) = (row.ap, row.hp, row.bossAp, row.bossHp);
    }

    /// <summary>The tier bonus held (the row below the one to play) and the one the next clear grants.</summary>
    public void GetTierReward(out double currentDmg, out double currentHp, out double nextDmg, out double nextHp)
    {
        var level = GetLevel(DungeonType.TierDungoen);
        (currentDmg, currentHp) = (_tierInfoList[level - 1].xAp, _tierInfoList[level - 1].xHp);
        (nextDmg, nextHp) = (_tierInfoList[level].xAp, _tierInfoList[level].xHp);
    }
}
