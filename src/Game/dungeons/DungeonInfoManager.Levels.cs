using Game.Core.Values;

namespace Game.Dungeons;

// Levels and the rows they point at.
public sealed partial class DungeonInfoManager
{
    /// <summary>
    /// The level to play: the magic dungeon's best level; for the others the stored level held at the chart's last
    /// row; 0 for values that name no dungeon.
    /// </summary>
    public int GetLevel(DungeonType type) => type switch
    {
        DungeonType.MagicDungeon => _magicLevel,
        DungeonType.WaveOfEvil => Held(_waveOfEvilLevel, _waveOfEvilInfoList.Length),
        DungeonType.GoldDungeon => Held(_goldDungeonLevel, _golddungeonInfoList.Length),
        DungeonType.ReinforceDungeon => Held(_reinforceLevel, _reinforceInfoList.Length),
        DungeonType.TierDungoen => Held(_tierLevel, _tierInfoList.Length),
        DungeonType.AbyssDungeon => Held(_abyssLevel, _abyssInfoList.Length),
        DungeonType.AbilityDungeon => Held(_abilityLevel, _abilityInfoList.Length),
        DungeonType.EvolutionDungeon => Held(_evolutionLevel, _evolutionInfoList.Length),
        _ => 0,
    };

    /// <summary>
    /// The magic level a total damage has reached, from <paramref name="level"/> up: the first row whose target is
    /// above the damage, or the last row; <paramref name="newTargetDmg"/> is that row's target.
    /// </summary>
    public int MagicDungeonTargetDamage(int level, Stat damage, out Stat newTargetDmg)
    {
        var last = _mdRewardList.Length - 1;
        var result = last;
        if (!(damage > _mdRewardList[last]._targetDamage))
        {
            for (var i = Math.Max(level, 0); i <= last; i++)
            {
                if (_mdRewardList[i]._targetDamage > damage)
                {
                    result = i;
                    break;
                }
            }
        }
        newTargetDmg = _mdRewardList[result]._targetDamage;
        return result;
    }

    /// <summary>The best magic score.</summary>
    public Stat MagicHighScore => _magicHighScore;

    /// <summary>The best wave-of-evil score: the level times 100000 plus the kills.</summary>
    public int WaveOfEvilScore => _waveOfEvilScore;

    private static int Held(int level, int rows) => level > rows - 1 ? rows - 1 : level;
}
