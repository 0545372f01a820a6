using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Platform.UI;
using Game.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Desktop.Demos;

/// <summary>
/// A plain title screen with the connection manager and the service windows over it; a moment after the start the
/// generic popup reports an unstable network, as the server-time read does when it fails.
/// </summary>
internal sealed class PopupDemoScene : Scene
{
    /// <summary>The name the demo goes by on the command line.</summary>
    public const string DemoName = "popup";

    protected override void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = UiStyle.Background;
        BuildTitle(UiFactory.Canvas("TitleCanvas"));

        var manager = new GameObject("BackendManager").AddComponent<BackendManager>();
        var canvas = UiFactory.Canvas("ServiceCanvas", WindowSorting.Idle);
        var windows = canvas.GameObject.AddComponent<BackendUIManager>();
        windows.windows.AddRange([PopUpUI.Create(canvas), NetworkErrorWindow.Create(canvas)]);
        manager.GameObject.AddComponent<PopupDemoDriver>();
    }

    private static void BuildTitle(Canvas canvas)
    {
        // A faint glow behind the title and a scatter of stars give the plain screen some depth.
        UiFactory.Image("Glow", canvas, new Vector2(900, 900), UiStyle.TitleBar.Fade(0.22f), new Vector2(0, 520), ShapeKind.Circle);
        UiFactory.Image("GlowCore", canvas, new Vector2(620, 620), UiStyle.PanelRim.Fade(0.12f), new Vector2(0, 520), ShapeKind.Circle);
        var random = new EngineRandom(7);
        for (var i = 0; i < 40; i++)
        {
            var size = random.Range(6f, 14f);
            UiFactory.Image("Star" + i, canvas, new Vector2(size), Color.White.Fade(random.Range(0.25f, 0.7f)),
                new Vector2(random.Range(-520f, 520f), random.Range(-900f, 940f)), ShapeKind.Circle);
        }

        var title = UiFactory.Text("GameTitle", canvas, new Vector2(1000, 180), DesktopApp.Title, 110, position: new Vector2(0, 560));
        title.Color = UiStyle.TitleText;
        UiKit.Body(canvas, "GameSubtitle", "끝없는 전투, 멈추지 않는 성장", new Vector2(1000, 70), new Vector2(0, 430))
            .Color = UiStyle.TextMuted;

        UiKit.Button(canvas, "StartButton", "게임 시작", ButtonTone.Primary, new Vector2(0, -560), new Vector2(520, 150));
        UiKit.Caption(canvas, "Version", "버전 1.0.0", new Vector2(1000, 50), new Vector2(0, -880));
    }
}
