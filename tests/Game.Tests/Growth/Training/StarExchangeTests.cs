/*
 * Checks when a star exchange is offered and that its prices are consistent, reading the static
 * exchange list without a test world. The first two entries of that list must stay the single and
 * the ten green exchange.
 */
using Game.Growth.Training.UI;

namespace Game.Tests.Growth.Training;

public sealed class StarExchangeTests
{
    [Theory]
    // levels left less stars held, gems: which of the single and the ten green exchanges are offered
    [InlineData(2, 10000, true, false)]
    [InlineData(10, 19999, true, false)]
    [InlineData(10, 20000, true, true)]
    [InlineData(0, 1000000, false, false)]
    [InlineData(9, 1000000, true, false)]
    [InlineData(5, 1999, false, false)]
    public void A_green_exchange_is_offered_while_the_gems_cover_it_and_enough_stars_are_still_missing(long missing, ulong gems, bool single, bool ten)
    {
        // With 10 stars missing, 19999 gems cover one exchange but not ten.
        Assert.Equal(single, StarExchange.All[0].Usable(gems, missing));
        Assert.Equal(ten, StarExchange.All[1].Usable(gems, missing));
    }

    [Fact]
    public void Each_ten_star_exchange_costs_ten_single_ones()
    {
        foreach (var pair in StarExchange.All.Where(e => e.Count == 10))
        {
            var one = StarExchange.All.Single(e => e.Star == pair.Star && e.Count == 1);
            Assert.Equal(one.Price * 10, pair.Price);
        }
        // Single also requires that blue has exactly one exchange.
        Assert.Equal(500000UL, StarExchange.All.Single(e => e.Star == Game.Core.Wallet.Remains.CurrencyType.BlueStar).Price);
    }
}
