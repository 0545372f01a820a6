/*
 * Tests the upgrade tracks: a chart gives each level a cost and a value, and a track buys one or
 * more levels against a balance. LoadChart comes first, then Init with level, bundle scale and
 * balance; after that Upgrade, CheckUpgradable and SetUpgradeLevel work on that state and
 * subscribers receive a GrowthData snapshot. The balance is passed in by the caller, and Upgrade
 * reports what it consumed. The same rules are checked for gold amounts with units and for plain
 * integer currencies.
 */
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Tests.Battle;

namespace Game.Tests.Core.Tracks;

public class GrowthTests
{
    // Eleven levels (0 to 10); the cost of row i is i × 10, the value i × 1.5.
    private static ChartRows ElevenRows(string chart = "DashStat_xDamage") => ChartRows.Parse(chart, """
        [
          {"cost":"0","up":"0"}, {"cost":"10","up":"1.5"}, {"cost":"20","up":"3.0"}, {"cost":"30","up":"4.5"},
          {"cost":"40","up":"6.0"}, {"cost":"50","up":"7.5"}, {"cost":"60","up":"9.0"}, {"cost":"70","up":"10.5"},
          {"cost":"80","up":"12.0"}, {"cost":"90","up":"13.5"}, {"cost":"100","up":"15.0"}
        ]
        """);

    private readonly List<string> _log = [];

    /// <summary>
    /// Builds a ready track on the eleven rows. The recorder subscribes last, so the first snapshot
    /// it hears is the state after Init.
    /// </summary>
    private CurrencyGrowth Track(int level, int scale, ulong balance, out Recorder<GrowthData<ulong, double>> screen)
    {
        var track = new CurrencyGrowth();
        track.LoadChart(ElevenRows());
        track.Init(level, scale, balance);
        screen = new Recorder<GrowthData<ulong, double>>("screen", _log);
        track.Subscribe(screen);
        return track;
    }

    [Fact]
    public void Near_the_end_a_bundle_buys_only_the_rows_left_and_the_last_row_is_not_upgradable()
    {
        var track = Track(8, 10, 1000, out var screen);
        // Only rows 9 and 10 remain after level 8, so a scale of 10 shrinks to 2 and costs 90 +
        // 100 = 190.
        Assert.Equal(190UL, track.NeedCost);
        Assert.Equal(2, track.UpgradableScale);

        Assert.True(track.Upgrade(1000, out var consumed, out var growth));

        Assert.Equal((190UL, 15.0, 10), (consumed, growth, track.Level));
        // The snapshot holds level, upgradable, next cost and current value; at the last row
        // nothing is left to buy, so the cost is 0 whatever the balance.
        Assert.Equal(new GrowthData<ulong, double>(10, false, 0, 15.0), screen.Heard[^1]);
    }

    /// <summary>
    /// The row of the current level is already paid for. From level 3 one step costs row 4, which
    /// is 40, and a scale of 100 is cut to rows 4 to 10: 40 + 50 + ... + 100 = 490.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10UL)]
    [InlineData(0, 10, 550UL)]
    [InlineData(3, 1, 40UL)]
    [InlineData(3, 100, 490UL)]
    public void The_need_sums_the_rows_after_the_current_level(int level, int scale, ulong need)
    {
        var track = Track(level, scale, 0, out _);
        Assert.Equal(need, track.NeedCost);
    }

    [Theory]
    [InlineData(40UL, true)]
    [InlineData(39UL, false)]
    public void A_balance_equal_to_the_need_is_enough_and_one_less_is_not(ulong balance, bool upgradable)
    {
        // The snapshot, CheckUpgradable and Upgrade each decide on affordability, and the three
        // must agree at the boundary.
        var track = Track(3, 1, balance, out var screen);
        Assert.Equal(upgradable, track.CheckUpgradable(balance));
        Assert.Equal(upgradable, screen.Heard[^1].upgradable);
        Assert.Equal(upgradable, track.Upgrade(balance, out _, out _));
        Assert.Equal(upgradable ? 4 : 3, track.Level);
    }

    [Fact]
    public void Changing_the_scale_republishes_the_need_and_affordability_against_the_same_balance()
    {
        var track = Track(0, 1, 300, out var screen);
        // A scale of 100 takes in all ten rows left, so the need rises from 10 to 550 and 300 no
        // longer suffices.
        track.SetUpgradeLevel(100, 300);

        Assert.Equal(
            [new GrowthData<ulong, double>(0, true, 10, 0), new GrowthData<ulong, double>(0, false, 550, 0)],
            screen.Heard);
    }

    /// <summary>
    /// With 300 the first seven rows, 280 in all, would be affordable, but a scale of 100 asks for
    /// 550. The purchase is refused without being cut down to what the balance covers, and both out
    /// values are zero.
    /// </summary>
    [Fact]
    public void A_bundle_is_bought_whole_or_not_at_all_and_a_refusal_tells_nobody()
    {
        var track = Track(0, 100, 300, out var screen);
        var heard = screen.Heard.Count;

        Assert.False(track.Upgrade(300, out var consumed, out var growth));

        Assert.Equal((0, 0UL, 0.0), (track.Level, consumed, growth));
        Assert.Equal(heard, screen.Heard.Count);
    }

    [Fact]
    public void After_a_purchase_the_next_bundle_is_tested_against_the_balance_left()
    {
        var track = Track(0, 1, 25, out var screen);
        Assert.True(track.Upgrade(25, out _, out _));
        // 25 - 10 leaves 15, less than the 20 of row 2. Testing against the old balance of 25
        // would wrongly report the next step as affordable.
        Assert.Equal(new GrowthData<ulong, double>(1, false, 20, 1.5), screen.Heard[^1]);
    }

    [Fact]
    public void At_the_last_row_an_upgrade_buys_nothing_and_reports_failure()
    {
        var track = Track(10, 1, 1000, out var screen);
        Assert.False(screen.Heard[0].upgradable);

        Assert.False(track.Upgrade(1000, out var consumed, out _));

        Assert.Equal((10, 0UL), (track.Level, consumed));
    }

    /// <summary>
    /// Level 14 has no row in a chart that ends at 10. The level is not lowered to fit; the value
    /// comes from the last row and there is no next cost.
    /// </summary>
    [Fact]
    public void A_saved_level_past_the_chart_keeps_its_level_and_shows_the_last_value()
    {
        var track = Track(14, 1, 1000, out var screen);
        Assert.Equal(new GrowthData<ulong, double>(14, false, 0, 15.0), screen.Heard[^1]);
        Assert.False(track.Upgrade(1000, out _, out _));
    }

    /// <summary>
    /// Units decide before amounts: 1e4 in unit 2 covers 5e4 in unit 1, but 1e8 in unit 1 does not
    /// cover 5e4 in unit 2. The last case has equal amounts in equal units, which is enough.
    /// </summary>
    [Theory]
    [InlineData(1d, 2, 5d, 1, true)]
    [InlineData(1e4, 1, 5d, 2, false)]
    [InlineData(20d, 1, 20d, 1, true)]
    public void Gold_balances_compare_by_unit_first(double balance, int balanceUnit, double cost, int costUnit,
        bool upgradable)
    {
        var track = new GoldStatGrowth();
        // The digits after the ten-thousand sign are the unit, so a cost of 5 in unit 2 is read as
        // new Stat(5e4, 2). Without such digits, as in the value column, the unit is 1.
        track.LoadChart(ChartRows.Parse("BasicStat_addAP", $$"""
            [{"cost":"0","up":"1"}, {"cost":"{{cost}}만{{costUnit}}","up":"2만"}]
            """));
        var remain = new Stat(balance * 1e4, balanceUnit);
        track.Init(0, 1, remain);

        Assert.Equal(upgradable, track.CheckUpgradable(remain));
        Assert.Equal(upgradable, track.Upgrade(remain, out var consumed, out var growth));
        if (upgradable) Assert.Equal((new Stat(cost * 1e4, costUnit), new Stat(2e4, 1)), (consumed, growth));
    }

    [Fact]
    public void A_gold_track_at_its_last_row_needs_the_unassigned_amount_which_prints_as_zero()
    {
        var track = new GoldGrowth();
        track.LoadChart(ChartRows.Parse("BasicStat_CritDmg", """[{"cost":"0","up":"0.5"}]"""));
        track.Init(0, 10, new Stat(5));
        // The sum over no rows stays the default Stat, which has to print as 0 and not as a blank
        // or a broken unit.
        Assert.Equal(default, track.NeedCost);
        Assert.Equal("0", track.NeedCost.ToString(2, true));
        Assert.Equal(0.5, track.GrowValue);
    }

    /// <summary>
    /// The variants differ in the types they read: the same plain rows give a Stat or a ulong cost
    /// and a double, Stat or ulong value, depending on the track.
    /// </summary>
    [Fact]
    public void Each_variant_reads_its_columns()
    {
        var statRows = ChartRows.Parse("s", """[{"cost":"0","up":"1"}, {"cost":"1.5만","up":"2.5억2"}]""");
        var plainRows = ChartRows.Parse("p", """[{"cost":"0","up":"0"}, {"cost":"15000","up":"3"}]""");
        var decimalRows = ChartRows.Parse("d", """[{"cost":"0","up":"0"}, {"cost":"7","up":"0.25"}]""");

        Assert.Equal((new Stat(15000), new Stat(2.5e8, 2)), Top(new GoldStatGrowth(), statRows));
        Assert.Equal((new Stat(15000), 3.0), Top(new GoldGrowth(), plainRows));
        Assert.Equal((15000UL, new Stat(3)), Top(new CurrencyStatGrowth(), plainRows));
        Assert.Equal((7UL, 0.25), Top(new CurrencyGrowth(), decimalRows));
        Assert.Equal((15000UL, 3UL), Top(new CurrencyCountGrowth(), plainRows));
        Assert.Equal((7UL, 0.25), Top(new CurrencyTimeGrowth(), decimalRows));
    }

    /// <summary>
    /// Reads both cells of row 1. The cost is seen from level 0, as the need of the next step, and
    /// the value only once level 1 is reached, so Init runs twice. The balance plays no part in
    /// either result.
    /// </summary>
    private static (A cost, B up) Top<A, B>(Growth<A, B> track, ChartRows rows)
    {
        track.LoadChart(rows);
        track.Init(0, 1, default!);
        var need = track.NeedCost;
        track.Init(1, 1, default!);
        return (need, track.GrowValue);
    }

    [Theory]
    [InlineData("""[{"cost":"0","up":"0"},{"cost":"-5","up":"1"}]""", "BasicStat_addAP2 row 1 column \"cost\": expected an unsigned integer, got \"-5\"")]
    [InlineData("""[{"cost":"0","up":"0"},{"cost":"5","up":"-1"}]""", "BasicStat_addAP2 row 1 column \"up\": expected a Stat text, got \"-1\"")]
    [InlineData("""[{"cost":"0","up":"0"},{"up":"1"}]""", """BasicStat_addAP2 row 1 column "cost": missing""")]
    [InlineData("""[{"cost":"0","up":"0"},7]""", """BasicStat_addAP2 row 1: expected an object, got 7""")]
    [InlineData("""{"cost":"0"}""", """BasicStat_addAP2: expected an array of rows, got Object""")]
    public void A_broken_chart_names_chart_row_and_column_and_keeps_the_chart_held(string json, string message)
    {
        var track = new CurrencyStatGrowth();
        track.LoadChart(ChartRows.Parse("BasicStat_addAP2", """[{"cost":"0","up":"1"},{"cost":"3","up":"2"}]"""));

        // The parse is inside the delegate, so the case passes whether the parse or the load
        // raises the error.
        var error = Assert.Throws<ChartFormatException>(() => track.LoadChart(ChartRows.Parse("BasicStat_addAP2", json)));

        Assert.StartsWith(message, error.Message);
        track.Init(0, 1, 3);
        // The need of 3 comes from the first chart and shows that it is still in force. The row
        // count alone would not tell, as most of the broken charts also have two rows.
        Assert.Equal((3UL, 2), (track.NeedCost, track.RowCount));
    }
}
