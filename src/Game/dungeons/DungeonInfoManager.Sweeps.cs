using Game.Core.Wallet;
using static Game.Core.Wallet.Remains;

namespace Game.Dungeons;

// Sweeps pay the highest cleared level (the row below the one to play) without a battle; the level stays.
public sealed partial class DungeonInfoManager
{
    /// <summary>Sweeps the highest cleared wave level once.</summary>
    public void SweepWaveOfEvil() => SweepWave(1);
    /// <summary>Sweeps the highest cleared wave level on every ticket.</summary>
    public void SweepAllWaveOfEvil() => SweepWave(Balance(CurrencyType.WaveOfEvilTicket));
    /// <summary>Sweeps the highest cleared reinforce level once; the stones are paid only when a ticket was spent.</summary>
    public void SweepReinforceDungeon() => SweepReinforce(1);
    /// <summary>Sweeps the highest cleared reinforce level on every ticket.</summary>
    public void SweepAllReinforceDungeon() => SweepReinforce(Balance(CurrencyType.ReinforceDTicket));
    /// <summary>Sweeps the highest cleared gold level once; the gold is paid only when a ticket was spent.</summary>
    public void SweepGoldDungeon() => SweepGold(1);
    /// <summary>Sweeps the highest cleared gold level on every ticket.</summary>
    public void SweepAllGoldDungeon() => SweepGold(Balance(CurrencyType.GoldDTicket));
    /// <summary>Sweeps the highest cleared evolution level once.</summary>
    public void SweepEvolutionDungeon() => SweepStones(DungeonType.EvolutionDungeon, 1);
    /// <summary>Sweeps the highest cleared evolution level on every ticket.</summary>
    public void SweepAllEvolutionDungeon() => SweepStones(DungeonType.EvolutionDungeon, Balance(CurrencyType.EvolutionDTicket));
    /// <summary>Sweeps the highest cleared ability level once.</summary>
    public void SweepAbilityDungeon() => SweepStones(DungeonType.AbilityDungeon, 1);
    /// <summary>Sweeps the highest cleared ability level on every ticket.</summary>
    public void SweepAllAbilityDungeon() => SweepStones(DungeonType.AbilityDungeon, Balance(CurrencyType.AbilityDTicket));
    /// <summary>Sweeps the highest cleared abyss level once.</summary>
    public void SweepAbyssDungeon() => SweepAbyss(1);
    /// <summary>Sweeps the highest cleared abyss level on every ticket.</summary>
    public void SweepAllAbyssDungeon() => SweepAbyss(Balance(CurrencyType.AbyssDTicket));

    private void SweepWave(ulong count)
    {
        var level = GetLevel(DungeonType.WaveOfEvil);
        var row = _waveOfEvilInfoList[level - 1];
        Remains.Get.EarnAndConsume(CurrencyType.WaveOfEvilTicket, count,
            CurrencyType.Talent, Times(count, row.reward1), CurrencyType.Gem, Times(count, row.reward2));
        Swept(DungeonType.WaveOfEvil, count, level);
    }

    private void SweepReinforce(ulong count)
    {
        var level = GetLevel(DungeonType.ReinforceDungeon);
        if (Remains.Get.Consume(CurrencyType.ReinforceDTicket, count))
            LevelGrowth.Get.EarnReinforceStone(Times(count, _reinforceInfoList[level - 1].reward));
        Swept(DungeonType.ReinforceDungeon, count, level);
    }

    private void SweepGold(ulong count)
    {
        var level = GetLevel(DungeonType.GoldDungeon);
        if (Remains.Get.Consume(CurrencyType.GoldDTicket, count))
            LevelGrowth.Get.EarnGold(_golddungeonInfoList[level - 1].reward * (double)count);
        Swept(DungeonType.GoldDungeon, count, level);
    }

    private void SweepStones(DungeonType type, ulong count)
    {
        var level = GetLevel(type);
        var (ticket, stone) = type == DungeonType.EvolutionDungeon
            ? (CurrencyType.EvolutionDTicket, CurrencyType.EvolutionStone)
            : (CurrencyType.AbilityDTicket, CurrencyType.AbilityStone);
        Remains.Get.EarnAndConsume(ticket, count, stone, Times(count, GetReward(type, level - 1)));
        Swept(type, count, level);
    }

    private void SweepAbyss(ulong count)
    {
        var level = GetLevel(DungeonType.AbyssDungeon);
        var row = _abyssInfoList[level - 1];
        Remains.Get.EarnAndConsume(CurrencyType.AbyssDTicket, count,
            CurrencyType.SkillPiece, Times(count, row.reward1), CurrencyType.Gem, Times(count, row.reward2));
        Swept(DungeonType.AbyssDungeon, count, level);
    }

    private void Swept(DungeonType type, ulong count, int level)
    {
        Raise(new DungeonsSwept(type, count));
        Notify(type, level);
    }

    private static ulong Balance(CurrencyType ticket) => Remains.Get.Balance(ticket);

    // Saturates at the wallet cap, so a sweep of many tickets never wraps to a small pay.
    private static ulong Times(ulong count, ulong reward) =>
        count != 0 && reward > Cap / count ? Cap : count * reward;
}
