/*
 * Pins down the event hub: handlers are matched by event type, called in subscription order and
 * removed by disposing the handle that Subscribe returned. Most tests write what their handlers
 * hear into a shared log and compare it as a whole, so both order and absence are checked. The
 * last one counts calls instead, because building log text would itself allocate.
 */
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class GameEventsTests
{
    private readonly GameEvents _events = new();
    private readonly List<string> _log = [];
    private int _count;

    /// <summary>
    /// Has the same shape as Heal, so only the type can keep their handlers apart.
    /// </summary>
    private readonly record struct Hit(int Amount);

    private readonly record struct Heal(int Amount);

    [Fact]
    public void Handlers_hear_their_own_events_in_subscription_order_until_their_handle_is_disposed()
    {
        var first = _events.Subscribe((in Hit e) => _log.Add($"first {e.Amount}"));
        _events.Subscribe((in Hit e) => _log.Add($"second {e.Amount}"));
        _events.Subscribe((in Heal e) => _log.Add($"heal {e.Amount}"));

        _events.Raise(new Hit(3));
        first.Dispose();
        // Disposing a handle again does nothing, and the second handler still hears the next
        // event.
        first.Dispose();
        _events.Raise(new Hit(4));

        Assert.Equal(["first 3", "second 3", "second 4"], _log);
    }

    [Fact]
    public void A_handler_that_joins_or_leaves_while_an_event_is_told_changes_only_the_next_event()
    {
        IDisposable? second = null;
        _events.Subscribe((in Hit e) =>
        {
            _log.Add($"first {e.Amount}");
            // Without this return the second event would subscribe another late handler. During
            // Hit(1) the second handler is dropped but still hears 1, and the late one joins but
            // first hears 2.
            if (e.Amount > 1) return;
            second!.Dispose();
            _events.Subscribe((in Hit late) => _log.Add($"late {late.Amount}"));
        });
        second = _events.Subscribe((in Hit e) => _log.Add($"second {e.Amount}"));

        _events.Raise(new Hit(1));
        _events.Raise(new Hit(2));

        Assert.Equal(["first 1", "second 1", "first 2", "late 2"], _log);
    }

    [Fact]
    public void The_same_handler_subscribed_twice_fails_naming_it_instead_of_hearing_everything_twice()
    {
        _events.Subscribe<Hit>(Note);

        // Two delegates made from the same method on the same object compare equal, which is how a
        // repeat can be recognised.
        var error = Assert.Throws<InvalidOperationException>(() => _events.Subscribe<Hit>(Note));

        Assert.Contains("Note", error.Message);
        Assert.Contains(nameof(Hit), error.Message);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        _events.Subscribe<Hit>(Count);
        _events.Subscribe<Hit>(Count2);
        // One raise before measuring keeps first-call costs out of the count.
        _events.Raise(new Hit(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) _events.Raise(new Hit(i));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 1 + 1000 raises, each heard by two handlers, make 2002.
        Assert.Equal(2002, _count);
    }

    private void Note(in Hit e) => _log.Add($"note {e.Amount}");

    private void Count(in Hit e) => _count++;

    private void Count2(in Hit e) => _count++;
}
