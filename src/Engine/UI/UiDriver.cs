using System.Numerics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.UI;

/// <summary>
/// Plays a player's hands in headless runs: presses, drags and types through the host's input, frame by
/// frame exactly as the window delivers them, and reads texts back. Objects are found by name or path among
/// the active objects.
/// </summary>
public sealed class UiDriver(HeadlessHost host)
{
    /// <summary>
    /// Presses and releases at the centre of the named object (two frames), as a finger would: when something
    /// else lies over that point, or nothing there takes touches, the test fails with what was found instead.
    /// </summary>
    public void Click(string name)
    {
        var target = Find(name);
        var centre = Centre(name);
        var hit = UiSystem.For(host.World).HitTest(centre);
        if (hit is null) throw new InvalidOperationException($"Nothing takes touches at the centre of \"{name}\"");
        if (!hit.Transform.IsChildOf(target.Transform) && !target.Transform.IsChildOf(hit.Transform))
            throw new InvalidOperationException($"\"{name}\" is covered by \"{hit.Name}\"");
        Tap(centre);
    }

    /// <summary>Presses and releases at a screen point, pixels from the bottom-left (two frames).</summary>
    public void Tap(Vector2 screen)
    {
        host.Input.Tap(screen);
        host.Step(2);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        host.Input.PointerDown(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        host.Input.PointerUp(to);
        host.Step();
    }

    /// <summary>Types <paramref name="text"/> into the focused input field in one frame.</summary>
    public void Type(string text)
    {
        host.Input.Type(text);
        host.Step();
    }

    /// <summary>Presses a key (Enter submits, Escape is the back key); two frames.</summary>
    public void Press(Input.Key key)
    {
        host.Input.PressKey(key);
        host.Step(2);
    }

    /// <summary>What the named text shows, tags removed.</summary>
    public string Text(string name) =>
        Find(name).GetComponent<Text>()?.PlainValue ?? throw new InvalidOperationException($"\"{name}\" has no text");

    /// <summary>The centre of the named object on screen, pixels from the bottom-left.</summary>
    public Vector2 Centre(string name)
    {
        var rt = Find(name).GetComponent<RectTransform>() ?? throw new InvalidOperationException($"\"{name}\" is not a UI object");
        return UiSystem.CanvasToScreen(rt.WorldRect.Center, UiTree.CanvasOf(rt)?.ScaleFactor ?? 1f);
    }

    /// <summary>The active object with this name or path; fails with the name when there is none.</summary>
    public GameObject Find(string nameOrPath)
    {
        host.World.MakeCurrent();
        return GameObject.Find(nameOrPath) ?? throw new InvalidOperationException($"No active object called \"{nameOrPath}\"");
    }
}
