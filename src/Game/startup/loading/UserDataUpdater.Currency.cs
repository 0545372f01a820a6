using Game.Core.Wallet;
using Game.Data;

using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Loading;

// The wallet, with the paid total that may still be on its way.
public static partial class UserDataUpdater
{
    /// <summary>The nineteen balances of table Remains, in wallet order.</summary>
    public static readonly IReadOnlyList<string> BalanceKeys =
    [
        "Gem", "MStone", "AStone", "EStone", "Talent", "GStar", "RStar", "PStar", "BStar", "SPiece",
        "Mileage", "WOET", "RFDT", "EVDT", "ADT", "GDT", "ABDT", "EQT", "SKT",
    ];

    private static void LoadCurrency()
    {
        var row = Row(TableName.Remains);
        var b = new ulong[BalanceKeys.Count];
        for (var i = 0; i < b.Length; i++) b[i] = row.GetUlong(BalanceKeys[i]);
        var hasPayTotal = row.Has(Remains.PTotal);
        Remains.Get?.Init(new Remains.RemainData
        {
            gem = b[0], mStone = b[1], aStone = b[2], eStone = b[3], talent = b[4],
            gStar = b[5], rStar = b[6], pStar = b[7], bStar = b[8], sPiece = b[9],
            mileage = b[10], woeTicket = b[11], rfdTicket = b[12], evdTicket = b[13], adTicket = b[14],
            gddTicket = b[15], abdTicket = b[16], equipTicket = b[17], skillTicket = b[18],
            payTotal = hasPayTotal ? row.GetUlong(Remains.PTotal) : 0,
        });
        // A row without the paid total takes the backend's; when that reply is late the wallet waits for it rather
        // than recording 0 for good.
        if (!hasPayTotal) PaidCurrencyTotal.Get()?.WhenKnown(AdoptPaidTotal);
    }

    private static void AdoptPaidTotal(ulong total)
    {
        if (Remains.Get is not { } wallet) return;
        wallet.Earn(Remains.CurrencyType.PayTotal, total);
        UDsL.Current?.AddParamData(TableName.Remains, Remains.PTotal, wallet.PayTotal.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
