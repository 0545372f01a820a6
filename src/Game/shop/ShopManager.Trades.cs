using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Platform;
using Game.Shop.Trades;

namespace Game.Shop;

// The free gems and the in-game trades. A trade that is used up or whose spend fails changes nothing at all: no
// counter, no recorded key, no guide-quest or achievement count, no banner. None asks for a save.
public sealed partial class ShopManager
{
    /// <summary>Runs the trade named <paramref name="name"/>; false, naming it in the log, for a name no trade has.</summary>
    public bool Trade(string name)
    {
        if (TradeCatalogue.Find(name) is { } trade) return Run(trade);
        IBackendHost.Current.DebugLog($"unknown trade \"{name}\"");
        return false;
    }

    /// <summary>Runs <paramref name="trade"/>; true when it went through.</summary>
    public bool Run(Trade trade)
    {
        var wallet = Remains.Get;
        if (trade.Counter is { } counter && ShopUI.Get()[counter] <= 0) return false;
        if (trade.Kind is TradeKind.FreeGem or TradeKind.Ad) wallet.Earn(trade.Earns, trade.Amount);
        else if (!wallet.EarnAndConsume(trade.Pays, trade.Price, trade.Earns, trade.Amount)) return false;
        if (trade.Counter is { } spent) Lower(spent);
        var events = GameContext.Current.Events;
        if (trade.Kind == TradeKind.Talent)
        {
            events.Raise(new GuideStepTaken(GuideData.GuideType.UseTalent));
            events.Raise(new TalentTraded(trade));
        }
        if (trade.Kind == TradeKind.Gem) events.Raise(new GuideStepTaken(GuideData.GuideType.DailyTrade));
        if (_notice is { } notice)
        {
            notice.Init();
            notice.AddCurrency(trade.Earns, trade.Amount);
        }
        return true;
    }

    /// <summary>Whether <paramref name="trade"/> is open now: its balance and its counter allow it.</summary>
    public static bool IsOpen(Trade trade) =>
        trade.IsOpen(trade.Price == 0 ? 0 : Remains.Get.Balance(trade.Pays), trade.Counter is { } c ? ShopUI.Get()[c] : 0);
}
