using Engine.Core;
using Engine.Scenes;
using Game.Platform;

namespace Game.Battle.Stage;

/// <summary>
/// The single owner of the main-stage progress and of every scene change: it holds the stage chart as a tree of
/// grade, main and sub stages, knows the cleared, current and highest stages, answers the battle's questions about
/// the current stage, clears a stage when its boss dies, and routes every scene change behind a fade to black.
/// A component of the first scene, kept across scene loads.
/// </summary>
public sealed partial class StagePlanner : Component
{
    /// <summary>Build index of the start scene, which the planner loads when it starts.</summary>
    public const int StartScene = 1;

    /// <summary>The planner of the running game, which the first scene makes.</summary>
    /// <exception cref="InvalidOperationException">None was made, or the app is quitting.</exception>
    public static StagePlanner Get() => GameContext.Current.Registered<StagePlanner>();

    /// <summary>Whether the planner loads the start scene itself when it starts (off for a scene that is itself
    /// the first to play, as in tests and the direct field start).</summary>
    public bool LoadsStartScene { get; set; } = true;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        World.Scenes.ActiveSceneChanged += Changed;
        if (LoadsStartScene && World.Scenes.BuildCount > StartScene) SceneManager.LoadScene(StartScene);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        World.Scenes.ActiveSceneChanged -= Changed;
        GameContext.Current.Unregister(this);
    }
}
