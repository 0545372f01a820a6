/*
 * Checks how a growth row's level, cost and value become text, and that a row whose type is not
 * one single track stays inert. The text tests pass hand-built data straight to GrowthRowLook.Of
 * and need no world. The last test loads a track world, sets the row's type and steps the host
 * before it presses Upgrade.
 */
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Growth.UI;

namespace Game.Tests.Growth.UI;

public sealed class GrowthRowLookTests
{
    [Fact]
    public void Counts_show_plain_digits_below_ten_thousand_and_myriad_units_from_there_and_factors_their_decimals()
    {
        Assert.Equal(new GrowthRowLook("3", "900", "0.50", true), GrowthRowLook.Of(new GrowthData<ulong, double>(3, true, 900, 0.5), 2));
        // The myriad text is cut, not rounded: 123456 is 12.3456만, which rounding would turn into
        // 12.35만. The ulong value 7 gets no decimals, while the double 0.5 above is padded to
        // 0.50.
        Assert.Equal(new GrowthRowLook("12", "12.34만", "7", false), GrowthRowLook.Of(new GrowthData<ulong, ulong>(12, false, 123456, 7), 2));
        Assert.Equal("1.2만", GrowthRowLook.Of(new GrowthData<ulong, double>(0, true, 12345, 0), 1).Cost);
    }

    [Fact]
    public void Gold_prices_and_stat_values_use_the_stat_text()
    {
        var look = GrowthRowLook.Of(new GrowthData<Stat, Stat>(40, true, new Stat(25000), new Stat(120)), 2);

        Assert.Equal(new Stat(25000).ToString(2, true), look.Cost);
        Assert.Equal(new Stat(120).ToString(2, true), look.Value);
    }

    [Theory]
    [InlineData(GrowthType.None)]
    [InlineData(GrowthType.BasicStats)]
    [InlineData(GrowthType.BasicStat_addAP | GrowthType.ExtendStat_xHP)]
    public void A_row_of_no_single_track_subscribes_nowhere_and_its_press_buys_nothing(GrowthType type)
    {
        using var tracks = new StatTracks.StatTrackWorld();
        tracks.Load();
        // Enough to pay for a first level, so level 0 at the end means the press was ignored and
        // not that gold was short.
        StatTracks.StatTrack.Of(GrowthType.BasicStat_addAP).Earn(1000);
        var row = new Engine.Core.GameObject("Row").AddComponent<GrowthUI>();
        row._type = type;
        tracks.World.Host.Step();

        row.Upgrade();

        Assert.Null(row.Look);
        Assert.Equal(0, BasicStatGrowth().GetLevel(GrowthType.BasicStat_addAP));
    }

    private static Game.Growth.StatTracks.BasicStatGrowth BasicStatGrowth() => Game.Growth.StatTracks.BasicStatGrowth.Get();
}
