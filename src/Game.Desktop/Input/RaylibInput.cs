using System.Numerics;
using Engine.Input;
using Game.Desktop.Window;
using Raylib_cs;

namespace Game.Desktop.Input;

/// <summary>
/// The engine's input door in the window: the left mouse button plays the finger, positions are taken inside
/// the game view (bars excluded) with y up as the engine counts it, Escape is the back key, and typed
/// characters (Korean from the input method included) arrive in order.
/// </summary>
internal sealed class RaylibInput(DesktopWindow window) : IInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = Enum.GetValues<Key>()
        .Where(k => k != Key.None)
        .Select(k => (k, ToRaylib(k)))
        .Where(p => p.Item2 != KeyboardKey.Null)
        .ToArray();

    private Vector2? _last;

    public void Drain(List<InputEvent> into)
    {
        var view = window.View;
        var mouse = Raylib.GetMousePosition();
        var position = new Vector2(mouse.X - view.X, view.Y + view.Height - mouse.Y);
        if (_last != position) into.Add(InputEvent.Move(position));
        _last = position;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) into.Add(InputEvent.Down(position));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) into.Add(InputEvent.Up(position));
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) into.Add(InputEvent.Wheel(wheel));
        foreach (var (key, raylib) in Keys)
        {
            if (Raylib.IsKeyPressed(raylib)) into.Add(InputEvent.KeyPressed(key));
            if (Raylib.IsKeyReleased(raylib)) into.Add(InputEvent.KeyReleased(key));
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 32) continue;
            foreach (var ch in char.ConvertFromUtf32(c)) into.Add(InputEvent.Typed(ch));
        }
    }

    private static KeyboardKey ToRaylib(Key key)
    {
        var name = key.ToString();
        if (name.StartsWith("Digit", StringComparison.Ordinal)) return KeyboardKey.Zero + (name[5] - '0');
        return Enum.TryParse<KeyboardKey>(name, out var k) ? k : KeyboardKey.Null;
    }
}
