using System.Text.Json.Nodes;
using Backend.Client;
using Game.Data;
using Game.Platform;
using Game.Platform.Store;
using Game.Shop.Products;

namespace Game.Shop;

// From a completed purchase to its delivery: granted once per transaction, and only together with the write that
// saves the paid total, the counter, the package and the purchase's acknowledgement as one transaction. A purchase
// whose write fails or never happens stays unacknowledged at the backend and is delivered at the next start.
public sealed partial class ShopManager
{
    /// <summary>The wait before a grant that could not write tries again.</summary>
    public const double RetrySeconds = 0.25;

    /// <summary>
    /// The purchase button of <paramref name="productId"/>: asks the store for it unless it is sold out or owned;
    /// <paramref name="done"/> hears what became of it (null when the store did not complete it).
    /// </summary>
    public void Buy(string productId, Action<GrantOutcome?>? done = null)
    {
        if (ProductCatalogue.Find(productId) is not { } product || !OnSale(product))
        {
            IBackendHost.Current.DebugLog($"purchase of \"{productId}\" refused: not on sale");
            done?.Invoke(null);
            return;
        }
        GameContext.Current.Registered<IStorePurchases>().Purchase(productId, result =>
        {
            if (!result.IsSuccess)
            {
                IBackendHost.Current.DebugLog($"purchase of \"{productId}\" did not complete: {result.Message}");
                done?.Invoke(null);
                return;
            }
            Complete(result.TransactionId, result.ProductId, outcome => done?.Invoke(outcome));
        });
    }

    /// <summary>
    /// Delivers the completed purchase <paramref name="transactionId"/>, trying again while nothing can be written,
    /// and tells <paramref name="done"/> what became of it.
    /// </summary>
    public void Complete(string transactionId, string productId, Action<GrantOutcome>? done = null)
    {
        var outcome = Deliver(transactionId, productId);
        if (outcome == GrantOutcome.Waiting)
        {
            IBackendHost.Current.RunLater(RetrySeconds, () => Complete(transactionId, productId, done));
            return;
        }
        done?.Invoke(outcome);
    }

    /// <summary>
    /// One try at delivering a completed purchase: refused for a transaction already delivered in this run, an
    /// unknown product or one no longer on sale; put off while nothing can be written; else the grant runs and goes
    /// out with the acknowledgement in one synchronous transaction, before anything else can be saved.
    /// </summary>
    public GrantOutcome Deliver(string transactionId, string productId)
    {
        if (_delivered.Contains(transactionId)) return GrantOutcome.Duplicate;
        var host = IBackendHost.Current;
        if (ProductCatalogue.Find(productId) is not { } product)
        {
            host.DebugLog($"purchase {transactionId}: unknown product \"{productId}\"; nothing granted, left unacknowledged");
            return GrantOutcome.UnknownProduct;
        }
        if (!OnSale(product))
        {
            host.DebugLog($"purchase {transactionId}: \"{productId}\" is sold out or owned; nothing granted, left unacknowledged");
            return GrantOutcome.NotOnSale;
        }
        if (host.IsError) return GrantOutcome.SaveFailed;
        var store = UDsL.Current;
        var box = GiftManager.Get();
        if (!store.CanWriteNow || !box.IsLoaded) return GrantOutcome.Waiting;
        _delivered.Add(transactionId);
        using (box.HoldWrites()) Apply(product, IGameClock.Current.GetCurrentTime());
        if (!store.SaveWithPresent(box.StoredText!, [TransactionEntry.AcknowledgePurchase(transactionId)])) return GrantOutcome.SaveFailed;
        Announce(product);
        GameContext.Current.Events.Raise(new ProductPurchased(product, transactionId));
        return GrantOutcome.Granted;
    }

    /// <summary>
    /// Delivers every purchase the backend still holds unacknowledged, oldest first, then calls <paramref name="done"/>;
    /// run once the saved data is applied. A list that does not come leaves them for the next start.
    /// </summary>
    public void Replay(IBackendClient client, Action done) => client.GetUnacknowledgedPurchases(result =>
    {
        if (!result.IsSuccess || result.Json?["purchases"] is not JsonArray list)
        {
            IBackendHost.Current.DebugLog("unacknowledged purchases not read: " + result.Message);
            done();
            return;
        }
        var waiting = new Queue<(string, string)>();
        foreach (var item in list)
            if (item?["transactionId"] is JsonValue tx && item["productId"] is JsonValue id)
                waiting.Enqueue(((string)tx!, (string)id!));
        Next(waiting, done);
    });

    private void Next(Queue<(string Transaction, string Product)> waiting, Action done)
    {
        if (!waiting.TryDequeue(out var purchase))
        {
            done();
            return;
        }
        Complete(purchase.Transaction, purchase.Product, _ => Next(waiting, done));
    }
}
