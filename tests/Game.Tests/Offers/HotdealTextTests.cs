/*
 * Checks the Korean remaining-time texts: HotdealTexts.Row for a given hour and minute, and
 * DealCountdown, which starts at 5:59 on Begin and is driven by Tick.
 */
using Game.Offers.UI;

namespace Game.Tests.Offers;

/// <summary>The remaining-time texts of a deal's row and of the deal pop-up, whose countdown stops at 0:00.</summary>
public sealed class HotdealTextTests
{
    /// <summary>
    /// A zero hour or zero minute is left out, minutes are padded to two digits, and 0:0 reads as
    /// "within one minute".
    /// </summary>
    [Theory]
    [InlineData(5, 59, "5시간 59분 남음")]
    [InlineData(1, 0, "1시간 남음")]
    [InlineData(0, 5, "05분 남음")]
    [InlineData(0, 0, "1분 이내 남음")]
    [InlineData(2, 7, "2시간 07분 남음")]
    public void A_row_reads_its_time_in_words(int hour, int minute, string text) => Assert.Equal(text, HotdealTexts.Row(hour, minute));

    [Theory]
    [InlineData(new float[0], "5시간 59분 남음")]
    [InlineData(new[] { 60.5f }, "5시간 58분 남음")]
    [InlineData(new[] { 3600f, 3600f }, "5시간 57분 남음")]
    public void The_pop_up_counts_one_minute_a_frame_at_most(float[] frames, string text)
    {
        var countdown = new DealCountdown();
        countdown.Begin();
        foreach (var dt in frames) countdown.Tick(dt);

        Assert.Equal(text, countdown.Text);
    }

    [Fact]
    public void The_pop_up_left_open_past_six_hours_stays_at_0_00()
    {
        var countdown = new DealCountdown();
        countdown.Begin();
        // 400 frames could take off 400 minutes, but only 359 lie between 5:59 and 0:00; the rest
        // must change nothing.
        for (var i = 0; i < 400; i++) countdown.Tick(61);

        Assert.Equal("0시간 00분 남음", countdown.Text);
    }
}
