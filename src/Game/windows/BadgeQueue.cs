namespace Game.Windows;

/// <summary>
/// The window kinds whose opening buttons are to carry a red dot, in order of request and without duplicates.
/// A dot on the notice, mail or inquiry button also puts one on the menu button that leads to them.
/// </summary>
public sealed class BadgeQueue
{
    private readonly List<BackendWIndows> btnNotis = [];

    /// <summary>The queued kinds in order of request.</summary>
    public IReadOnlyList<BackendWIndows> Kinds => btnNotis;

    /// <summary>Queues <paramref name="kind"/> unless it is queued.</summary>
    public void Add(BackendWIndows kind)
    {
        if (!btnNotis.Contains(kind)) btnNotis.Add(kind);
    }

    /// <summary>Removes <paramref name="kind"/> from the queue.</summary>
    public void Remove(BackendWIndows kind) => btnNotis.Remove(kind);

    /// <summary>Whether <paramref name="kind"/> is queued.</summary>
    public bool Contains(BackendWIndows kind) => btnNotis.Contains(kind);

    /// <summary>Whether a kind that the menu button leads to is queued.</summary>
    public bool HoldsMenuContent() =>
        Contains(BackendWIndows.Notice) || Contains(BackendWIndows.Post) || Contains(BackendWIndows.Inquiry);

    /// <summary>
    /// One badge pass over the kinds queued when it begins. The menu entry it adds is shown by the next pass;
    /// a menu entry left alone in the queue goes, with its dot, once the gift box holds nothing either.
    /// </summary>
    public void Pass(int presentCount, IBadgeButtons buttons)
    {
        foreach (var kind in btnNotis.ToArray())
        {
            if (kind is BackendWIndows.Notice or BackendWIndows.Post or BackendWIndows.Inquiry) Add(BackendWIndows.Menu);
            if (!buttons.HasButton(kind)) continue;
            if (btnNotis is [BackendWIndows.Menu])
            {
                if (presentCount > 0) continue;
                Remove(BackendWIndows.Menu);
                buttons.HideDot(BackendWIndows.Menu);
            }
            else
            {
                buttons.ShowDot(kind);
            }
        }
    }

    /// <summary>The gift box's unclaimed count changed: the menu button's dot follows it and the queue.</summary>
    public void PresentChanged(int count, IBadgeButtons buttons)
    {
        if (count > 0)
        {
            if (buttons.AnyButton) buttons.ShowDot(BackendWIndows.Menu);
            return;
        }
        if (!HoldsMenuContent() && buttons.HasButton(BackendWIndows.Menu)) buttons.HideDot(BackendWIndows.Menu);
    }
}
