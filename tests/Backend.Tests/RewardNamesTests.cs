/*
 * Checks the rules of RewardNames: IsWholeCount for counts, IsKnown for names, and Problem, which
 * joins both into a message or null.
 */
using Backend;

namespace Backend.Tests;

/// <summary>The reward names and the rule their counts keep, which the game, the chart lint and the operator tools share.</summary>
public sealed class RewardNamesTests
{
    /// <summary>
    /// A unit carries as many decimals as it has zeros: 만 is 10,000, so 1.0001만 is 10001 and whole,
    /// while 1.00005만 is 10000.5 and refused. The limit is the unsigned 64-bit maximum;
    /// 1844.6744073709551616경 loses no decimal yet comes to 18446744073709551616, one too many.
    /// </summary>
    [Theory]
    [InlineData("300", true)]
    [InlineData("0", true)]
    [InlineData("1.5만", true)]
    [InlineData("1.0001만", true)]
    [InlineData("2.00", true)]
    [InlineData("3경", true)]
    [InlineData("1.5", false)]
    [InlineData("1.00005만", false)]
    [InlineData("5해", false)]
    [InlineData("5만1", false)]
    [InlineData("1.만", false)]
    [InlineData("", false)]
    [InlineData(" 5", false)]
    [InlineData("-5", false)]
    [InlineData("18446744073709551615", true)]
    [InlineData("18446744073709551616", false)]
    [InlineData("1844.6744073709551616경", false)]
    [InlineData(null, false)]
    public void A_count_is_whole_when_no_decimal_the_unit_does_not_carry_is_lost_and_it_fits_64_bits(string? count, bool whole) =>
        Assert.Equal(whole, RewardNames.IsWholeCount(count));

    [Fact]
    public void The_23_names_are_distinct_and_compared_exactly()
    {
        Assert.Equal(23, RewardNames.All.Distinct(StringComparer.Ordinal).Count());
        Assert.True(RewardNames.IsKnown("젬"));
        // The trailing space makes this an unknown name, so callers must not expect trimming.
        Assert.False(RewardNames.IsKnown("젬 "));
        Assert.False(RewardNames.IsKnown(null));
    }

    [Theory]
    [InlineData("젬", "300", null)]
    [InlineData("보석", "300", "\"보석\" is no reward name")]
    [InlineData("젬", "1.5", "\"1.5\" is no whole count")]
    public void A_problem_names_the_name_before_the_count(string name, string count, string? problem)
    {
        var found = RewardNames.Problem(name, count);
        // Only the start of the message is compared, so wording after it may change.
        if (problem is null) Assert.Null(found);
        else Assert.StartsWith(problem, found);
    }
}
