using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Data;
using Game.Offers;

using static Game.Platform.BackendVQConstants;

namespace Game.StartUp.Loading;

// The wallet, with the paid total that may still be on its way.
public static partial class UserDataUpdater
{
    /// <summary>The nineteen balances of table Remains, in wallet order.</summary>
    public static IReadOnlyList<string> BalanceKeys => Remains.BalanceColumns;

    private static void LoadCurrency()
    {
        var row = Row(TableName.Remains);
        Remains.Get.Load(row);
        BattlepassCounter.Get().Load(row);
        // A row without the paid total takes the backend's; when that reply is late the wallet waits for it rather
        // than recording 0 for good.
        if (!row.Has(Remains.PTotal)) PaidCurrencyTotal.Get().WhenKnown(AdoptPaidTotal);
    }

    private static void AdoptPaidTotal(ulong total)
    {
        var wallet = Remains.Get;
        wallet.Earn(Remains.CurrencyType.PayTotal, total);
        IPlayerDataRecorder.Current.AddParamData(TableName.Remains, Remains.PTotal, wallet.PayTotal.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
