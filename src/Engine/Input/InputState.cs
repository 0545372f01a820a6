using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// This frame's pointer and keys, read from the input door at the start of each frame. A pointer or key changes at
/// most once per frame: a press and release that arrive together are seen over two frames, so no tap is lost.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly IInput _door;
    private readonly List<InputEvent> _pending = new();
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];
    private readonly StringBuilder _typed = new();
    private Vector2 _framePointerStart;

    internal InputState(IInput door) => _door = door;

    /// <summary>The pointer's screen position (bottom-left origin, y up).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer is held down.</summary>
    public bool IsPointerHeld { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool WasPointerReleased { get; private set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Wheel movement this frame.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Set by the UI layer: whether a screen point lies over a UI element that takes touches.</summary>
    public Func<Vector2, bool>? PointerOverUiProbe { get; set; }

    /// <summary>Touches this frame: 1 while the pointer is held or was released this frame, else 0.</summary>
    public int TouchCount => IsPointerHeld || WasPointerReleased ? 1 : 0;

    /// <summary>The touch at <paramref name="index"/> (only 0).</summary>
    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), index, "No such touch this frame.");
        var delta = PointerPosition - _framePointerStart;
        var phase = WasPointerPressed ? TouchPhase.Began
            : WasPointerReleased ? TouchPhase.Ended
            : delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(PointerPosition, delta, phase);
    }

    /// <summary>Whether <paramref name="key"/> is held.</summary>
    public bool GetKey(Key key) => _held[(int)key];

    /// <summary>Whether <paramref name="key"/> went down this frame.</summary>
    public bool GetKeyDown(Key key) => _pressed[(int)key];

    /// <summary>Whether <paramref name="key"/> went up this frame.</summary>
    public bool GetKeyUp(Key key) => _released[(int)key];

    /// <summary>Whether the pointer is over a UI element that takes touches (false without a UI layer).</summary>
    public bool IsPointerOverUi() => PointerOverUiProbe?.Invoke(PointerPosition) ?? false;

    internal void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        WasPointerPressed = WasPointerReleased = false;
        ScrollDelta = 0;
        _typed.Clear();
        _framePointerStart = PointerPosition;
        _door.Drain(_pending);
        var used = 0;
        while (used < _pending.Count && Apply(_pending[used])) used++;
        _pending.RemoveRange(0, used);
        TypedText = _typed.ToString();
    }

    /// <summary>Applies an event, or returns false when it would be a second change this frame.</summary>
    private bool Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                if (WasPointerPressed || WasPointerReleased) return false;
                PointerPosition = PressPosition = e.Position;
                if (!IsPointerHeld) WasPointerPressed = true;
                IsPointerHeld = true;
                break;
            case InputEventKind.PointerUp:
                if (WasPointerPressed || WasPointerReleased) return false;
                PointerPosition = e.Position;
                if (IsPointerHeld) WasPointerReleased = true;
                IsPointerHeld = false;
                break;
            case InputEventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputEventKind.KeyDown:
            case InputEventKind.KeyUp:
                var k = (int)e.Key;
                if (_pressed[k] || _released[k]) return false;
                var down = e.Kind == InputEventKind.KeyDown;
                if (down && !_held[k]) _pressed[k] = true;
                if (!down && _held[k]) _released[k] = true;
                _held[k] = down;
                break;
            case InputEventKind.Character:
                _typed.Append(e.Character);
                break;
            case InputEventKind.Scroll:
                ScrollDelta += e.Scroll;
                break;
        }
        return true;
    }
}
