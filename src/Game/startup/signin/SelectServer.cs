using Engine.Core;
using Game.Platform;

namespace Game.StartUp.SignIn;

/// <summary>
/// The title scene's server choice: initialises the backend client with the keys of a backend project, letting
/// the player pick one when several are configured.
/// </summary>
public sealed partial class SelectServer : Component
{
    /// <summary>The chosen server profile; Zivuvad when at most one is configured.</summary>
    public static serverType type
    {
        get => GameContext.Current.Get<Choice>().Type;
        set
        {
            GameContext.Current.Get<Choice>().Type = value;
            AppPaths.Current.SecondServerProfile = value == serverType.Zidadid;
        }
    }

    /// <summary>The server choice of the running title scene.</summary>
    /// <exception cref="InvalidOperationException">The title scene is not up.</exception>
    public static SelectServer Current => GameContext.Current.Registered<SelectServer>();

    /// <summary>A project is chosen and the backend client initialised; the start-up waits for it.</summary>
    public bool isSelect { get; private set; }

    /// <summary>The selection canvas.</summary>
    public GameObject? canvasObject { get; set; }

    /// <summary>The template of a project button.</summary>
    public GameObject? multiCharacterButtonObject { get; set; }

    /// <summary>The parent the project buttons are placed under.</summary>
    public GameObject? multiCharacterListGroup { get; set; }

    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void Start() => Initialize();

    /// <inheritdoc/>
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <summary>The run's choice, so a test's fresh context starts on the first profile.</summary>
    private sealed class Choice
    {
        public serverType Type { get; set; }
    }
}
