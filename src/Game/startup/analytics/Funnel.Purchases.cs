using Game.Platform;
using Game.Shop.Products;

namespace Game.StartUp.Analytics;

// The paid products' report.
public sealed partial class Funnel
{
    /// <summary>A product was delivered and saved: its name and its report items.</summary>
    public static void OnProductPurchased(in ProductPurchased e)
    {
        if (GameContext.Current.TryRegistered<Funnel>() is not { } funnel) return;
        var product = e.Product;
        funnel.SuccessPurchase(product.Name, NickName, product.ReportItems);
    }
}
