using Backend.Client;

namespace Backend.Tests;

/// <summary>The client and the server count requests over the same window, so the client's own limit is the one that bites.</summary>
public sealed class RequestLimitTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    [InlineData(999)]
    public void A_client_within_its_own_limit_never_trips_the_servers(int serverPhaseMs)
    {
        using var backend = new TestBackend(maxRequestsPerSecond: 5);
        var client = backend.SignedUp();
        backend.Clock.Advance(TimeSpan.FromMilliseconds(serverPhaseMs));
        var refusedLocally = 0;

        // Bursts that straddle second boundaries: a per-second count on each side, out of step, let ten through in
        // under a second of the server's time.
        for (var step = 0; step < 120; step++)
        {
            var result = client.GetServerTime();
            var mine = client.GetMyData("Store");
            Assert.NotEqual(ErrorCodes.TooManyRequests, mine.ErrorCode);
            if (mine.ErrorCode == ErrorCodes.TooManyRequestsLocal || result.ErrorCode == ErrorCodes.TooManyRequestsLocal) refusedLocally++;
            var pause = step % 7 == 0 ? 400 : 45;
            backend.MonotonicMs += pause;
            backend.Clock.Advance(TimeSpan.FromMilliseconds(pause));
        }

        Assert.True(refusedLocally > 0, "the bursts never reached the limit, so they show nothing");
    }
}
