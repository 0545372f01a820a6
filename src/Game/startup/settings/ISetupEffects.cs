namespace Game.StartUp.Settings;

/// <summary>
/// A system outside the game's own a changed setting reaches, such as the push component with its day and night
/// consents; it is told after the game's own effect of the change. The boot registers the run's one in the game
/// context; a run without one has no further systems to tell.
/// </summary>
public interface ISetupEffects
{
    /// <summary>Applies setting <paramref name="key"/> (one of the eight setting keys) switched to <paramref name="on"/>.</summary>
    void Apply(string key, bool on);
}
