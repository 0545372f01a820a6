namespace Game.Windows;

/// <summary>The opening buttons the red dots sit on, as the badge queue sees them.</summary>
public interface IBadgeButtons
{
    /// <summary>Whether any opening button is registered.</summary>
    bool AnyButton { get; }

    /// <summary>Whether an opening button is registered for <paramref name="kind"/>.</summary>
    bool HasButton(BackendWIndows kind);

    /// <summary>Puts a dot on the opening button of <paramref name="kind"/>.</summary>
    void ShowDot(BackendWIndows kind);

    /// <summary>Hides the dot of the opening button of <paramref name="kind"/>, if it has one.</summary>
    void HideDot(BackendWIndows kind);
}
