/*
 * Checks that the ability charts load only when they are complete and well formed, and that a
 * refused chart leaves the one held in use. The world comes with valid charts already loaded; a
 * test offers a broken one, compares the whole error message, then reads a value of the earlier
 * chart.
 */
using Game.Core.Charts;

namespace Game.Tests.Growth.Abilities;

public sealed class AbilityChartTests : IDisposable
{
    private readonly AbilityWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A wrong row count is reported at the first missing or first surplus row, and a wrong sum at
    /// the row where it shows. The last case sums to exactly 100, so only the sign of row 1 can
    /// refuse it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 15, 30 }, "AbilityChance row 4 column \"chance\": expected 5 rows, quality 5 down to 1, got 4")]
    [InlineData(new[] { 1, 4, 15, 30, 50, 0 }, "AbilityChance row 5 column \"chance\": expected 5 rows, quality 5 down to 1, got 6")]
    [InlineData(new[] { 1, 4, 15, 30, 45 }, "AbilityChance row 4 column \"chance\": the chances sum to 95, expected 100")]
    [InlineData(new[] { 1, 4, 15, 30, 60 }, "AbilityChance row 4 column \"chance\": the chances of rows 0 to 4 sum to 110, above 100")]
    [InlineData(new[] { 1, -4, 15, 30, 58 }, "AbilityChance row 1 column \"chance\": expected a chance of 0 or more, got -4")]
    public void A_chance_chart_that_is_not_five_rows_summing_to_100_is_refused_by_chart_row_and_column(int[] chances, string message)
    {
        var error = Assert.Throws<ChartFormatException>(() => _world.Abilities.LoadChanceChart(AbilityWorld.Chances(chances)));

        Assert.Equal(message, error.Message);
        // The thresholds are running sums in tenths of a percent: chances of 1, 4, 15, 30 and 50
        // give 10, 50, 200, 500 and 1000.
        Assert.Equal([10, 50, 200, 500, 1000], _world.Abilities.Thresholds);
    }

    /// <summary>
    /// Type names must match exactly: a number is refused, and so is a name that differs only in
    /// case. The rows before 41 and 77 are valid, yet none of them takes effect.
    /// </summary>
    [Theory]
    [InlineData(0, "None", "AbilityList row 0 column \"type\": expected one of baseAP, baseHP, maxHP, dam, norDam, skillDam, bossDam, criDam, got \"None\"")]
    [InlineData(41, "3", "AbilityList row 41 column \"type\": expected one of baseAP, baseHP, maxHP, dam, norDam, skillDam, bossDam, criDam, got \"3\"")]
    [InlineData(77, "BaseAP", "AbilityList row 77 column \"type\": expected one of baseAP, baseHP, maxHP, dam, norDam, skillDam, bossDam, criDam, got \"BaseAP\"")]
    public void An_ability_type_that_names_no_ability_is_refused_and_the_lines_held_stay(int badRow, string bad, string message)
    {
        var error = Assert.Throws<ChartFormatException>(() =>
            _world.Abilities.LoadAbilityChart(AbilityWorld.Lines(3, row => row == badRow ? bad : AbilityWorld.Types[row % 8])));

        Assert.Equal(message, error.Message);
        Assert.Equal("t2 q5 a8", _world.Abilities.GetDesc(2, 5, 8));
    }

    /// <summary>
    /// Forty rows are five qualities of eight abilities, so three tiers need 120. The error names
    /// row 80, the first one missing.
    /// </summary>
    [Fact]
    public void An_ability_chart_without_forty_rows_for_each_tier_of_the_cost_chart_is_refused()
    {
        var error = Assert.Throws<ChartFormatException>(() => _world.Abilities.LoadAbilityChart(AbilityWorld.Lines(2)));

        Assert.Equal("AbilityList row 80: expected 40 rows for each of the 3 tiers of the cost chart, got 80", error.Message);
    }

    [Fact]
    public void Each_tier_reads_its_name_its_quality_names_and_eight_abilities_a_quality_with_the_unrolled_entry_first()
    {
        var abilities = _world.Abilities;

        Assert.Equal((3, "tier1", 20UL), (abilities.GetTierCount, abilities.GetTier(1), abilities.GetCost(1)));
        var quality = abilities.GetInfo(1, 4)!;
        Assert.Equal("q4", quality.name);
        // The unrolled entry takes index 0, so ability k sits at index k and the list holds nine
        // entries.
        Assert.Equal(["선택되지 않음", .. Enumerable.Range(1, 8).Select(k => $"t1 q4 a{k}")], quality.abilities.Select(a => a.description));
        Assert.Equal(AbilityWorld.Point(1, 4, 7), quality.abilities[7].increase);
        Assert.Equal(("선택되지 않음", "선택되지 않음"), (abilities.GetInfo(0, 0)!.name, abilities.GetDesc(2, 0, 0)));
        // A tier or quality out of range gives an empty text or a zero cost instead of an
        // exception.
        Assert.Equal(("", "", 0UL), (abilities.GetTier(3), abilities.GetDesc(0, 6, 1), abilities.GetCost(-1)));
    }
}
