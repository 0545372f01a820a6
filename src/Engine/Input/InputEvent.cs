using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One thing that happened at the keyboard, mouse or touch screen. Positions are screen pixels with the origin at
/// the bottom-left corner and y upwards.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, Key Key = Key.None, char Character = '\0', float Scroll = 0)
{
    /// <summary>The pointer went down at <paramref name="position"/>.</summary>
    public static InputEvent Down(Vector2 position) => new(InputEventKind.PointerDown, position);

    /// <summary>The pointer went up at <paramref name="position"/>.</summary>
    public static InputEvent Up(Vector2 position) => new(InputEventKind.PointerUp, position);

    /// <summary>The pointer moved to <paramref name="position"/>.</summary>
    public static InputEvent Move(Vector2 position) => new(InputEventKind.PointerMove, position);

    /// <summary><paramref name="key"/> went down.</summary>
    public static InputEvent KeyPressed(Key key) => new(InputEventKind.KeyDown, Key: key);

    /// <summary><paramref name="key"/> went up.</summary>
    public static InputEvent KeyReleased(Key key) => new(InputEventKind.KeyUp, Key: key);

    /// <summary><paramref name="c"/> was typed.</summary>
    public static InputEvent Typed(char c) => new(InputEventKind.Character, Character: c);

    /// <summary>The wheel turned by <paramref name="amount"/>.</summary>
    public static InputEvent Wheel(float amount) => new(InputEventKind.Scroll, Scroll: amount);
}
