using Game.Core.Wallet;
using Game.Growth.Unlocks;
using Game.Platform;
using static Game.Core.Wallet.Remains;

namespace Game.Dungeons;

// The daily reset: each open dungeon's tickets are added to those left (the wallet caps them), and the day's
// leaderboard records start over in memory; the saved ones stay until the next post.
public sealed partial class DungeonInfoManager
{
    /// <summary>How many daily resets the dungeons have had this run.</summary>
    public int DailyRefills { get; private set; }

    /// <summary>The daily reset of the open dungeons' tries and tickets and of the day's records.</summary>
    public void RefillAll()
    {
        DailyRefills++;
        (_magicRecord, _waveOfEvilRecord) = (0, 0);
        // A field played without the player's data wakes no lock array: no dungeon is open to refill.
        if (GameContext.Current.TryRegistered<ContentLocker>() is not { } locker) return;
        var wallet = Remains.Get;
        if (locker.Unlocked(ContentLocker.Content.WaveOfEvil)) wallet.Earn(CurrencyType.WaveOfEvilTicket, TryCount);
        if (locker.Unlocked(ContentLocker.Content.MagicDungeon))
        {
            MagicRemain = (int)Math.Min((long)MagicRemain + MaxMagicTryCount, int.MaxValue);
            MagicRemainAD = MaxMagicAdsCount;
            Record(MagicAdsColumn, MagicRemainAD);
            Record(MagicTicketColumn, MagicRemain);
        }
        if (locker.Unlocked(ContentLocker.Content.AbilityDungeon)) wallet.Earn(CurrencyType.AbilityDTicket, TryCount);
        if (locker.Unlocked(ContentLocker.Content.AbyssDungeon)) wallet.Earn(CurrencyType.AbyssDTicket, TryCount);
        if (locker.Unlocked(ContentLocker.Content.EvolutionDungeon)) wallet.Earn(CurrencyType.EvolutionDTicket, TryCount);
        if (locker.Unlocked(ContentLocker.Content.GoldDungeon)) wallet.Earn(CurrencyType.GoldDTicket, TryCount);
        if (locker.Unlocked(ContentLocker.Content.ReinforceDungeon)) wallet.Earn(CurrencyType.ReinforceDTicket, TryCount);
    }
}
