/*
 * Tests the badge queue without an engine scene. Kinds go in through Add, and Pass or
 * PresentChanged then decides which dots to show or hide on a fake set of buttons. News for a kind
 * inside the menu travels in two steps, first to its own button and one pass later to the Menu
 * button. The gift count is handed in as a plain number, so the cases differ just in their
 * arguments.
 */
using Game.Windows;

namespace Game.Tests.Windows;

public class BackendUIManagerBadgeQueueTests
{
    /// <summary>
    /// Plays the screen's part: the registered kinds have a button, and Dots holds the ones lit at
    /// the moment. Because it is a set, lighting a dot twice or hiding one that is off changes
    /// nothing.
    /// </summary>
    private sealed class Buttons(params BackendWIndows[] registered) : IBadgeButtons
    {
        public HashSet<BackendWIndows> Dots { get; } = [];
        public bool AnyButton => registered.Length > 0;
        public bool HasButton(BackendWIndows kind) => registered.Contains(kind);
        public void ShowDot(BackendWIndows kind) => Dots.Add(kind);
        public void HideDot(BackendWIndows kind) => Dots.Remove(kind);
    }

    [Theory]
    [InlineData(BackendWIndows.Post)]
    [InlineData(BackendWIndows.Notice)]
    [InlineData(BackendWIndows.Inquiry)]
    public void A_menu_content_badge_reaches_the_menu_button_in_the_next_pass(BackendWIndows kind)
    {
        var buttons = new Buttons(kind, BackendWIndows.Menu);
        var queue = new BadgeQueue();
        queue.Add(kind);

        queue.Pass(0, buttons);
        Assert.Equal([kind], buttons.Dots);
        // Menu joined the queue behind the kind during this pass, yet its dot is still off;
        // lighting it is left to the next pass.
        Assert.Equal([kind, BackendWIndows.Menu], queue.Kinds);

        queue.Pass(0, buttons);
        // A HashSet promises no order, so the dots are sorted on a bool: false comes before true,
        // which puts Menu last.
        Assert.Equal([kind, BackendWIndows.Menu], buttons.Dots.OrderBy(k => k == BackendWIndows.Menu));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_menu_left_alone_in_the_queue_stays_only_while_the_gift_box_holds_something(int presents, bool stays)
    {
        var buttons = new Buttons(BackendWIndows.Menu, BackendWIndows.Post);
        // The dot is lit by hand so that the case with 0 presents shows the pass removing it, not
        // merely failing to add one.
        buttons.ShowDot(BackendWIndows.Menu);
        var queue = new BadgeQueue();
        queue.Add(BackendWIndows.Menu);

        queue.Pass(presents, buttons);

        Assert.Equal(stays, queue.Contains(BackendWIndows.Menu));
        Assert.Equal(stays, buttons.Dots.Contains(BackendWIndows.Menu));
    }

    [Fact]
    public void Kinds_without_a_button_stay_queued_without_a_dot_and_duplicates_are_not_queued()
    {
        var buttons = new Buttons(BackendWIndows.Menu);
        var queue = new BadgeQueue();
        queue.Add(BackendWIndows.Event);
        queue.Add(BackendWIndows.Event);

        queue.Pass(0, buttons);

        // Event was added twice but is held once, and without a button it stays waiting and brings
        // no Menu entry after it.
        Assert.Equal([BackendWIndows.Event], queue.Kinds);
        Assert.Empty(buttons.Dots);
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    public void The_gift_count_moves_the_menu_dot_unless_menu_content_is_queued(int count, bool postQueued, bool dot)
    {
        var buttons = new Buttons(BackendWIndows.Menu, BackendWIndows.Post);
        buttons.ShowDot(BackendWIndows.Menu);
        // The dot starts opposite to what the count alone asks for: with 2 gifts it is off and
        // must come on, with 0 it is on and must go off unless Post is queued.
        if (count > 0) buttons.HideDot(BackendWIndows.Menu);
        var queue = new BadgeQueue();
        if (postQueued) queue.Add(BackendWIndows.Post);

        queue.PresentChanged(count, buttons);

        Assert.Equal(dot, buttons.Dots.Contains(BackendWIndows.Menu));
        Assert.Equal(postQueued, queue.Contains(BackendWIndows.Post));
    }
}
