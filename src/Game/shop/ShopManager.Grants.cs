/*
 * Decides whether a product can still be sold and turns a completed purchase into changes in
 * memory. Deliver first asks OnSale, then runs Apply while the gift box's writes are held, saves
 * everything in one transaction and calls Announce only once that save succeeds. Apply relies on
 * that order: it checks neither stock nor ownership itself.
 */
using System.Globalization;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Growth.Costumes;
using Game.Offers;
using Game.Shop.Products;
using static Game.Platform.BackendVQConstants;
using static Game.Shop.GiftManager;

namespace Game.Shop;

// What each kind of product changes in memory; the caller writes it all with the purchase's acknowledgement.
public sealed partial class ShopManager
{
    /// <summary>Whether <paramref name="product"/> can still be granted: its counter above 0, or its costume or pass step not owned.</summary>
    public static bool OnSale(Product product)
    {
        // A counter alone decides when the product has one, even for a costume or pass step. A
        // product with no counter that is neither of those is on sale without limit.
        if (product.Counter is { } counter) return ShopUI.Get()[counter] > 0;
        if (product.Delivery == ProductDelivery.PassStep) return !BattlepassPopupUI.instance.IsOwned(PassTrack(product), PassStep(product));
        return product.Delivery != ProductDelivery.Costume || !CostumeData.Get().Owns(CostumeData.CostumeType.Cash, product.CostumeIndex);
    }

    /// <summary>The package of <paramref name="product"/> bought at <paramref name="time"/>, numbered within its period.</summary>
    public static GiftPackage PackageOf(Product product, DateTime time)
    {
        // Counts purchases within the period from what is left: with Full 5, a counter at 5 gives
        // 1 and a counter at 3 gives 3. It must be read before Lower runs, or the number would be
        // one too high.
        var number = product is { IsPeriodic: true, Counter: { } counter } ? ShopCounters.Of(counter).Full + 1 - ShopUI.Get()[counter] : 0;
        var title = string.Format(CultureInfo.InvariantCulture, product.TitleFormat, time.Month, time.Day, number);
        // Equal titles within the same second give equal ids.
        var package = new GiftPackage(PackageId.Of(title, time), title, time, product.Warn);
        foreach (var gift in product.Gifts) package.AddGift(gift._type, gift._amount);
        package.AddGift(GiftType.Mileage, product.Mileage.ToString(CultureInfo.InvariantCulture));
        return package;
    }

    private static void Apply(Product product, DateTime time)
    {
        var wallet = Remains.Get;
        if (product.Delivery == ProductDelivery.Pass) ShopUI.Get().Extend(30);
        wallet.Earn(Remains.CurrencyType.PayTotal, product.Price);
        switch (product.Delivery)
        {
            case ProductDelivery.Package:
                GiftManager.Get().AddPackage(PackageOf(product, time));
                break;
            case ProductDelivery.HotDeal:
                GiftManager.Get().AddPackage(PackageOf(product, time));
                HotdealManager.Get().Bought(HotDealCatalogue.DealOf(product.Id));
                break;
            case ProductDelivery.Costume:
                wallet.Earn(Remains.CurrencyType.Mileage, product.Mileage);
                CostumeData.Get().Unlock(CostumeData.CostumeType.Cash, product.CostumeIndex);
                break;
            case ProductDelivery.PassStep:
                wallet.Earn(Remains.CurrencyType.Mileage, product.Mileage);
                BattlepassPopupUI.instance.Own(PassTrack(product), PassStep(product));
                break;
            default:
                wallet.Earn(Remains.CurrencyType.Mileage, product.Mileage);
                break;
        }
        // Comes after the switch because PackageOf numbers the package from the counter as it
        // stood before this sale.
        if (product.Counter is { } counter) Lower(counter);
    }

    // The mileage of a direct grant shows on the banner; a package shows its own notice, a costume none.
    private static void Announce(Product product)
    {
        // The "or" joins the two delivery kinds into one pattern, so the banner check applies to
        // both.
        if (product.Delivery is ProductDelivery.Ownership or ProductDelivery.Pass && _notice is { } notice)
        {
            notice.Init();
            notice.AddCurrency(Remains.CurrencyType.Mileage, product.Mileage);
        }
    }

    /// <summary>
    /// PassStep numbers the steps of all tracks in one run: a value equal to Steps is track 1, step
    /// 0.
    /// </summary>
    private static BattlepassPopupUI.BattlepassType PassTrack(Product product) =>
        (BattlepassPopupUI.BattlepassType)(product.PassStep / PassStepProducts.Steps);

    private static int PassStep(Product product) => product.PassStep % PassStepProducts.Steps;

    /// <summary>
    /// Has no floor of its own; OnSale's check for a counter above 0 keeps it from going negative.
    /// </summary>
    private static void Lower(ShopCounter counter)
    {
        var shop = ShopUI.Get();
        shop[counter] -= 1;
        IPlayerDataRecorder.Current.AddParamData(TableName.Store, ShopCounters.Of(counter).Key, shop[counter]);
    }
}
