/*
 * Checks the pure display helpers of the ability window, which need no loaded world: the odds
 * texts and the rule for offering a roll.
 */
using Game.Growth.Abilities;
using Game.Growth.Abilities.UI;

namespace Game.Tests.Growth.Abilities;

public sealed class AbilityLookTests
{
    [Fact]
    public void The_odds_window_splits_the_thresholds_into_quality_shares_and_each_ability_takes_an_eighth()
    {
        // Thresholds run from quality 5 down, shares from quality 1 up. The step from 500 to 1000
        // gives 50%, and the first 10 gives 1%, an eighth of which is 0.125%.
        var shares = AbilityLook.Shares([10, 50, 200, 500, 1000]);

        Assert.Equal(["50%", "30%", "15%", "4%", "1%"], shares.Select(AbilityLook.ShareText));
        Assert.Equal("파워 [확률 0.125%]", AbilityLook.DetailText(1, shares[4]));
        Assert.Equal("체력 [확률 6.250%]", AbilityLook.DetailText(8, shares[0]));
    }

    /// <summary>
    /// A lock only protects a rolled line, so quality 0 can be rolled even when locked. Stones
    /// equal to the cost are enough.
    /// </summary>
    [Theory]
    // stones, cost, quality, locked → a roll is offered
    [InlineData(100UL, 100UL, 3, 0, true)]
    [InlineData(99UL, 100UL, 3, 0, false)]
    [InlineData(100UL, 100UL, 3, 1, false)]
    [InlineData(100UL, 100UL, 0, 1, true)]
    public void A_roll_is_offered_while_the_stones_pay_it_and_the_line_is_not_a_locked_rolled_one(ulong stones, ulong cost, int quality, int locked, bool offered) =>
        Assert.Equal(offered, AbilityLook.CanRoll(stones, cost, new AbilityGrowth.AbilitySet(quality, quality == 0 ? 0 : 2, locked)));
}
