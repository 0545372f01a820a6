using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Desktop;

/// <summary>
/// What the window shows when the game must not start on its data folder (another game holds it, or it was
/// restored by halves): the reason, and a button that closes the app. Nothing in the folder is touched.
/// </summary>
internal sealed class StartRefusedScene(string reason) : Scene
{
    /// <summary>The scene's name in the build list.</summary>
    public const string SceneName = "StartRefused";

    /// <summary>The message window's name prefix (its button is this plus "Button").</summary>
    public const string MessageName = "StartRefused";

    protected override void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.07f, 0.09f, 0.15f);
        var canvas = UiFactory.Canvas("StartRefusedCanvas");
        var root = UiFactory.Node(MessageName, canvas, System.Numerics.Vector2.Zero);
        root.Stretch();
        var parts = UiKit.Message(root, MessageName, "시작할 수 없습니다", reason, "종료", ButtonTone.Primary);
        parts.Button.OnClick.AddListener(Application.Quit);
    }
}
