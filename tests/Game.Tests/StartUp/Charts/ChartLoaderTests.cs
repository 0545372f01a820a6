/*
 * Calls ChartLoader.LoadChart directly with rows made in the test, with no client, cache or
 * routine, to check which system each position of the table feeds. The results are read back from
 * the growth containers and the guide quest manager. The constructor builds a new world for every
 * test case, as xUnit creates a new instance each time, so row counts start from 0.
 */
using System.Text.Json;
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Charts;

public sealed class ChartLoaderTests
{
    /// <summary>
    /// Makes one row per argument, so the number of arguments is the row count a test reads back.
    /// Costs rise by 10 per level: Track("0", "1", "2") has the costs "0", "10" and "20", written
    /// as texts.
    /// </summary>
    private static JsonElement Track(params string[] ups) => JsonSerializer.SerializeToElement(
        ups.Select((up, level) => new Dictionary<string, string> { ["cost"] = (level * 10).ToString(), ["up"] = up }));

    public ChartLoaderTests() => TestWorld.Create().Build();

    [Theory]
    [InlineData(-1)]
    [InlineData(62)]
    [InlineData(100)]
    public void A_position_outside_the_table_does_nothing(int position)
    {
        // Valid positions are 0 to 61, so -1 and 62 are the nearest ones outside. The rows are a
        // JSON string, not an array, and the call must still return without an exception.
        ChartLoader.LoadChart(position, JsonSerializer.SerializeToElement("not even rows"));

        Assert.Equal(0, BasicStatGrowth.Get()!.Attack.RowCount);
    }

    [Fact]
    public void Positions_3_and_8_reach_the_same_container_with_different_tracks_so_swapped_rows_swap_the_tracks()
    {
        ChartLoader.LoadChart(3, Track("0", "1", "2"));
        ChartLoader.LoadChart(8, Track("0", "1"));

        var basic = BasicStatGrowth.Get()!;
        Assert.Equal((3, 2), (basic.Attack.RowCount, basic.Attack2.RowCount));

        // Loading a position again replaces its track instead of adding to it: 3 rows followed by
        // 2 give 2, not 5.
        ChartLoader.LoadChart(3, Track("0", "1"));
        ChartLoader.LoadChart(8, Track("0", "1", "2"));
        Assert.Equal((2, 3), (basic.Attack.RowCount, basic.Attack2.RowCount));
    }

    [Theory]
    [InlineData(7, GrowthType.ExtendStat_Recovery)]
    [InlineData(14, GrowthType.ExtendStat_xHP)]
    [InlineData(19, GrowthType.SpecialStat_addASpeed)]
    [InlineData(22, GrowthType.SpecialStat_xDmgToBoss)]
    [InlineData(24, GrowthType.DashStat_addCount)]
    [InlineData(51, GrowthType.DashStat_SMax)]
    [InlineData(53, GrowthType.DashStat_SDamage)]
    public void Split_and_interleaved_track_positions_reach_their_own_track(int position, GrowthType type)
    {
        ChartLoader.LoadChart(position, Track("0", "1", "2", "3"));

        Assert.Equal(4, RowsOf(type));
    }

    [Fact]
    public void Loaders_of_systems_still_to_come_keep_the_rows_under_the_charts_name()
    {
        ChartLoader.LoadChart(56, JsonSerializer.SerializeToElement(new[] { new { idx = "1", goal = "10", gem = "100", gold = "200", hot = "0" }, new { idx = "2", goal = "5", gem = "100", gold = "300", hot = "0" } }), "GuideQuest");

        Assert.Equal(2, GuidequestManager.instance!.QuestChart!.Count);
    }

    [Fact]
    public void A_bad_cell_names_the_chart_row_and_column()
    {
        // The first row is valid, so the error must name the second, which counts as row 1. The
        // name passed to LoadChart opens the message.
        var rows = JsonSerializer.SerializeToElement(new[] { new { cost = "0", up = "0" }, new { cost = "-5", up = "3" } });

        var error = Assert.Throws<ChartFormatException>(() => ChartLoader.LoadChart(3, rows, "BasicStat_addAP"));

        Assert.StartsWith("BasicStat_addAP row 1 column \"cost\": expected a Stat text, got \"-5\"", error.Message);
    }

    /// <summary>
    /// Covers just the types listed in the theory above; a new case there needs its own arm here,
    /// or the lookup throws.
    /// </summary>
    private static int RowsOf(GrowthType type) => type switch
    {
        GrowthType.ExtendStat_Recovery => ExtendStatGrowth.Get()!.Recovery.RowCount,
        GrowthType.ExtendStat_xHP => ExtendStatGrowth.Get()!.Health.RowCount,
        GrowthType.SpecialStat_addASpeed => SpecialStatGrowth.Get()!.AttackSpeed.RowCount,
        GrowthType.SpecialStat_xDmgToBoss => SpecialStatGrowth.Get()!.DmgToBoss.RowCount,
        GrowthType.DashStat_addCount => DashGrowth.Get()!.DashCount.RowCount,
        GrowthType.DashStat_SMax => DashGrowth.Get()!.SoulMax.RowCount,
        GrowthType.DashStat_SDamage => DashGrowth.Get()!.SoulDamage.RowCount,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
