using System.Numerics;

namespace Engine.Input;

/// <summary>Input a test scripts: each call queues events that the next frame reads.</summary>
public sealed class HeadlessInput : IInput
{
    private readonly List<InputEvent> _queued = new();

    /// <summary>Queues any event.</summary>
    public void Send(InputEvent e) => _queued.Add(e);

    /// <summary>Presses the pointer at <paramref name="position"/>.</summary>
    public void PointerDown(Vector2 position) => Send(InputEvent.Down(position));

    /// <summary>Moves the pointer to <paramref name="position"/>.</summary>
    public void PointerMove(Vector2 position) => Send(InputEvent.Move(position));

    /// <summary>Releases the pointer at <paramref name="position"/>.</summary>
    public void PointerUp(Vector2 position) => Send(InputEvent.Up(position));

    /// <summary>Presses and releases the pointer at <paramref name="position"/> (over two frames).</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Presses and releases <paramref name="key"/> (over two frames).</summary>
    public void PressKey(Key key)
    {
        Send(InputEvent.KeyPressed(key));
        Send(InputEvent.KeyReleased(key));
    }

    /// <summary>Types <paramref name="text"/>.</summary>
    public void Type(string text)
    {
        foreach (var c in text) Send(InputEvent.Typed(c));
    }

    /// <inheritdoc />
    public void Drain(List<InputEvent> into)
    {
        into.AddRange(_queued);
        _queued.Clear();
    }
}
