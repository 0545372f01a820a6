/*
 * Checks how pointer and key events fed to the host's input become the per-frame state that a game
 * reads. Events go in through _host.Input, a step takes them up, and State is then queried for
 * that frame. The phases and the pressed or released flags last one frame, so the tests step
 * between their checks.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputTests
{
    private readonly HeadlessHost _host = new();

    private InputState State => _host.World.Input;

    /// <summary>
    /// Press and release arrive together but are spread over two frames, so that a reader sees
    /// both. The ended touch still counts in its own frame and is gone in the third.
    /// </summary>
    [Fact]
    public void A_tap_in_one_go_is_seen_as_a_press_then_a_release_on_the_next_frame()
    {
        _host.Input.Tap(new Vector2(10, 20));
        _host.Step(1);
        Assert.True(State.WasPointerPressed);
        Assert.Equal(TouchPhase.Began, State.GetTouch(0).Phase);
        _host.Step(1);
        Assert.True(State.WasPointerReleased);
        Assert.Equal(TouchPhase.Ended, State.GetTouch(0).Phase);
        _host.Step(1);
        Assert.Equal(0, State.TouchCount);
    }

    [Fact]
    public void A_held_pointer_reports_its_moves()
    {
        _host.Input.PointerDown(Vector2.Zero);
        _host.Step(1);
        _host.Input.PointerMove(new Vector2(5, 0));
        _host.Step(1);
        // Position and movement are equal here because the pointer went down at zero.
        Assert.Equal(new Touch(new Vector2(5, 0), new Vector2(5, 0), TouchPhase.Moved), State.GetTouch(0));
        _host.Step(1);
        Assert.Equal(TouchPhase.Stationary, State.GetTouch(0).Phase);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        _host.Input.PressKey(Key.Escape);
        _host.Step(1);
        Assert.True(State.GetKeyDown(Key.Escape));
        Assert.True(State.GetKey(Key.Escape));
        _host.Step(1);
        Assert.True(State.GetKeyUp(Key.Escape));
        Assert.False(State.GetKey(Key.Escape));
    }

    /// <summary>
    /// The probe is given the pointer position: 150 is above its limit of 100, so the answer turns
    /// true.
    /// </summary>
    [Fact]
    public void Pointer_over_ui_asks_the_ui_layer_and_is_false_without_one()
    {
        Assert.False(State.IsPointerOverUi());
        State.PointerOverUiProbe = p => p.Y > 100;
        _host.Input.PointerMove(new Vector2(0, 150));
        _host.Step(1);
        Assert.True(State.IsPointerOverUi());
    }
}
