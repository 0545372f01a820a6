using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>How the UI reads the object tree: parents, children, scales, and the canvas and system above a node.</summary>
internal static class UiTree
{
    public static RectTransform Rect(Component c) =>
        c.GameObject.GetComponent<RectTransform>() ?? c.GameObject.AddComponent<RectTransform>();

    public static RectTransform? ParentRect(RectTransform rt)
    {
        // A canvas root's rectangle is the canvas itself, whatever lies above it.
        if (CanvasOn(rt.GameObject) is { IsSortingRoot: true } canvas && canvas.RootCanvas == canvas) return null;
        var parent = rt.Transform.Parent?.GameObject;
        return parent?.GetComponent<RectTransform>();
    }

    // Most UI objects have no canvas: the object's roles say so before any component is looked at.
    private static Canvas? CanvasOn(GameObject go) => (go.UiRoles & 1 << (int)UiRole.Canvas) != 0 ? go.GetComponent<Canvas>() : null;

    public static Vector2 LocalScale(Component c)
    {
        var s = c.Transform.LocalScale;
        return new Vector2(s.X, s.Y);
    }

    public static Canvas? ParentCanvas(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (CanvasOn(t.GameObject) is { } c) return c;
        return null;
    }

    public static Canvas? CanvasOf(Component c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (CanvasOn(t.GameObject) is { } canvas) return canvas;
        return null;
    }

    public static Vector2 ScreenSize(Component c) => c.World.Rendering.ScreenSize;

    public static Vector2 CanvasSize(Component c) => CanvasOf(c)?.RootCanvas.Size ?? ScreenSize(c);

    /// <summary>The nearest component of type <typeparamref name="T"/> on the object or above it, active and enabled.</summary>
    public static T? Upwards<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T found && components[i].Enabled) return found;
        }
        return null;
    }

    /// <summary>
    /// Compares where two objects come in a depth-first walk of the world: roots in the order they were made, a
    /// parent before its children, children in sibling order.
    /// </summary>
    public static int WalkOrder(Transform a, Transform b)
    {
        var depthA = Depth(a);
        var depthB = Depth(b);
        for (var d = depthA; d > depthB; d--) a = a.Parent!;
        for (var d = depthB; d > depthA; d--) b = b.Parent!;
        // One lies inside the other (or they are the same): the one above is met first.
        if (a == b) return depthA.CompareTo(depthB);
        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        return a.Parent is null
            ? a.GameObject.Serial.CompareTo(b.GameObject.Serial)
            : a.GetSiblingIndex().CompareTo(b.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }
}
