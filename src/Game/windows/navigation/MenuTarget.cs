namespace Game.Windows.Navigation;

/// <summary>What a menu button opens: how to show it, whether it is shown, and how it closes as its own close button does.</summary>
/// <param name="Open">Shows it.</param>
/// <param name="IsOpen">Whether it is shown.</param>
/// <param name="Close">Closes it the way its close button would.</param>
public sealed record MenuTarget(Action Open, Func<bool> IsOpen, Action Close)
{
    /// <summary>The service window of <paramref name="kind"/>, opened and closed through the run's window manager.</summary>
    public static MenuTarget Window(BackendWIndows kind) => new(
        () => Manager.GetWindow(kind),
        () => Manager.IsOpen(kind),
        () => Manager.FindWindow(kind)?.ExitBtnAction());

    private static BackendUIManager Manager =>
        BackendUIManager.Current ?? throw new InvalidOperationException("No service-window manager has started in this run.");
}
