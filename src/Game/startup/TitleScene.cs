/*
 * Builds the title screen in code: one canvas carries the visuals, while separate game objects
 * carry the components that work on them. Build lays down the background, title and version label,
 * then calls three helpers. Each helper creates its controls, switches off those that must not
 * show yet, and ends by handing them to its component (ChartLoadingBarView, LoginWindow or
 * SelectServer) through that component's members. The scene itself never switches a hidden part
 * back on. Last, it registers the chart loader with the current GameContext, which must already
 * hold an IBackendClient.
 */
using System.Numerics;
using Backend.Client;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.StartUp.Analytics;
using Game.StartUp.Charts;
using Game.StartUp.SignIn;

namespace Game.StartUp;

/// <summary>
/// The title scene (build index 1): the game's name, the server choice, the sign-in with its loading cover, the
/// chart loader's line and bar, the start button the start-up sequence shows at its end, the version label and the
/// half-resolution request.
/// </summary>
public sealed class TitleScene : Scene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string SceneName = "TitleScene";

    /// <summary>The game's name on the title.</summary>
    public const string GameTitle = "방치형 액션 RPG";

    /// <summary>The start prompt.</summary>
    public const string StartPrompt = "화면을 터치하여 시작하세요";

    /// <inheritdoc/>
    protected override void Build()
    {
        var canvas = UiFactory.Canvas("TitleCanvas", 0);
        UiFactory.Image("TitleBackground", canvas, Vector2.Zero, UiStyle.Background).RectTransform.Stretch();
        UiFactory.Image("TitleGlow", canvas, new Vector2(900, 900), UiStyle.Panel, new Vector2(0, 380), ShapeKind.Circle);
        var title = UiFactory.Text("TitleName", canvas, new Vector2(1000, 200), GameTitle, 110, TextAnchor.MiddleCenter, new Vector2(0, 420));
        title.Color = UiStyle.TitleText;
        var sub = UiFactory.Text("TitleTagline", canvas, new Vector2(1000, 80), "끝없는 모험이 기다립니다", UiStyle.BodyFontSize,
            TextAnchor.MiddleCenter, new Vector2(0, 280));
        sub.Color = UiStyle.TextMuted;

        // The label starts empty because VersionCheck writes its text in Start. That happens once
        // and is skipped when its text reference is null, so the reference is set as the component
        // is added.
        var version = UiKit.Caption(canvas, "VersionLabel", "", new Vector2(400, 60), default, TextAnchor.LowerRight);
        version.RectTransform.Place(new Vector2(1, 0), new Vector2(400, 60), new Vector2(-230, 50));
        version.GameObject.AddComponent<VersionCheck>().text = version;
        new GameObject("ChangeResolution").AddComponent<ChangeResolution>();

        BuildLoadingBar(canvas);
        BuildLogin(canvas);
        BuildServerChoice(canvas);
        // The manager registers itself on Awake and begins initialising the engine analytics on
        // Start; if another one is already registered, it destroys this object instead.
        new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();

        var run = GameContext.Current;
        run.Register(new ChartLoaderManager(new BackendChartClient(run.Registered<IBackendClient>()), IBackendHost.Current));
    }

    private static void BuildLoadingBar(Canvas canvas)
    {
        // The view sits on its own object outside the canvas, so switching the bar off leaves the
        // view's object active.
        var view = new GameObject("ChartLoadingBar").AddComponent<ChartLoadingBarView>();
        var line = UiFactory.Text("ChartLoadingLine", canvas, new Vector2(1000, 70), "", UiStyle.CaptionFontSize,
            TextAnchor.MiddleCenter, new Vector2(0, -640));
        line.Color = UiStyle.TextMuted;
        var bar = UiFactory.Image("ChartLoadingBarBack", canvas, new Vector2(820, 28), UiStyle.PanelInset, new Vector2(0, -700),
            ShapeKind.RoundedRectangle);
        // The fill is a child of the bar's back and has the same 820 by 28 size, so it hides and
        // shows with it. A fill amount of 0.5 would cover 410 units of the width.
        var fill = UiFactory.Image("ChartLoadingBarFill", bar, new Vector2(820, 28), UiStyle.Primary, default, ShapeKind.RoundedRectangle);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        // Only the bar is hidden; the loading line stays active but shows nothing while its text
        // is empty.
        bar.GameObject.SetActive(false);
        (view.line, view.bar, view.fill) = (line, bar.GameObject, fill);
    }

    private static void BuildLogin(Canvas canvas)
    {
        var login = new GameObject("LoginWindow").AddComponent<LoginWindow>();
        // The button has no caption and a clear colour, and is stretched over the canvas, so a
        // touch anywhere can press it while only the prompt is seen.
        var start = UiFactory.Button("StartButton", canvas, Vector2.Zero, "", Color.Clear);
        start.GetComponent<RectTransform>()?.Stretch();
        var prompt = UiFactory.Text("TouchToStart", start, new Vector2(1000, 100), StartPrompt, 60, TextAnchor.MiddleCenter,
            new Vector2(0, -480));
        prompt.Color = UiStyle.Text;
        // The prompt is the button's child, so this hides both. StartUpAutoPilot takes the button
        // being active in the hierarchy as one of its signs that the game can be started.
        start.GameObject.SetActive(false);

        var cover = UiFactory.Node("LoadingCanvas", canvas, new Vector2(1000, 100), new Vector2(0, -800));
        UiFactory.Text("LoadingText", cover, new Vector2(1000, 100), "로그인 중...", UiStyle.BodyFontSize).Color = UiStyle.TextMuted;
        cover.GameObject.SetActive(false);

        (login.guestLoginBtn, login.touchToStart, login.LoadingCanvas) = (start, prompt.GameObject, cover.GameObject);
    }

    private static void BuildServerChoice(Canvas canvas)
    {
        var select = new GameObject("SelectServer").AddComponent<SelectServer>();
        var panel = UiFactory.Image("ServerChoice", canvas, new Vector2(800, 900), UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        UiFactory.Text("ServerChoiceTitle", panel, new Vector2(760, 120), "서버 선택", UiStyle.TitleFontSize,
            TextAnchor.MiddleCenter, new Vector2(0, 360)).Color = UiStyle.TitleText;
        var list = UiKit.Column(panel, "ServerChoiceList", new Vector2(700, 640), 24, position: new Vector2(0, -60),
            alignment: TextAnchor.UpperLeft);
        // A pattern for the server buttons, kept beside the list rather than in it, so it takes no
        // place in the column.
        var template = UiKit.Button(panel, "ServerChoiceButton", "", ButtonTone.Primary, default, new Vector2(600, 130));
        // UiKit.Button returns a part that sits beneath the button's root, so the parent is what
        // gets hidden and handed over; using the returned part would leave the rest of the button
        // behind.
        var templateRoot = template.Transform.Parent!.GameObject;
        templateRoot.SetActive(false);
        panel.GameObject.SetActive(false);
        (select.canvasObject, select.multiCharacterButtonObject, select.multiCharacterListGroup) =
            (panel.GameObject, templateRoot, list.GameObject);
    }
}
