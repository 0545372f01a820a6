using Game.Core.Values;
using Game.Core.Wallet;

namespace Game.Dungeons;

// The rewards and tickets the panels show.
public sealed partial class DungeonInfoManager
{
    /// <summary>Tickets left: the magic tries (ad tries apart) or the kind's wallet tickets; 0 for the tier dungeon.</summary>
    public ulong GetRemainTicket(DungeonType type) => type == DungeonType.MagicDungeon
        ? (ulong)Math.Max(MagicRemain, 0)
        : Ticket(type) is { } ticket ? Remains.Get.Balance(ticket) : 0;

    /// <summary>The first reward of row <paramref name="level"/>; 0 for gold, tier and other values.</summary>
    public ulong GetReward(DungeonType type, int level) => type switch
    {
        DungeonType.MagicDungeon => _mdRewardList[level]._reward,
        DungeonType.AbilityDungeon => _abilityInfoList[level].reward,
        DungeonType.AbyssDungeon => _abyssInfoList[level].reward1,
        DungeonType.EvolutionDungeon => _evolutionInfoList[level].reward,
        DungeonType.ReinforceDungeon => _reinforceInfoList[level].reward,
        DungeonType.WaveOfEvil => _waveOfEvilInfoList[level].reward1,
        _ => 0,
    };

    /// <summary>The gems of row <paramref name="level"/> of the abyss and wave dungeons; 0 for the others.</summary>
    public ulong GetSecondReward(DungeonType type, int level) => type switch
    {
        DungeonType.AbyssDungeon => _abyssInfoList[level].reward2,
        DungeonType.WaveOfEvil => _waveOfEvilInfoList[level].reward2,
        _ => 0,
    };

    /// <summary>The gold of gold row <paramref name="level"/>.</summary>
    public Stat GetGoldReward(int level) => _golddungeonInfoList[level].reward;
}
