/*
 * Publishes one catalogue product at a time to the static purchase handler and compares what both
 * services recorded: title, price, mileage and one content count for the event service, the title
 * alone for the app service.
 */
using Game.Shop.Products;
using Game.StartUp.Analytics;

namespace Game.Tests.StartUp.Analytics;

/// <summary>The report of a delivered product: its name without a date, the price pair first, then its own pairs.</summary>
public sealed class FunnelPurchaseTests
{
    /// <summary>
    /// The mileage in these rows is a hundredth of the price, so 9900 gives 99. The costume lists
    /// itself as its content, with count 1.
    /// </summary>
    [Theory]
    [InlineData("Costume_4", "모던 스트릿(코스튬)", 40000, 400, "모던 스트릿(코스튬)", 1)]
    [InlineData("Package_ad_remove", "광고제거 패키지", 9900, 99, "젬", 50000)]
    [InlineData("Package_30day_dungeon_all_ticket_pack", "월정액 던전 패키지", 33000, 330, "어비스 던전 티켓", 30)]
    [InlineData("Gem_only_3300", "젬 한 줌", 3300, 33, "젬", 12000)]
    public void A_delivered_product_reports_its_name_price_mileage_and_contents(string id, string title, int price, int mileage, string item, int count)
    {
        using var run = new FunnelFixture();

        Funnel.OnProductPurchased(new ProductPurchased(ProductCatalogue.Find(id)!, "t1"));

        var tracked = run.TrackedEvent("서버 결제 성공");
        Assert.Equal(title, (string?)tracked["결제 타이틀"]);
        Assert.Equal(price, (int)tracked[ProductCatalogue.PriceLabel]!);
        Assert.Equal(mileage, (int)tracked[ProductCatalogue.MileageLabel]!);
        Assert.Equal(count, (int)tracked[item]!);
        Assert.Equal(title, (string?)run.AppEvent("paid_success")["paid_title"]);
    }
}
