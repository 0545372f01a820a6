using Engine.Core;

namespace Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// Lays out and lists every visible graphic, canvases in sorting order (ties keep scene order). Only the trees
    /// of the canvases are walked: the rest of the world (units, maps, effects) is never visited.
    /// </summary>
    private void Walk()
    {
        // Last frame's lists let go of their graphics, so a layer left unused keeps nothing alive.
        foreach (var layer in _layers) layer.Graphics.Clear();
        _layers.Clear();
        if (ScreenSize != _layoutScreen)
        {
            _layoutScreen = ScreenSize;
            NewLayoutEpoch();
        }
        var outer = OuterCanvases();
        for (var i = 0; i < outer.Count; i++) Visit(outer[i].GameObject, null, 1f, true, null);
        _layers.Sort(static (a, b) => a.Canvas.SortingOrder != b.Canvas.SortingOrder
            ? a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder)
            : a.Discovery.CompareTo(b.Discovery));
    }

    private void Visit(GameObject go, UiCanvasLayer? layer, float alpha, bool blocks, Rect? clip)
    {
        // Index loops, and one look at the components for what they hold: this runs for every UI object every frame
        // (twice), and list enumerators through the read-only interface would allocate each time.
        var components = go.Components;
        Canvas? canvas = null;
        CanvasGroup? group = null;
        RectTransform? rect = null;
        var lays = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            switch (c.UiRole)
            {
                case UiRole.Canvas when canvas is null && !c.IsDestroyed: canvas = (Canvas)c; break;
                case UiRole.CanvasGroup when group is null && !c.IsDestroyed: group = (CanvasGroup)c; break;
                case UiRole.Layout: lays = true; break;
                case UiRole.Rect when rect is null: rect = (RectTransform)c; break;
            }
        }
        if (canvas is { Enabled: true } && (layer is null || canvas.OverrideSorting))
        {
            if (_layers.Count == _layerPool.Count) _layerPool.Add(new UiCanvasLayer());
            layer = _layerPool[_layers.Count];
            layer.Reset(canvas, _layers.Count);
            _layers.Add(layer);
        }
        if (layer is not null)
        {
            if (group is { Enabled: true })
            {
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                blocks = (group.IgnoreParentGroups || blocks) && group.BlocksRaycasts;
            }
            if (lays) Lay(components);
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.UiRole == UiRole.Graphic && component.Enabled)
                    layer.Graphics.Add(new UiGraphicEntry((Graphic)component, alpha, blocks, clip));
                else if (component.UiRole == UiRole.Mask && component.Enabled)
                    clip = Intersect(clip, UiTree.Rect(component).WorldRect);
            }
        }
        if (rect is not null)
        {
            var children = rect.ActiveChildren;
            for (var i = 0; i < children.Count; i++) Visit(children[i].GameObject, layer, alpha, blocks, clip);
            return;
        }
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf) Visit(child, layer, alpha, blocks, clip);
        }
    }

    // A fitter sizes the object before its own layout group places the children in that size.
    private void Lay(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter { Enabled: true } fitter && fitter.Refresh(Measurer, _layoutEpoch)) LayoutsApplied++;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { Enabled: true } layout && layout.Refresh(Measurer, _layoutEpoch)) LayoutsApplied++;
    }

    private static Rect Intersect(Rect? clip, Rect rect) => clip is { } c ? c.Intersect(rect) : rect;
}
