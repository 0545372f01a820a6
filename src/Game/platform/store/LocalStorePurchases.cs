using Backend.Client;
using Engine.Core;
using Game.Platform.Store.UI;

namespace Game.Platform.Store;

/// <summary>
/// The store of the desktop and headless runs. A purchase shows a payment sheet; once paid, the purchase is recorded
/// with the backend under a fresh transaction id, as the phone's store records it with the game's server, and
/// only then reported. Failures are reported in the next frame, as the store delivers every result on the main thread.
/// </summary>
public sealed class LocalStorePurchases : Component, IStorePurchases
{
    /// <summary>The failure of a product the store does not sell; {0} is its id.</summary>
    public const string UnknownProductFormat = "unknown product \"{0}\"";

    private readonly Queue<Action> _reports = new();
    private Dictionary<string, StoreProduct> _byId = new(StringComparer.Ordinal);
    private PurchaseConfirmPanel? _panel;

    /// <inheritdoc/>
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The payment sheet; null until the first purchase.</summary>
    public PurchaseConfirmPanel? Panel => _panel;

    /// <summary>A stand-in selling <paramref name="products"/>, on an object of its own kept across scene loads.</summary>
    public static LocalStorePurchases Create(IReadOnlyList<StoreProduct> products)
    {
        var go = new GameObject("StorePurchases");
        DontDestroyOnLoad(go);
        var store = go.AddComponent<LocalStorePurchases>();
        store.Products = products;
        store._byId = products.ToDictionary(p => p.Id, StringComparer.Ordinal);
        return store;
    }

    /// <inheritdoc/>
    public void Purchase(string productId, Action<PurchaseResult> callback)
    {
        if (!_byId.TryGetValue(productId, out var product))
        {
            Report(() => callback(PurchaseResult.Failed(productId, string.Format(UnknownProductFormat, productId))));
            return;
        }
        _panel ??= PurchaseConfirmPanel.Create(Transform);
        if (_panel.IsAsking)
        {
            Report(() => callback(PurchaseResult.Failed(productId, "another purchase is under way")));
            return;
        }
        _panel.Ask(product, paid =>
        {
            if (paid) Record(product, callback);
            else Report(() => callback(PurchaseResult.Failed(productId, "cancelled")));
        });
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        for (var due = _reports.Count; due > 0; due--) _reports.Dequeue()();
    }

    private static void Record(StoreProduct product, Action<PurchaseResult> callback)
    {
        var transaction = "local-" + Guid.NewGuid().ToString("N");
        GameContext.Current.Registered<IBackendClient>().RecordPurchase(transaction, product.Id, (long)product.PriceWon, result =>
            callback(result.IsSuccess
                ? PurchaseResult.Completed(product.Id, transaction)
                : PurchaseResult.Failed(product.Id, result.Message)));
    }

    private void Report(Action report) => _reports.Enqueue(report);
}
