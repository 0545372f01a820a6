using Game.Platform;

namespace Game.Data;

/// <summary>
/// The title scene's server choice: initialises the backend client with the keys of a backend project, letting
/// the player pick one when several are configured.
/// </summary>
public sealed partial class SelectServer
{
    /// <summary>The chosen server profile; Zivuvad when at most one is configured.</summary>
    public static serverType type
    {
        get => (GameContext.Current.Single<Choice>() ?? new Choice()).Type;
        set
        {
            if (GameContext.Current.Single<Choice>() is { } choice) choice.Type = value;
        }
    }

    /// <summary>A project is chosen and the backend client initialised; the start-up waits for it.</summary>
    public bool isSelect { get; private set; }

    /// <summary>The run's choice, so a test's fresh context starts on the first profile.</summary>
    private sealed class Choice
    {
        public serverType Type { get; set; }
    }
}
