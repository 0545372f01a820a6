using System.Globalization;
using static Game.Shop.GiftManager;

namespace Game.Shop.Products;

/// <summary>
/// One paid product: everything its grant needs, as one row of <see cref="ProductCatalogue"/>.
/// </summary>
/// <param name="Id">The store's product id, the name of its grant.</param>
/// <param name="Name">The product's name: the analytics title and the start of its package title.</param>
/// <param name="Price">The price in won, added to the paid total.</param>
/// <param name="Delivery">How it reaches the player.</param>
/// <param name="TitleFormat">A package's title: {0} the month, {1} the day, {2} the purchase's number in its period.</param>
/// <param name="Gifts">A package's gifts in order, before the mileage gift that always comes last.</param>
/// <param name="Warn">Whether a package's receive button asks to confirm it.</param>
/// <param name="Counter">The sale counter it lowers; null for the gem bundles, the pass and the costumes.</param>
/// <param name="Pairs">The analytics pairs after the price pair, names and counts alternating.</param>
/// <param name="CostumeIndex">A costume's position in the cash list; -1 for the others.</param>
/// <param name="PassStep">A pass step's track and step, track × 5 + step; -1 for the others.</param>
public sealed record Product(string Id, string Name, ulong Price, ProductDelivery Delivery, string TitleFormat,
    IReadOnlyList<Gift> Gifts, bool Warn, ShopCounter? Counter, IReadOnlyList<string> Pairs, int CostumeIndex = -1, int PassStep = -1)
{
    /// <summary>The mileage earned: 1 % of the price.</summary>
    public ulong Mileage => Price / 100;

    /// <summary>Whether the title numbers the purchase within its period.</summary>
    public bool IsPeriodic => TitleFormat.Contains("{2}", StringComparison.Ordinal);

    /// <summary>
    /// The analytics items: the price pair, then the product's own pairs; a pass step reports its mileage pair before
    /// the price pair.
    /// </summary>
    public string[] ReportItems
    {
        get
        {
            string[] price = [ProductCatalogue.PriceLabel, Price.ToString(CultureInfo.InvariantCulture)];
            return Delivery == ProductDelivery.PassStep ? [.. Pairs, .. price] : [.. price, .. Pairs];
        }
    }
}
