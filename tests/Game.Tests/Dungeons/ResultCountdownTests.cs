/*
 * Exercises the result pop-up's countdown and its decision to go on, with no game world set up.
 * The first theory starts a five-second countdown, ticks it once and reads the text and the
 * returned end signal; the second calls the static GoesOn with sets of flags.
 */
using Game.Dungeons.Results;

namespace Game.Tests.Dungeons;

public sealed class ResultCountdownTests
{
    /// <summary>
    /// The text rounds the time left up and stops at zero: 4.5 s passed leaves 0.5 and reads 1. The
    /// end signal needs less than zero left, so exactly 5 s reads 0 without ending, while 5.01 s
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0f, "5초 후 자동으로 이동...", false)]
    [InlineData(0.01f, "5초 후 자동으로 이동...", false)]
    [InlineData(1f, "4초 후 자동으로 이동...", false)]
    [InlineData(4.5f, "1초 후 자동으로 이동...", false)]
    [InlineData(5f, "0초 후 자동으로 이동...", false)]
    [InlineData(5.01f, "0초 후 자동으로 이동...", true)]
    public void Five_seconds_count_down_to_zero_and_run_out_only_below_zero(float passed, string text, bool ended)
    {
        var countdown = new ResultCountdown();
        countdown.Start(5);

        var out_ = countdown.Tick(passed);

        Assert.Equal((text, ended), (countdown.Text, out_));
    }

    [Theory]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, true, false, true, false)]    // a win with no ticket left ends on the field
    [InlineData(true, false, true, true, false)]    // a loss always ends on the field
    [InlineData(false, true, true, true, false)]
    [InlineData(true, true, false, false, true)]    // the tier dungeon needs no ticket
    public void The_run_goes_on_only_after_a_win_with_continue_on_and_a_ticket_where_one_is_needed(bool toggle, bool win,
        bool nextEnabled, bool needsTicket, bool goesOn) =>
        Assert.Equal(goesOn, ResultCountdown.GoesOn(toggle, win, nextEnabled, needsTicket));
}
