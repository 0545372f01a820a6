using Backend.Server;
using Engine.Scenes;
using Game.Battle.Stage;
using Game.Platform;
using Game.StartUp.SignIn;

namespace Game.StartUp;

/// <summary>What one run of the game is started with.</summary>
public sealed class GameBootSettings
{
    /// <summary>The app data folder: backend database, profiles, device token, local files, analytics.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The folder's lock when the caller took it already (the desktop does, before its log file opens); null takes
    /// it at the start. The run owns it from then on.
    /// </summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>The folder of the default charts the local backend publishes.</summary>
    public required string ChartsFolder { get; init; }

    /// <summary>The new player's default rows.</summary>
    public required string NewPlayerRowsPath { get; init; }

    /// <summary>The shipped rewarded-ad settings file (the game's ids at the ad service, test mode); null for none.</summary>
    public string? AdSettingsPath { get; init; }

    /// <summary>The build's start-up settings (store, version, links).</summary>
    public StartUpSettings StartUp { get; init; } = new();

    /// <summary>The build's links file (policy, terms and community pages); null leaves the link buttons dimmed.</summary>
    public string? LinksPath { get; init; }

    /// <summary>Answers the new-player windows with a generated nickname and presses start.</summary>
    public bool AutoStart { get; init; }

    /// <summary>
    /// With <see cref="AutoStart"/>: the buttons pressed in order once the field is up, each by its object's name,
    /// in place of the first boss challenge.
    /// </summary>
    public IReadOnlyList<string> Route { get; init; } = [];

    /// <summary>Fixes the shared random generator to this seed, so a run can be replayed; null draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>The field stage's scene (build index 2).</summary>
    public Func<Scene> FieldScene { get; init; } = () => new FieldStageScene();

    /// <summary>Changes to the local server's settings (tests pass a fake clock or fewer password rounds).</summary>
    public Func<ServerSettings, ServerSettings>? ConfigureServer { get; init; }

    /// <summary>
    /// The monotonic clock the server clock and the backend client's timers run on; null for the system's. A
    /// fast-forwarded run passes one that follows its own time.
    /// </summary>
    public IMonotonicClock? MonotonicClock { get; init; }
}
