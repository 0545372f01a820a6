using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Data.UI;

/// <summary>The shared object tree of the service windows: a closed root over the service canvas, the dim and the panel.</summary>
internal static class ServiceWindowParts
{
    /// <summary>Builds a closed window of <paramref name="kind"/> with a panel of <paramref name="size"/>.</summary>
    public static (T Window, WindowFrame Frame) Create<T>(Component canvas, BackendWIndows kind, Vector2 size, string title)
        where T : BackendUIBase, new()
    {
        var root = UiFactory.Node(kind.ToString(), canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        var dim = UiKit.Dim(root);
        var frame = UiKit.Window(root, kind + "Panel", size, title);
        var window = root.GameObject.AddComponent<T>();
        window.myUI = kind;
        window.myRect = root;
        window.animRects = frame.Panel.Transform;
        window._dimmedObject = dim;
        return (window, frame);
    }

    /// <summary>A body text filling the upper part of the panel's body, above a row of buttons.</summary>
    public static Text Message(WindowFrame frame, string name, string text)
    {
        var body = frame.Body.SizeDelta;
        var height = body.Y - UiStyle.ButtonSize.Y - UiStyle.Padding;
        return UiKit.Body(frame.Body, name, text, new Vector2(body.X, height), new Vector2(0, (body.Y - height) / 2));
    }

    /// <summary>The vertical position of a button row at the bottom of the panel's body.</summary>
    public static float ButtonRowY(WindowFrame frame) => -(frame.Body.SizeDelta.Y - UiStyle.ButtonSize.Y) / 2;
}
