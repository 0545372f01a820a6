/*
 * Checks the hot-deal rows from both ends: the products the catalogue publishes for them, and the
 * error ProductsOf throws for a row that cannot be granted. The first test compares the products
 * with the enum and runs Problem over each shipped row; the second hands ProductsOf one broken row
 * at a time.
 */
using Game.Offers;
using Game.Shop.Products;
using static Game.Offers.HotdealManager;

namespace Game.Tests.Offers;

/// <summary>The eleven deals as products, and the lint that stops a row naming a reward the game does not know.</summary>
public sealed class HotDealCatalogueTests
{
    [Fact]
    public void Every_deal_is_one_product_of_9900_with_99_mileage_last_in_its_package()
    {
        var products = ProductCatalogue.Of(ProductDelivery.HotDeal).ToList();

        // The sequences are compared in order, so products have to stand in enum order, and DealOf
        // has to lead each id back to its deal.
        Assert.Equal(Enum.GetValues<HotDealType>().Where(t => t != HotDealType.None), products.Select(p => HotDealCatalogue.DealOf(p.Id)));
        Assert.All(products, p => Assert.Equal((9900UL, 99UL, true), (p.Price, p.Mileage, p.Warn)));
        Assert.Equal("소환패키지(스킬소환팩)", ProductCatalogue.Find("Hotdeal_gotcha_skill_ticket_pack")!.Name);
        Assert.Equal("소환 패키지(장비소환팩)", ProductCatalogue.Find("Hotdeal_gotcha_equip_ticket_pack")!.Name);
        Assert.Equal(["마일리지", "99", "젬", "300000"], ProductCatalogue.Find("Hotdeal_gem_large_pack")!.Pairs);
        Assert.All(HotDealCatalogue.Rows, r => Assert.Null(HotDealCatalogue.Problem(r)));
    }

    /// <summary>
    /// Names match exactly: with spaces the dungeon ticket fails as a name, without them it passes
    /// and the count is judged instead.
    /// </summary>
    [Theory]
    [InlineData("특성 던전 티켓", "20", "\"특성 던전 티켓\" is no reward name")]
    [InlineData("특성던전티켓", "2.5", "\"2.5\" is no whole count")]
    [InlineData("특성던전티켓", "", "\"\" is no whole count")]
    [InlineData("골드", "20", "\"골드|20\" is no gift-box gift")]
    [InlineData("젬", "1만", "\"젬|1만\" is no gift-box gift")]
    public void A_row_with_an_unknown_name_or_a_cut_count_fails_naming_it(string name, string count, string problem)
    {
        var row = new HotDealCatalogue.Row("Hotdeal_bad", HotDealType.GemPackage, "나쁜 패키지", [(name, count)]);

        var error = Assert.Throws<InvalidDataException>(() => HotDealCatalogue.ProductsOf([row]));

        Assert.StartsWith("Hotdeal_bad: " + problem, error.Message, StringComparison.Ordinal);
    }
}
