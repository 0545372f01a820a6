using System.Globalization;
using Backend.Client;
using Game.Core.Values;
using Game.Core.Wallet;
using static Game.Core.Wallet.Remains;

namespace Game.Dungeons;

// The magic dungeon's tries: the end of a run, its sweeps and tries received.
public sealed partial class DungeonInfoManager
{
    /// <summary>
    /// Ends a magic run at <paramref name="level"/> with <paramref name="score"/> damage: spends a try (else an ad
    /// try), pays the level's stones, keeps the best level and score and posts a higher day's record. Without any
    /// try left nothing happens and false is returned, so the result shows that nothing was paid.
    /// </summary>
    public bool UpdateMagicScore(int level, Stat score)
    {
        if (MagicRemain >= 1) Record(MagicTicketColumn, --MagicRemain);
        else if (MagicRemainAD >= 1) Record(MagicAdsColumn, --MagicRemainAD);
        else return false;
        Remains.Get.Earn(CurrencyType.MagicStone, _mdRewardList[level]._reward);
        Raise(new DungeonPlayed(DungeonType.MagicDungeon));
        if (_magicLevel < level) Record(MagicLevelColumn, _magicLevel = level);
        if (_magicHighScore < score)
        {
            _magicHighScore = score;
            Record(MagicScoreColumn, score.ToString());
        }
        double value = score.Contraction();
        if (_magicRecord < value)
        {
            _magicRecord = value;
            PostRanking(MagicBoard, new ColumnSet().Set(MagicRecordColumn, value)
                .Set(MagicExtraColumn, string.Format(CultureInfo.InvariantCulture, "{0}||{1}", level, score.ToString())));
        }
        Notify(DungeonType.MagicDungeon, _magicLevel);
        return true;
    }

    /// <summary>Sweeps the best magic level once on a try; ad tries are never swept.</summary>
    public void SweepMagicDungeon()
    {
        MagicRemain = Math.Max(MagicRemain - 1, 0);
        Record(MagicTicketColumn, MagicRemain);
        Remains.Get.Earn(CurrencyType.MagicStone, _mdRewardList[_magicLevel]._reward);
        Swept(DungeonType.MagicDungeon, 1, _magicLevel);
    }

    /// <summary>Sweeps the best magic level on every try left.</summary>
    public void SweepAllMagicDungeon()
    {
        var count = (ulong)Math.Max(MagicRemain, 0);
        MagicRemain = 0;
        Record(MagicTicketColumn, 0);
        Remains.Get.Earn(CurrencyType.MagicStone, Times(count, _mdRewardList[_magicLevel]._reward));
        Swept(DungeonType.MagicDungeon, count, _magicLevel);
    }

    /// <summary>Adds magic tries received (a gift, mail, a coupon).</summary>
    public void EarnMagicDungeonTicket(ulong count)
    {
        MagicRemain = (int)Math.Min((ulong)MagicRemain + count, int.MaxValue);
        Record(MagicTicketColumn, MagicRemain);
    }

}
