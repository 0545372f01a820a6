/*
 * Pins down how a value cell behaves when its subscribers subscribe, unsubscribe, write or throw
 * in the middle of a notification. Every test fills the cell with Recorder objects, which log name
 * and value and then run an optional action, and then writes to the cell. Subscribing reports the
 * held value at once, so most tests clear the shared log before the write they examine. The order
 * of the remaining entries shows who was told, and when.
 */
using Game.Core.Values;
using Game.Tests.Battle;

namespace Game.Tests.Core.Values;

/// <summary>What happens when subscribers change the list, or the cell, while they are being told.</summary>
public class NotifyMutationTests
{
    private readonly List<string> _log = [];
    private readonly HiddenLong _cell = new();

    [Fact]
    public void A_subscriber_that_unsubscribes_itself_does_not_stop_the_others()
    {
        _cell.Subscribe(new Recorder<ulong>("a", _log));
        _cell.Subscribe(new Recorder<ulong>("quitter", _log, (self, value) =>
        {
            // Removing itself shifts the later entries in the list; "c" must still hear 1 in the
            // same round.
            if (value == 1) _cell.Unsubscribe(self);
        }));
        _cell.Subscribe(new Recorder<ulong>("c", _log));
        _log.Clear();

        _cell.Get = 1;
        _cell.Get = 2;

        Assert.Equal(["a:1", "quitter:1", "c:1", "a:2", "c:2"], _log);
    }

    [Fact]
    public void A_subscriber_destroyed_by_an_earlier_one_is_not_told()
    {
        var doomed = new Recorder<ulong>("doomed", _log);
        IDisposable? doomedSubscription = null;
        _cell.Subscribe(new Recorder<ulong>("killer", _log, (_, value) =>
        {
            // The killer is called with 0 while it subscribes, before the handle is assigned, so
            // the guard keeps that first call from using null.
            if (value > 0) doomedSubscription!.Dispose();
        }));
        doomedSubscription = _cell.Subscribe(doomed);
        _cell.Subscribe(new Recorder<ulong>("last", _log));
        _log.Clear();

        _cell.Get = 1;

        Assert.Equal(["killer:1", "last:1"], _log);
    }

    [Fact]
    public void A_subscriber_added_during_a_notification_hears_the_value_once()
    {
        var late = new Recorder<ulong>("late", _log);
        _cell.Subscribe(new Recorder<ulong>("a", _log, (_, value) =>
        {
            // Subscribing in mid-round already tells "late" the value 1. The running round must
            // not tell it again, so "late:1" appears once.
            if (value == 1) _cell.Subscribe(late);
        }));
        _log.Clear();

        _cell.Get = 1;
        _cell.Get = 2;

        Assert.Equal(["a:1", "late:1", "a:2", "late:2"], _log);
    }

    [Fact]
    public void A_write_during_a_notification_leaves_everyone_with_the_newest_value()
    {
        _cell.Subscribe(new Recorder<ulong>("clamp", _log, (_, value) =>
        {
            // The write of 50 calls the clamp, whose nested write of 10 starts a new round before
            // the screen has been reached. The screen must then hear 10 and never the outdated 50.
            if (value > 10) _cell.Get = 10;
        }));
        var screen = new Recorder<ulong>("screen", _log);
        _cell.Subscribe(screen);

        _cell.Get = 50;

        Assert.Equal(10UL, _cell.Get);
        Assert.Equal(10UL, screen.Heard[^1]);
        Assert.DoesNotContain(50UL, screen.Heard);
    }

    [Fact]
    public void Unsubscribing_twice_or_unknown_subscribers_is_harmless()
    {
        var a = new Recorder<ulong>("a", _log);
        var subscription = _cell.Subscribe(a);
        _cell.Subscribe(new Recorder<ulong>("b", _log));
        subscription.Dispose();
        // A second Dispose, an Unsubscribe after it and one for a stranger must all leave "b" in
        // place.
        subscription.Dispose();
        _cell.Unsubscribe(a);
        _cell.Unsubscribe(new Recorder<ulong>("stranger", _log));
        _log.Clear();

        _cell.Get = 3;

        Assert.Equal(["b:3"], _log);
    }

    [Fact]
    public void A_failing_subscriber_ends_the_notification_and_the_list_still_works_after()
    {
        _cell.Subscribe(new Recorder<ulong>("a", _log));
        _cell.Subscribe(new Recorder<ulong>("broken", _log, (self, value) =>
        {
            if (value != 1) return;
            _cell.Unsubscribe(self);
            // The exception leaves through the setter, so "c" misses the value 1. Having removed
            // itself first, "broken" is absent from the next round, which reaches "a" and "c" as
            // usual.
            throw new InvalidOperationException("broken read-out");
        }));
        _cell.Subscribe(new Recorder<ulong>("c", _log));
        _log.Clear();

        Assert.Throws<InvalidOperationException>(() => _cell.Get = 1);
        _cell.Get = 2;

        Assert.Equal(["a:1", "broken:1", "a:2", "c:2"], _log);
    }
}
