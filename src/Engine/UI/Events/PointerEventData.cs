using System.Numerics;
using Engine.Core;

namespace Engine.UI.Events;

/// <summary>One touch (or the mouse) as the UI sees it, in screen pixels from the bottom-left, y upwards.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object under the pointer when it went down (the raycast target, not its handler).</summary>
    public GameObject? PressRaycast { get; internal set; }

    /// <summary>The object that took the press (handles pointer down, or click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events once the pointer has moved past the threshold.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>Whether the pointer moved past the drag threshold during this press.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Screen pixels per canvas unit of the canvas that was hit, to turn deltas into canvas units.</summary>
    public float CanvasScale { get; internal set; } = 1f;
}
