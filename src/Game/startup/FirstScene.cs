using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Battle.PowerSave;
using Game.Battle.Stage;
using Game.Battle.UI.Components;
using Game.Community;
using Game.Community.Offline;
using Game.Community.UI;
using Game.Data;
using Game.Dungeons;
using Game.Dungeons.UI;
using Game.Gear.Equipment.UI;
using Game.Gear.Skills.UI;
using Game.Gear.Summon.UI;
using Game.Growth.Achievements.UI;
using Game.Growth.Collection.UI;
using Game.Growth.Training.UI;
using Game.Growth.UI;
using Game.Offers;
using Game.Offers.UI;
using Game.Platform;
using Game.Platform.Ads;
using Game.Shop.UI;
using Game.StartUp.Analytics;
using Game.StartUp.Charts;
using Game.StartUp.Connection;
using Game.StartUp.Push;
using Game.StartUp.Push.UI;
using Game.StartUp.Settings.UI;
using Game.StartUp.SignIn;
using Game.StartUp.SignIn.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp;

/// <summary>
/// The first scene: the managers kept for the whole run (connection with its chat, periodic checks, saver and
/// main-thread queue, service windows, analytics facade, sound, the scene router and the reward catalogue). The
/// scene router then loads the title scene.
/// </summary>
public sealed class FirstScene : Scene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string SceneName = "FirstScene";

    /// <inheritdoc/>
    protected override void Build()
    {
        var go = new GameObject("BackendManager");
        // The chat, the periodic checks, the debounced saver and the main-thread queue live on the manager's object.
        go.AddComponent<ChattingManager>();
        go.AddComponent<AutoCheckManager>().ChartsReady = static () => GameContext.Current.TryRegistered<ChartLoaderManager>() is { isReady: true };
        go.AddComponent<GrowthUpdater>();
        go.AddComponent<MainThreadQueue>();
        go.AddComponent<PushManager>();
        go.AddComponent<BackendManager>();
        var serviceCanvas = BuildServiceWindows();
        new GameObject("Funnel").AddComponent<Funnel>();
        SoundManager.Create();
        BuildDeviceSettings();
        BuildStagePlanner();
        BuildRewardCatalogue();
        BuildRewardedAds();
        GrowthScreen.Register();
        EquipmentScreen.Register();
        SkillScreen.Register();
        SummonScreen.Register();
        ShopScreen.Register();
        TrainingScreen.Register();
        new GameObject("DungeonPopupSaver").AddComponent<DungeonPopupSaver>();
        DungeonMenuScreen.Register();
        BattlepassWindow.RegisterSideButton();
        HotdealWindow.RegisterSideButton();
        // The window manager starts the start-up sequence. Switched on only now, once every screen built here has
        // registered its menu entry, a conflicting registration leaves it off and stops the start.
        serviceCanvas.GameObject.SetActive(true);
    }

    // The banners, the stage select and the gift box read the catalogue from the first fight on.
    private static void BuildRewardCatalogue() => new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();

    // The ad service is set up once and keeps an ad loaded for every ad button of the run.
    private static void BuildRewardedAds()
    {
        var settings = RewardedAdSettings.Current;
        var ads = new GameObject("AdsInitializer").AddComponent<AdsInitializer>();
        ads._androidGameId = settings.AndroidGameId;
        ads._iOSGameId = settings.IOSGameId;
        ads._testMode = settings.TestMode;
        EngineObject.DontDestroyOnLoad(ads.GameObject);
    }

    // The screen stays awake while the hero fights on by itself, and a drag keeps its physical length on any screen.
    private static void BuildDeviceSettings()
    {
        var device = new GameObject("EventSystem");
        device.AddComponent<DragThresholdChanger>();
        device.AddComponent<PowerManager>();
        EngineObject.DontDestroyOnLoad(device);
    }

    private static Canvas BuildServiceWindows()
    {
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        canvas.GameObject.SetActive(false);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        var settings = StartUpSettings.Current;
        windows.windows.AddRange(
        [
            PopUpUI.Create(canvas),
            PopUpUI.Create(canvas, BackendWIndows.TempNotice),
            NetworkErrorWindow.Create(canvas),
            PrivacyWindow.Create(canvas),
            NickNameWindow.Create(canvas),
            VersionCheckWindow.Create(canvas),
            TempNoticeWinow.Create(canvas, settings.MaintenanceUrl),
            LoginAnswerPopup.Create(canvas, settings.LoginHelpUrl),
            SetupMenu.Create(canvas),
            SignOutWindow.Create(canvas),
            PowerSaverUI.Create(canvas),
            BackendMenu.Create(canvas),
            LoadingCover.Create(canvas),
            CollectWindow.Create(canvas),
            RankWindow.Create(canvas),
            NoticeWindow.Create(canvas),
            EventWindow.Create(canvas),
            GiftBoxWindow.Create(canvas),
            ArchiveWindow.Create(canvas),
            InQuiryPopUp.Create(canvas),
            GuildWindow.Create(canvas),
            ChattingLists.Create(canvas),
            PostWindow.Create(canvas),
            AttendanceWindow.Create(canvas),
            OfflineWindow.Create(canvas),
        ]);
        NotificationToast.Create(canvas);
        return canvas;
    }

    private static void BuildStagePlanner()
    {
        // The stage and skill charts and the saved presets reach the battle through the chart and player-data loads.
        var planner = BattleSetup.Install();
        planner.LoadsStartScene = true;
        planner.SetEpisodes(StageEpisodes.Titles, StageEpisodes.Descriptions);
        var fade = UiFactory.Canvas("FadeCanvas", 100);
        EngineObject.DontDestroyOnLoad(fade.GameObject);
        var curtain = UiFactory.Image("Curtain", fade, new Vector2(1080, 1920), Color.Clear);
        curtain.RectTransform.Stretch();
        curtain.RaycastTarget = false;
        fade.GameObject.AddComponent<FadeRegister>()._fade = curtain;
    }
}
