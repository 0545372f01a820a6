using Game.Core.Wallet;
using Game.Data;
using Backend.Client;
using static Game.Core.Wallet.Remains;
using static Game.Platform.BackendVQConstants;

namespace Game.Dungeons;

// The end of a wave-of-evil run: the score packs the level above the kills, and beats the best and the day's record.
public sealed partial class DungeonInfoManager
{
    /// <summary>The most kills a score holds below its level.</summary>
    public const int MaxWaveKills = WaveScoreStep - 1;

    private const int WaveBoard = 2;
    private const int MagicBoard = 1;

    /// <summary>Clears the wave level played with more kills than its goal: the score, the pay and the next level.</summary>
    public void ClearWave(int killCount, out int level, out ulong reward1, out ulong reward2)
    {
        level = GetLevel(DungeonType.WaveOfEvil);
        _waveOfEvilLevel = level + 1;
        Record(WaveLevelColumn, _waveOfEvilLevel);
        Score(level, killCount);
        reward1 = GetReward(DungeonType.WaveOfEvil, level);
        reward2 = GetSecondReward(DungeonType.WaveOfEvil, level);
        Remains.Get.EarnAndConsume(CurrencyType.WaveOfEvilTicket, 1, CurrencyType.Talent, reward1, CurrencyType.Gem, reward2);
        Raise(new DungeonCleared(DungeonType.WaveOfEvil, level));
        Notify(DungeonType.WaveOfEvil, _waveOfEvilLevel);
    }

    /// <summary>A wave run without a clear: only the score counts; no ticket, no pay, the level stays.</summary>
    public void FailWave(int killCount)
    {
        var level = GetLevel(DungeonType.WaveOfEvil);
        Raise(new DungeonPlayed(DungeonType.WaveOfEvil));
        Score(level, killCount);
    }

    /// <summary>The wave score: the level times 100000 plus the kills, held within a 32-bit integer.</summary>
    public static int WaveScore(int level, int killCount) =>
        (int)Math.Min((long)level * WaveScoreStep + Math.Clamp(killCount, 0, MaxWaveKills), int.MaxValue);

    private void Score(int level, int killCount)
    {
        var score = WaveScore(level, killCount);
        if (_waveOfEvilScore < score)
        {
            _waveOfEvilScore = score;
            Record(WaveScoreColumn, score);
        }
        if (_waveOfEvilRecord < score)
        {
            _waveOfEvilRecord = score;
            PostRanking(WaveBoard, new ColumnSet().Set(WaveRecordColumn, (double)score));
        }
    }

    // The reply is not awaited: a failed post leaves the local values as they are.
    private static void PostRanking(int board, ColumnSet columns) => UDsL.Current.SaveRanking(TableName.Dungeon, board, columns);
}
