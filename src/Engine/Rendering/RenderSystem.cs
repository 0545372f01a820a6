using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Fills each frame's <see cref="DrawList"/> from the enabled world drawables and the draw sources, and hands it to the renderer.</summary>
public sealed class RenderSystem
{
    private readonly IRenderer _renderer;
    private readonly DrawOrder _drawables = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<IDrawSource> _sources = new();
    // Frames are built into these two in turn, so a renderer may keep the last one without copying it.
    private readonly DrawList[] _frames = [new(), new()];
    private int _built;

    internal RenderSystem(IRenderer renderer) => _renderer = renderer;

    /// <summary>The screen size the renderer reports.</summary>
    public Vector2 ScreenSize => _renderer.ScreenSize;

    /// <summary>The main camera: the first enabled one tagged "MainCamera", else the first enabled one.</summary>
    public Camera? MainCamera => _cameras.FirstOrDefault(c => c.Tag == "MainCamera") ?? _cameras.FirstOrDefault();

    /// <summary>Adds a source of items drawn after the world (the UI layer); its draw order is read once, here.</summary>
    public void AddSource(IDrawSource source)
    {
        if (_sources.Contains(source)) return;
        _sources.Add(source);
        _sources.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
    }

    /// <summary>Removes a draw source.</summary>
    public void RemoveSource(IDrawSource source) => _sources.Remove(source);

    internal void Register(IWorldDrawable d) => _drawables.Add(d);

    internal void Unregister(IWorldDrawable d) => _drawables.Remove(d);

    /// <summary>Sets a drawable's sorting layer or order; a change on a drawn one has the order worked out again.</summary>
    internal static void SetSortKey(ref int key, int value, Component owner)
    {
        if (key == value) return;
        key = value;
        if (owner.IsActiveAndEnabled) owner.World.Rendering._drawables.KeyChanged();
    }

    /// <summary>How many times the world drawables were sorted.</summary>
    internal int Sorts => _drawables.Sorts;

    internal void Register(Camera c) => _cameras.Add(c);

    internal void Unregister(Camera c) => _cameras.Remove(c);

    /// <summary>
    /// Builds the frame's list without drawing it (what <see cref="IRenderer.Render"/> would get); the list stays as
    /// it is until the frame after the next one is built.
    /// </summary>
    public DrawList BuildFrame()
    {
        var view = MainCamera?.View ?? new CameraView(Vector2.Zero, 5, ScreenSize, Color.Black);
        var frame = _frames[_built++ & 1];
        frame.Clear(view);
        foreach (var e in _drawables.Sorted()) e.Drawable.AddTo(frame);
        foreach (var source in _sources) source.AddTo(frame);
        return frame;
    }

    internal void Render() => _renderer.Render(BuildFrame());
}
