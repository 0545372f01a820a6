using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Windows.UI;

/// <summary>The loading cover: a dim over the whole screen with the spinner; it has no close button of its own.</summary>
public sealed class LoadingCover : BackendUIBase
{
    /// <summary>The spinner's text before its dots.</summary>
    public const string LoadingText = "불러오는 중";

    /// <summary>The cover's spinner.</summary>
    public LoadingUI? Spinner { get; private set; }

    /// <summary>Builds the closed cover under the service canvas.</summary>
    public static LoadingCover Create(Component canvas)
    {
        var root = UiFactory.Node(nameof(BackendWIndows.LoadingUI), canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        var dim = UiKit.Dim(root);
        var panel = UiFactory.Node("LoadingPanel", root, new Vector2(600, 400));
        var ring = UiFactory.Image("LoadingSpinner", panel, new Vector2(140), UiStyle.Primary, new Vector2(0, 80), ShapeKind.Circle);
        UiFactory.Image("LoadingSpinnerHole", ring, new Vector2(96), UiStyle.Panel, default, ShapeKind.Circle);
        var label = UiKit.Body(panel, "LoadingText", LoadingText, new Vector2(600, 80), new Vector2(0, -90));

        var cover = root.GameObject.AddComponent<LoadingCover>();
        cover.myUI = BackendWIndows.LoadingUI;
        cover.myRect = root;
        cover.animRects = panel.Transform;
        cover._dimmedObject = dim;
        cover._dimmedalpha = 0.6f;
        cover.Spinner = panel.GameObject.AddComponent<LoadingUI>();
        cover.Spinner.rect = ring.RectTransform;
        cover.Spinner.loadingText = label;
        cover.Spinner.text = LoadingText;
        return cover;
    }
}
