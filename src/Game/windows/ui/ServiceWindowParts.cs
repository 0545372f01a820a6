using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Windows.UI;

/// <summary>The shared object tree of the service windows: a closed root over the service canvas, the dim and the panel.</summary>
internal static class ServiceWindowParts
{
    /// <summary>Builds a closed window of <paramref name="kind"/> with a panel of <paramref name="size"/>.</summary>
    public static (T Window, WindowFrame Frame) Create<T>(Component canvas, BackendWIndows kind, Vector2 size, string title)
        where T : BackendUIBase, new()
    {
        var root = Root(canvas, kind);
        var dim = UiKit.Dim(root);
        var frame = UiKit.Window(root, kind + "Panel", size, title);
        return (Bind<T>(root, kind, frame, dim), frame);
    }

    /// <summary>
    /// Builds a closed message window of <paramref name="kind"/> (<see cref="UiKit.Message"/>) whose one button
    /// closes it.
    /// </summary>
    public static (T Window, MessageParts Parts) CreateMessage<T>(Component canvas, BackendWIndows kind, string title,
        string text, string buttonLabel, ButtonTone tone)
        where T : BackendUIBase, new()
    {
        var root = Root(canvas, kind);
        var parts = UiKit.Message(root, kind.ToString(), title, text, buttonLabel, tone);
        var window = Bind<T>(root, kind, parts.Frame, parts.Dim);
        window._exitBtn = parts.Button;
        return (window, parts);
    }

    private static RectTransform Root(Component canvas, BackendWIndows kind)
    {
        var root = UiFactory.Node(kind.ToString(), canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        return root;
    }

    private static T Bind<T>(RectTransform root, BackendWIndows kind, WindowFrame frame, Image dim)
        where T : BackendUIBase, new()
    {
        var window = root.GameObject.AddComponent<T>();
        window.myUI = kind;
        window.myRect = root;
        window.animRects = frame.Panel.Transform;
        window._dimmedObject = dim;
        return window;
    }
}
