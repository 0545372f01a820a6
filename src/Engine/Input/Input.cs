using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>The current world's input (see <see cref="InputState"/>). <see cref="Key.Escape"/> is the back key.</summary>
public static class Input
{
    private static InputState State => World.Current.Input;

    /// <inheritdoc cref="InputState.PointerPosition"/>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <inheritdoc cref="InputState.IsPointerHeld"/>
    public static bool IsPointerHeld => State.IsPointerHeld;

    /// <inheritdoc cref="InputState.WasPointerPressed"/>
    public static bool WasPointerPressed => State.WasPointerPressed;

    /// <inheritdoc cref="InputState.WasPointerReleased"/>
    public static bool WasPointerReleased => State.WasPointerReleased;

    /// <inheritdoc cref="InputState.TouchCount"/>
    public static int TouchCount => State.TouchCount;

    /// <inheritdoc cref="InputState.GetTouch"/>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <inheritdoc cref="InputState.GetKey"/>
    public static bool GetKey(Key key) => State.GetKey(key);

    /// <inheritdoc cref="InputState.GetKeyDown"/>
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <inheritdoc cref="InputState.GetKeyUp"/>
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool BackPressed => State.GetKeyDown(Key.Escape);

    /// <inheritdoc cref="InputState.IsPointerOverUi"/>
    public static bool IsPointerOverUi() => State.IsPointerOverUi();
}
