/*
 * Checks that disposing a subscription handle ends exactly the subscription it was made for, on a
 * plain listener list and on the wallet.
 */
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Tests.Fixtures;

namespace Game.Tests.Core.Values;

public sealed class SubscriptionTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void A_listeners_handle_takes_it_out_once_so_an_old_handle_cannot_end_a_later_subscription()
    {
        var listeners = new List<ISubscriber<ulong>>();
        var screen = new Recorder<ulong>("screen", _log);
        listeners.Add(screen);
        // The handle only covers removal; the listener was added to the list separately.
        var first = Subscription.In(listeners, screen);

        first.Dispose();
        Assert.Empty(listeners);
        listeners.Add(screen);
        // The handle was used up by its first Dispose, so the same listener, added again, stays.
        first.Dispose();
        Assert.Equal([screen], listeners);
    }

    [Fact]
    public void A_wallet_handle_ends_the_balance_read_out_and_one_of_a_currency_not_followed_does_nothing()
    {
        TestWorld.Create().WithFakeBackend().Build();
        var wallet = Remains.Get!;
        var gems = wallet.Subscribe(Remains.CurrencyType.Gem, new Recorder<ulong>("gem", _log));
        // This subscription reports no starting value, unlike the gem one, and its handle can
        // still be disposed.
        var total = wallet.Subscribe(Remains.CurrencyType.PayTotal, new Recorder<ulong>("total", _log));
        wallet.EarnGem(5);

        gems.Dispose();
        total.Dispose();
        wallet.EarnGem(5);
        wallet.Earn(Remains.CurrencyType.PayTotal, 100);

        // Only the starting balance and the first gain are logged; both later earnings come after
        // the handles are disposed.
        Assert.Equal(["gem:0", "gem:5"], _log);
    }
}
