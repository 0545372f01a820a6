using System.Numerics;

namespace Engine.UI;

/// <summary>What the UI reads from the input each frame.</summary>
/// <param name="Position">Pointer position in screen pixels from the bottom-left corner, y upwards.</param>
/// <param name="Held">Whether the pointer (first touch or left mouse button) is down.</param>
/// <param name="Pressed">Whether it went down this frame.</param>
/// <param name="Released">Whether it went up this frame.</param>
/// <param name="Wheel">Mouse wheel movement this frame, positive away from the player.</param>
/// <param name="Typed">Characters typed this frame, in order.</param>
/// <param name="Backspaces">Times backspace was pressed (or repeated) this frame.</param>
/// <param name="Submit">Whether Enter was pressed.</param>
/// <param name="Back">Whether the back key (Escape) was pressed.</param>
internal readonly record struct UiInputFrame(Vector2 Position, bool Held, bool Pressed, bool Released, float Wheel = 0,
    string Typed = "", int Backspaces = 0, bool Submit = false, bool Back = false);
