using Engine.Core;

namespace Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _outerCanvases = new();

    /// <summary>A canvas came on: its tree is walked from the next frame on.</summary>
    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    /// <summary>A canvas went off or away.</summary>
    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>
    /// The running canvases with no enabled canvas above them, in the order a depth-first walk of the world's roots
    /// (in the order they were made) meets them: the walk starts at each of these and sees nothing else of the world.
    /// </summary>
    private List<Canvas> OuterCanvases()
    {
        _outerCanvases.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!IsOuter(canvas)) continue;
            // A handful of canvases: an insertion keeps the list in walk order without a sort's comparer.
            var at = _outerCanvases.Count;
            while (at > 0 && UiTree.WalkOrder(_outerCanvases[at - 1].Transform, canvas.Transform) > 0) at--;
            _outerCanvases.Insert(at, canvas);
        }
        return _outerCanvases;
    }

    private static bool IsOuter(Canvas canvas)
    {
        if (canvas.GameObject.GetComponent<Canvas>() != canvas) return false;
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: true }) return false;
        return true;
    }
}
