using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>Fits its rectangle to the screen's safe area (clear of notches and rounded corners) when it wakes.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The fitted rectangle; its own when not set.</summary>
    public RectTransform? _rectTransform { get; set; }

    /// <summary>The safe area read: position and size in pixels.</summary>
    public (Vector2 Position, Vector2 Size) _safeArea { get; private set; }

    /// <summary>The anchor minimum set.</summary>
    public Vector2 _minAnchor { get; private set; }

    /// <summary>The anchor maximum set.</summary>
    public Vector2 _maxAnchor { get; private set; }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _rectTransform ??= GetComponent<RectTransform>();
        _safeArea = Display.Current.SafeArea;
        var screen = new Vector2(Screen.Width, Screen.Height);
        if (screen.X <= 0 || screen.Y <= 0 || _rectTransform is not { } rect) return;
        _minAnchor = _safeArea.Position / screen;
        _maxAnchor = (_safeArea.Position + _safeArea.Size) / screen;
        rect.AnchorMin = _minAnchor;
        rect.AnchorMax = _maxAnchor;
    }
}
