using Backend;
using Backend.Client;
using Backend.Services;
using Engine.Core;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Dungeons.Scenes;
using Game.Platform;
using Game.Platform.Ads;
using Game.Platform.Store;
using Game.Shop.Products;
using Game.StartUp.Connection;
using Game.StartUp.Settings;
using Game.StartUp.Story;

namespace Game.StartUp;

/// <summary>
/// Starts one run of the game in a world: the local backend in the app data folder with the default charts
/// published, the run's services registered, and the scenes in build order; then the first scene loads.
/// </summary>
public sealed class GameBoot : IDisposable
{
    /// <summary>Build indices 4 to 11 belong to the dungeons.</summary>
    private const int LastReservedScene = 11;

    private readonly DataFolderLock _folderLock;
    private readonly GameContext _run;

    private readonly StartUpAutoPilot? _pilot;

    private GameBoot(LocalBackend backend, DataFolderLock folderLock, GameContext run, StartUpAutoPilot? pilot)
    {
        Backend = backend;
        _folderLock = folderLock;
        _run = run;
        _pilot = pilot;
    }

    /// <summary>The local backend of this run.</summary>
    public LocalBackend Backend { get; }

    /// <summary>Why the route could not be pressed to its end (a button that never came up); null while it can.</summary>
    public string? RouteFailure => _pilot?.RouteFailure;

    /// <summary>
    /// Takes the data folder for this run, opens the backend, registers the run's services and scenes in
    /// <paramref name="world"/> and loads the first scene.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another game runs on the folder; nothing in it was read or written.</exception>
    /// <exception cref="InvalidDataException">The folder holds a device token or a database without its partner (the message says which file to restore).</exception>
    public static GameBoot Start(World world, GameBootSettings settings)
    {
        var folderLock = settings.FolderLock ?? DataFolderLock.Take(settings.DataFolder);
        try
        {
            return Start(world, settings, folderLock);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    private static GameBoot Start(World world, GameBootSettings settings, DataFolderLock folderLock)
    {
        var isNewFolder = DataFolderCheck.IsNewFolder(settings.DataFolder);
        DataFolderCheck.BeforeOpen(settings.DataFolder, settings.NewPlayerRowsPath, settings.ConfigureServer);
        var ads = RewardedAdSettingsFile.Load(settings.AdSettingsPath, settings.DataFolder);
        var context = GameContext.Begin();
        ProgressSubscriptions.Subscribe(context.Events);
        context.Provide(settings.StartUp);
        context.Provide(LinksFile.Read(settings.LinksPath, settings.StartUp.Store));
        FieldStartup.AddToStageScenes();
        if (settings.Seed is { } seed) GameRandom.UseSeed(unchecked((ulong)seed));
        context.Register(new AppPaths(settings.DataFolder));
        var clock = settings.MonotonicClock ?? new SystemMonotonicClock();
        context.Register<IMonotonicClock>(clock);
        var backend = LocalBackend.Open(settings.DataFolder, settings.NewPlayerRowsPath, settings.ConfigureServer,
            new BackendClientOptions { DataFolder = settings.DataFolder, MonotonicMs = () => clock.ElapsedMilliseconds },
            createIfMissing: isNewFolder);
        try
        {
            DataFolderCheck.AfterOpen(settings.DataFolder, backend);
            foreach (var warning in backend.ImportShippedCharts(settings.ChartsFolder).Warnings) Debug.LogWarning(warning);
        }
        catch
        {
            backend.Dispose();
            throw;
        }
        context.Register<IBackendClient>(backend.Client);
        context.Register<IReadOnlyList<ServerProfile>>(backend.Profiles);
        context.Register(AnalyticsServices.InFolder(settings.DataFolder));
        context.Register<IPushMessaging>(new LocalPushMessaging());
        context.Register<IStorePurchases>(LocalStorePurchases.Create(ProductCatalogue.StoreProducts));
        context.Provide(ads);
        context.Register<IRewardedAdService>(LocalRewardedAds.Create(ads));
        context.Register<ISetupEffects>(new SetupEffects());

        var scenes = world.Scenes;
        scenes.AddToBuild(FirstScene.SceneName, () => new FirstScene());
        scenes.AddToBuild(TitleScene.SceneName, () => new TitleScene());
        scenes.AddToBuild("FieldStage", settings.FieldScene);
        scenes.AddToBuild("BossStage", () => new BossStageScene());
        var dungeonScenes = DungeonScenes.Current;
        dungeonScenes.RegisterShipped();
        for (var i = StagePlanner.BossScene + 1; i <= LastReservedScene; i++)
        {
            var index = i;
            scenes.AddToBuild("Scene" + i, () => dungeonScenes.Build(index) ?? new ReservedScene());
        }
        scenes.AddToBuild(BackendManager.StorySceneName, () => new StoryScene());
        var pilot = settings.AutoStart ? new GameObject("StartUpAutoPilot").AddComponent<StartUpAutoPilot>() : null;
        if (pilot is not null)
        {
            pilot.Route = settings.Route;
            EngineObject.DontDestroyOnLoad(pilot.GameObject);
        }
        scenes.LoadScene(0);
        return new GameBoot(backend, folderLock, context, pilot);
    }

    /// <summary>
    /// Ends the run once its host has told every component that the app closes, so their last save is queued: the
    /// run is marked as quitting (nothing that still runs is handed an instance), then the backend closes and the
    /// data folder is let go.
    /// </summary>
    public void Dispose()
    {
        _run.Quit();
        Backend.Dispose();
        _folderLock.Dispose();
    }
}
