/*
 * Checks the arithmetic of the offline reward without any scene or backend. Minutes turns the time
 * away into paid minutes, Compute multiplies them by the stage's rates and the power factor, and
 * ForAd scales the result. Factor and TimeText are tested apart from that chain.
 */
using Game.Community.Offline;
using Game.Core.Values;

namespace Game.Tests.Community;

/// <summary>The offline reward's sums on a stage paying 10 experience, 20 gold and 5 stones a kill, 3600 kills an hour.</summary>
public sealed class OfflineRewardTests
{
    private static OfflineAmounts At(int offlineMinutes, float factor) =>
        OfflineReward.Compute(OfflineReward.Minutes(offlineMinutes), 3600, 10, new Stat(20), 5, factor);

    /// <summary>
    /// First row: 60 + 5 minutes at 3600 kills an hour is 3900 kills, paying 1 experience, 8 gold
    /// and 2 stones each. Drops come at two an hour, cut to whole numbers: 2.17 gives 2, and with
    /// factor 0.6 gives 1. At 35 minutes ShowDrops is true although the count is 0, so it does not
    /// follow the count.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 3900, 31200, 7800, 2, true)]
    [InlineData(60, 0.6f, 2340, 31200 * 0.6f, 4680, 1, true)]
    [InlineData(1440, 1f, 86700, 693600, 173400, 48, true)]
    [InlineData(20, 1f, 1500, 12000, 3000, 0, false)]
    [InlineData(35, 0.2f, 480, 19200 * 0.2f, 960, 0, true)]
    public void The_amounts_follow_the_minutes_away_plus_five_and_the_power_factor(int minutes, float factor, ulong exp, double gold, ulong stone, ulong drops, bool showDrops)
    {
        var amounts = At(minutes, factor);

        Assert.Equal((exp, stone, drops, showDrops), (amounts.Exp, amounts.Stone, amounts.Drops, amounts.ShowDrops));
        Assert.Equal(gold, amounts.Gold._value, 1e-6 * gold);
    }

    [Fact]
    public void The_ad_button_pays_one_and_a_half_times_the_shown_amounts()
    {
        var ad = OfflineReward.ForAd(At(60, 1f));

        Assert.Equal((5850UL, 11700UL, 3UL), (ad.Exp, ad.Stone, ad.Drops));
        Assert.Equal(46800, ad.Gold._value, 1e-6);
    }

    /// <summary>
    /// The five added minutes count here too, so 1435 already fills the bar, and beyond that the
    /// text stays at 24 hours.
    /// </summary>
    [Theory]
    [InlineData(60, "1시간 5분 / 24시간")]
    [InlineData(1435, "24시간 / 24시간")]
    [InlineData(1440, "24시간 / 24시간")]
    [InlineData(1, "0시간 6분 / 24시간")]
    public void The_time_bar_text_counts_the_paid_minutes_and_is_full_from_a_day_on(int minutes, string text) =>
        Assert.Equal(text, OfflineReward.TimeText(OfflineReward.Minutes(minutes)));

    /// <summary>
    /// A share of 0.8 already gives the full factor. A recommended power of zero must not break the
    /// division: some power gives 1, none gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(900, 1000, 1f)]
    [InlineData(800, 1000, 1f)]
    [InlineData(500, 1000, 0.6f)]
    [InlineData(300, 1000, 0.4f)]
    [InlineData(100, 1000, 0.2f)]
    [InlineData(5, 0, 1f)]
    [InlineData(0, 0, 0.2f)]
    public void The_power_factor_steps_down_by_the_share_of_the_recommended_power(double power, double recommended, float factor) =>
        Assert.Equal(factor, OfflineReward.Factor(new Stat(power), new Stat(recommended)));

    [Fact]
    public void The_power_share_is_taken_in_the_recommended_power_unit() =>
        Assert.Equal(0.6f, OfflineReward.Factor(new Stat(5e103, 1), new Stat(1, 2)));
}
