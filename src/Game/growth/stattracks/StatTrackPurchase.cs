using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.StatTracks;

// One purchase on a stat track, alike in every family: the track buys the bundle it priced against the paying
// balance, the new level is recorded, the stat sheet takes the new value, the price is paid and the purchase is
// raised. Paying comes after the level change, so the wallet's notification re-checks tracks already repriced.
internal static class StatTrackPurchase
{
    /// <summary>Buys the next bundle of a gold track; false, with nothing changed, when the gold falls short.</summary>
    public static bool WithGold<B>(Growth<Stat, B> track, GrowthType type, TableName table, string column,
        Action<Statistics, B> feed)
    {
        var wallet = LevelGrowth.Get;
        var before = track.Level;
        if (!track.Upgrade(wallet.Gold, out var consumed, out var value)) return false;
        Settle(track.Level, table, column, feed, value);
        wallet.Consume(consumed);
        Raise(type, before, track.Level);
        return true;
    }

    /// <summary>Buys the next bundle of a track paid in <paramref name="currency"/>; false, with nothing changed,
    /// when the balance falls short.</summary>
    public static bool WithCurrency<B>(Growth<ulong, B> track, Remains.CurrencyType currency, GrowthType type,
        TableName table, string column, Action<Statistics, B> feed)
    {
        var wallet = Remains.Get;
        var before = track.Level;
        if (!track.Upgrade(wallet.Balance(currency), out var consumed, out var value)) return false;
        Settle(track.Level, table, column, feed, value);
        wallet.Consume(currency, consumed);
        Raise(type, before, track.Level);
        return true;
    }

    private static void Settle<B>(int level, TableName table, string column, Action<Statistics, B> feed, B value)
    {
        IPlayerDataRecorder.Current.AddParamData(table, column, level);
        feed(Statistics.Get, value);
    }

    private static void Raise(GrowthType type, int before, int level) =>
        GameContext.Current.Events.Raise(new StatTrackBought(type, level, level - before));
}
