/*
 * Checks the timing rules of SaveDebounce with times passed in as plain numbers, so no real clock
 * is needed. Run plays a list of timed requests in steps of a tenth of a second and returns the
 * moments at which a save was called for, either by an instant request or by a delayed one falling
 * due.
 */
using Game.Data;

namespace Game.Tests.Data;

public class GrowthUpdaterDebounceTests
{
    private static List<double> Run(SaveDebounce debounce, IEnumerable<(double At, bool Instantly)> requests, double until)
    {
        var saves = new List<double>();
        var queue = new Queue<(double At, bool Instantly)>(requests);
        for (var step = 0; step <= (int)(until * 10); step++)
        {
            var now = step / 10.0;
            // Requests go in before the due check of the same step. The tiny margin keeps
            // floating-point error from pushing a request into the next step.
            while (queue.Count > 0 && queue.Peek().At <= now + 1e-9)
                if (debounce.Request(queue.Dequeue().Instantly, now)) saves.Add(now);
            if (debounce.TakeDue(now)) saves.Add(now);
        }
        return saves;
    }

    [Fact]
    public void Ten_changes_half_a_second_apart_save_once_after_the_last()
    {
        var requests = Enumerable.Range(0, 10).Select(i => (i * 0.5, false));

        var saves = Run(new SaveDebounce(1.5), requests, until: 10);

        // The last request comes at 4.5, and each one restarts the wait of 1.5, so the only save
        // is at 6.0.
        Assert.Equal([4.5 + 1.5], saves.Select(s => Math.Round(s, 1)));
    }

    [Fact]
    public void An_instant_request_saves_now_and_drops_the_pending_one()
    {
        var saves = Run(new SaveDebounce(1.5), [(1.0, false), (1.5, true)], until: 5);

        Assert.Equal([1.5], saves);
    }

    [Fact]
    public void A_delayed_save_waits_while_game_time_stands_still()
    {
        var debounce = new SaveDebounce(1.5);
        // Due at 2.0 + 1.5 = 3.5. Once taken, the request is gone, so asking again at 4.0 gives
        // false.
        debounce.Request(false, 2.0);

        // Time scale 0: the game time stays at 2.5 for many frames.
        for (var frame = 0; frame < 100; frame++) Assert.False(debounce.TakeDue(2.5));
        Assert.True(debounce.TakeDue(3.5));
        Assert.False(debounce.TakeDue(4.0));
    }
}
