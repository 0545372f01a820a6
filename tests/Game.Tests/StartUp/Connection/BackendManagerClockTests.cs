/*
 * Checks ServerClock on its own, without a manager or a backend. A fake monotonic clock supplies
 * the elapsed time, Anchor ties one of its readings to a server time, and GetCurrentTime must then
 * give the anchor plus whatever has elapsed since. The last test covers the parser that turns the
 * server's text into such a time.
 */
using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Connection;

public class BackendManagerClockTests
{
    private static readonly DateTime Noon = new(2025, 3, 1, 12, 0, 0);

    [Fact]
    public void Anchored_clock_advances_with_the_monotonic_clock_only()
    {
        // The large starting value shows that only time elapsed since Anchor counts, not the
        // monotonic reading itself.
        var mono = new FakeMonotonicClock(startMs: 5_000_000);
        var clock = new ServerClock(mono);
        clock.Anchor(Noon);

        mono.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(Noon.AddSeconds(10), clock.GetCurrentTime());

        // Reads in between move the anchor forward but never add time twice.
        mono.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(Noon.AddSeconds(13), clock.GetCurrentTime());
        Assert.Equal(Noon.AddSeconds(13), clock.GetCurrentTime());

        // A sleeping phone keeps the monotonic clock counting; so does the server clock.
        mono.Advance(TimeSpan.FromHours(7));
        Assert.Equal(Noon.AddSeconds(13).AddHours(7), clock.GetCurrentTime());
    }

    [Fact]
    public void Before_the_anchor_the_clock_counts_from_the_earliest_date()
    {
        // With no anchor the whole reading counts: 90,000 ms gives DateTime.MinValue plus 90
        // seconds.
        var mono = new FakeMonotonicClock(startMs: 90_000);
        var clock = new ServerClock(mono);

        Assert.Equal(DateTime.MinValue.AddSeconds(90), clock.GetCurrentTime());
        mono.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(DateTime.MinValue.AddSeconds(91), clock.GetCurrentTime());
    }

    [Theory]
    [InlineData("2025-03-01T12:00:00.000", true)]
    [InlineData("2025-03-01 12:00:00", true)]
    [InlineData("", false)]
    [InlineData("not a time", false)]
    [InlineData(null, false)]
    public void Server_time_text_reads_the_servers_wall_clock(string? text, bool ok)
    {
        // Empty, malformed and null text must return false rather than throw. The parsed time is
        // compared only on success, and DateTime equality looks at the ticks, not the Kind.
        Assert.Equal(ok, ServerClock.TryParseServerTime(text, out var time));
        if (ok) Assert.Equal(Noon, time);
    }
}
