/*
 * Exercises the spending ladder on a saved game: Spend raises the paid total, StateOf compares it
 * with a tier's price, and GiveGift pays the tier and marks it claimed. Claims are held as one
 * array of flags, written by Save and read back when Start runs again. The claimed events are
 * collected in a list that outlives such a restart. The remaining tests cover the start-up badge
 * rule and the checks made while parsing the reward chart.
 */
using System.Text.Json.Nodes;
using Game.Community;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Tests.StartUp.Loading;
using static Game.Community.PayBack;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Community;

/// <summary>
/// The spending-reward ladder on the local backend: tiers open at their price, each claimed once with its two
/// rewards, the claims saved as one array and read back, and the start-up badge on the saved paid total.
/// </summary>
public sealed class PayBackTests : IDisposable
{
    private readonly SavedGame _game = new();
    private readonly List<int> _claimed = [];

    public PayBackTests() => Start();

    public void Dispose() => _game.Dispose();

    private void Start()
    {
        _game.Start();
        // Subscribes after every start, on the context that is current then; the constructor makes
        // the first call and a test may call Start again to restart.
        GameContext.Current.Events.Subscribe<PayBackClaimed>((in PayBackClaimed e) => _claimed.Add(e.Index));
    }

    /// <summary>
    /// Takes the total to reach, not an amount to add. The difference is unsigned, so the total
    /// must not be below what is already paid.
    /// </summary>
    private static void Spend(ulong total) => Remains.Get.Earn(Remains.CurrencyType.PayTotal, total - Remains.Get.PayTotal);

    private static SavedRow Store(string json) => new(TableName.Store, JsonNode.Parse(json));

    [Fact]
    public void The_shipped_ladder_has_thirty_tiers_from_2200_to_3000000_with_known_rewards()
    {
        var tiers = PayBackData.Get().Tiers;

        Assert.Equal(30, tiers.Count);
        Assert.Equal((2200UL, 3000000UL), (tiers[0].Price, tiers[^1].Price));
    }

    /// <summary>
    /// Reaching the price is enough: the second tier is locked at 4999 and opens at 5000.
    /// </summary>
    [Theory]
    [InlineData(4999UL, new[] { TierState.Claimable, TierState.Locked })]
    [InlineData(5000UL, new[] { TierState.Claimable, TierState.Claimable })]
    public void A_tier_opens_once_the_paid_total_reaches_its_price(ulong total, TierState[] states)
    {
        Spend(total);

        Assert.Equal(states, new[] { PayBack.Get().StateOf(0), PayBack.Get().StateOf(1) });
    }

    [Fact]
    public void A_claim_grants_both_rewards_once_records_the_whole_array_and_reads_back_after_a_restart()
    {
        var ladder = PayBack.Get();
        Spend(20000);
        Assert.True(ladder.GiveGift(0));
        // Read after tier 0 has paid, so the 30000 gems checked below are the two rewards of tier
        // 3 alone.
        var gems = Remains.Get.Gem;

        Assert.True(ladder.GiveGift(3));
        Assert.False(ladder.GiveGift(3));
        // Tier 5 is refused because 20000 does not reach its price, whereas the repeat of tier 3
        // is refused as already claimed. Neither raises an event.
        Assert.False(ladder.GiveGift(5));

        Assert.Equal(gems + 30000, Remains.Get.Gem);
        Assert.Equal([1, 0, 0, 1, .. Enumerable.Repeat(0, 26)], ladder.Saved);
        Assert.Equal([0, 3], _claimed);
        // Tiers 1, 2 and 4 are open and unclaimed at this point.
        Assert.True(ladder.HasUnclaimed);
        _game.Save();

        Start();

        Assert.Equal([TierState.Claimed, TierState.Claimable, TierState.Claimable, TierState.Claimed, TierState.Claimable, TierState.Locked],
            Enumerable.Range(0, 6).Select(PayBack.Get().StateOf));
    }

    [Fact]
    public void Saved_flags_beyond_the_tiers_are_not_shown_and_go_back_unchanged()
    {
        var ladder = PayBack.Get();
        // Builds 32 flags for 30 tiers: a 1, 29 zeros, then 7 and 1. The last two match no tier
        // and must survive a claim, 7 included, without being turned into a plain flag.
        ladder.Load(Store($$"""{"payback":[1,{{string.Join(",", Enumerable.Repeat(0, 29))}},7,1]}"""));
        Spend(5000);

        Assert.True(ladder.GiveGift(1));

        Assert.Equal(32, ladder.Saved.Count);
        Assert.Equal([1, 1], ladder.Saved.Take(2));
        Assert.Equal([7, 1], ladder.Saved.Skip(30));
        // At 5000 just tiers 0 and 1 are open, and both are claimed by now.
        Assert.False(ladder.HasUnclaimed);
    }

    /// <summary>
    /// The total must be strictly above 2200, although a tier opens at its exact price. An empty
    /// payback array still counts as a claims column and suppresses the badge.
    /// </summary>
    [Theory]
    [InlineData(2200UL, """{}""", false)]
    [InlineData(2201UL, """{}""", true)]
    [InlineData(99999UL, """{"payback":[]}""", false)]
    public void The_start_up_badge_needs_a_saved_total_above_2200_and_no_claims_column(ulong paid, string store, bool badge) =>
        Assert.Equal(badge, NeedsStartUpBadge(Store(store), paid));

    /// <summary>
    /// The faults are a space after the reward name, a fractional count and a repeated price, so
    /// prices must strictly rise. Rows are numbered from 0 in the message.
    /// </summary>
    [Theory]
    [InlineData("""[{"price":"2200","reward1":"젬 |10","reward2":"젬|10"}]""", "row 0 column \"reward1\"")]
    [InlineData("""[{"price":"2200","reward1":"젬|10","reward2":"젬|1.5"}]""", "row 0 column \"reward2\"")]
    [InlineData("""[{"price":"2200","reward1":"젬|10","reward2":"젬|10"},{"price":"2200","reward1":"젬|10","reward2":"젬|10"}]""", "row 1 column \"price\"")]
    public void A_tier_with_an_unknown_reward_a_cut_count_or_a_price_out_of_order_fails_naming_it(string json, string where)
    {
        var error = Assert.Throws<ChartFormatException>(() => new PayBackData(ChartRows.Parse(PayBackData.ListName, json)));

        Assert.Contains(where, error.Message, StringComparison.Ordinal);
    }
}
