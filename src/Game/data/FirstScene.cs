using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Battle;
using Game.Data.UI;
using Game.Platform;

namespace Game.Data;

/// <summary>
/// The first scene: the managers kept for the whole run (connection, service windows, analytics facade, sound
/// and the scene router). The scene router then loads the title scene.
/// </summary>
public sealed class FirstScene : Scene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string SceneName = "FirstScene";

    /// <inheritdoc/>
    protected override void Build()
    {
        var manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        InstanceSlot<IBackendHost>.Current = manager;
        BuildServiceWindows();
        new GameObject("Funnel").AddComponent<Funnel>();
        SoundManager.Create();
        BuildStagePlanner();
    }

    private static void BuildServiceWindows()
    {
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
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
        ]);
    }

    private static void BuildStagePlanner()
    {
        // The battle's own set-up of the planner: enemy templates, field maps and the skill caster. Its small stage
        // chart stands until the chart dispatch hands over the real one.
        var planner = FieldFixture.Install(World.Current);
        planner.LoadsStartScene = true;
        var fade = UiFactory.Canvas("FadeCanvas", 100);
        EngineObject.DontDestroyOnLoad(fade.GameObject);
        var curtain = UiFactory.Image("Curtain", fade, new Vector2(1080, 1920), Color.Clear);
        curtain.RectTransform.Stretch();
        curtain.RaycastTarget = false;
        planner.AddFade(curtain, null, null);
    }
}
