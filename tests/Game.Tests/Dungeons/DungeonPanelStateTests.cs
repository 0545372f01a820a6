/*
 * Checks the pure functions that turn counts and scores into what a dungeon panel shows.
 * MagicPanelState.Of and TicketPanelState.Of return values that compare by content, so one
 * Assert.Equal covers a whole panel. WaveScoreText does the same for a packed score.
 */
using Game.Core.Values;
using Game.Dungeons.Panels;

namespace Game.Tests.Dungeons;

public sealed class DungeonPanelStateTests
{
    /// <summary>
    /// The count falls from the tries to the ad try to a plain 0: two tries give 2, none with one
    /// ad left gives 1/1 and the ad icon, none of either gives 0 and closes the panel.
    /// </summary>
    [Theory]
    //           tries ads score  count  adIcon open  enter  ads   adsShown adsDim sweep  sweepDim
    [InlineData(2UL, 1, 150.0, "2", false, true, true, true, false, false, true, false)]
    [InlineData(0UL, 1, 150.0, "1/1", true, true, false, true, true, false, false, true)]
    [InlineData(0UL, 0, 150.0, "0", false, false, false, false, false, true, false, true)]
    // Never finished a run: no sweep.
    [InlineData(2UL, 1, 0.0, "2", false, true, true, true, false, false, false, true)]
    // A best score of exactly 1 leaves the sweeps disabled but not covered.
    [InlineData(2UL, 1, 1.0, "2", false, true, true, true, false, false, false, false)]
    public void The_magic_panel_offers_the_ad_entry_only_once_the_tries_are_used_up(ulong tries, int ads, double score,
        string count, bool adIcon, bool open, bool enter, bool adsEnabled, bool adsShown, bool adsDim, bool sweep, bool sweepDim)
    {
        var state = MagicPanelState.Of(tries, ads, new Stat(score, 1));

        Assert.Equal(new MagicPanelState(count, adIcon, open, enter, adsEnabled, adsShown, adsDim, sweep, sweepDim), state);
        Assert.Equal((!open, !enter), (state.OpenDimmed, state.EnterDimmed));
    }

    /// <summary>
    /// Level 1 means nothing has been cleared yet, so it can't be swept. Level 3 without a ticket
    /// can't be either.
    /// </summary>
    [Theory]
    [InlineData(2UL, 1, "2", "Lv.1", true, false)]
    [InlineData(2UL, 2, "2", "Lv.2", true, true)]
    [InlineData(0UL, 3, "0", "Lv.3", false, false)]
    public void A_ticket_panel_enters_on_a_ticket_and_sweeps_only_a_cleared_level(ulong tickets, int level, string count,
        string levelText, bool enter, bool sweep) =>
        Assert.Equal(new TicketPanelState(count, levelText, enter, sweep), TicketPanelState.Of(tickets, level));

    /// <summary>
    /// The score is level × 100000 + kills, so 300045 splits into level 3 and 45 kills.
    /// </summary>
    [Fact]
    public void The_wave_panel_reads_level_and_kills_out_of_the_packed_best_run() =>
        Assert.Equal("Lv.3   최대 45마리 처치", Game.Dungeons.UI.TicketDungeonUI.WaveScoreText(3 * 100000 + 45));
}
