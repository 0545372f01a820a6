using Game.Core.Saving;
using Game.Core.Values;
using Game.Platform;

namespace Game.Core.Wallet;

/// <summary>
/// The player's wallet: twenty unsigned 64-bit balances, one per <see cref="CurrencyType"/>. Earning saturates at
/// <see cref="Cap"/>, spending fails when short, and every change records the new balance for saving at once.
/// </summary>
public sealed partial class Remains
{
    /// <summary>The largest balance of any currency.</summary>
    public const ulong Cap = 9000000000000000000;

    private const int CurrencyCount = 20;

    private readonly HiddenLong[] _cells = Cells();

    /// <summary>The wallet of the running game; refused once the app is quitting.</summary>
    public static Remains Get => GameContext.Current.Get<Remains>();

    /// <summary>Makes sure the wallet exists before the first scene loads.</summary>
    public static void SelfInstance() => _ = Get;

    private static HiddenLong[] Cells()
    {
        var cells = new HiddenLong[CurrencyCount];
        for (var i = 0; i < CurrencyCount; i++) cells[i] = new HiddenLong();
        return cells;
    }

    private static bool Known(CurrencyType type) => (uint)type < CurrencyCount;

    /// <summary>The balance of a currency; 0 for a type the wallet does not hold.</summary>
    public ulong Balance(CurrencyType type) => Known(type) ? _cells[(int)type].Get : 0;

    /// <summary>
    /// Restores the saved balances in currency order; changed cells tell their subscribers; nothing is recorded.
    /// </summary>
    public void Init(RemainData data)
    {
        var balances = data.InOrder();
        for (var i = 0; i < CurrencyCount; i++) _cells[i].Get = balances[i];
    }

    /// <summary>Follows a currency's balance, told at once; the payment total and unknown types do nothing.</summary>
    public IDisposable Subscribe(CurrencyType type, ISubscriber<ulong> subscriber) =>
        Known(type) && type != CurrencyType.PayTotal ? _cells[(int)type].Subscribe(subscriber) : Subscription.None;

    /// <summary>Stops following a currency's balance.</summary>
    public void Unsubscribe(CurrencyType type, ISubscriber<ulong> subscriber)
    {
        if (Known(type) && type != CurrencyType.PayTotal) _cells[(int)type].Unsubscribe(subscriber);
    }

    private void Write(CurrencyType type, ulong balance)
    {
        _cells[(int)type].Get = balance;
        IPlayerDataRecorder.Current.AddParamData(Table, Keys[(int)type], balance.ToString());
    }
}
