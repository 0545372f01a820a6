using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Rendering;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// The UI of one running engine: follows the running canvases, lays out the layout groups whose content or size
/// changed, turns pointer input into UI events (topmost canvas first) and adds the canvases to each frame's drawing.
/// There is one per world, made when its first canvas comes; headless tests and the window run the same code.
/// </summary>
public sealed partial class UiSystem : IDrawSource
{
    private static readonly ConditionalWeakTable<World, UiSystem> Systems = new();

    private readonly World _world;
    private readonly List<UiCanvasLayer> _layers = new();
    // By discovery: a canvas met at the same place of the walk each frame reuses the same layer and its grown list.
    private readonly List<UiCanvasLayer> _layerPool = new();
    private readonly UiDrawContext _draw = new();

    private UiSystem(World world) => _world = world;

    /// <summary>The UI of <paramref name="world"/>, made (and hooked into its drawing and input) on first use.</summary>
    public static UiSystem For(World world) => Systems.GetValue(world, w =>
    {
        var ui = new UiSystem(w);
        w.Rendering.AddSource(ui);
        w.Input.PointerOverUiProbe = point => ui.Raycast(point) is not null;
        return ui;
    });

    /// <summary>The UI of the world <paramref name="component"/> lives in.</summary>
    internal static UiSystem Of(Component component) => For(component.World);

    /// <summary>Measures text as the renderer draws it; the window swaps in its font's measurer.</summary>
    public ITextMeasurer Measurer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            NewLayoutEpoch();
        }
    } = HeadlessTextMeasurer.Instance;

    /// <summary>The game view's size in pixels.</summary>
    public Vector2 ScreenSize => _world.Rendering.ScreenSize;

    /// <summary>Pixels a press must move before it becomes a drag (and stops being a click).</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The UI draws over the world's sprites and particles.</summary>
    public int DrawOrder => 0;

    /// <summary>Whether the pointer is over a raycast target of any canvas.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The input field that takes typed text, or null.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>The state of the current (or last) press.</summary>
    public PointerEventData Pointer { get; } = new();

    /// <summary>Raised when the back key is pressed and no input field took it.</summary>
    public event Action? BackPressed;

    /// <summary>A screen point (pixels from the bottom-left, y upwards) in the units of a canvas of <paramref name="scale"/>.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen, float scale) => screen / scale;

    /// <summary>A canvas point in screen pixels from the bottom-left.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas, float scale) => canvas * scale;
}
