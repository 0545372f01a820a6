using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI.Events;

namespace Engine.UI;

public sealed partial class UiSystem
{
    private bool _pressActive;
    private IPointerClickHandler? _clickTarget;

    /// <summary>
    /// Runs the UI's input step for <paramref name="world"/> if it has a UI. The world calls it every frame right
    /// after reading input, so every component's Update already sees the clicks of its frame.
    /// </summary>
    internal static void ProcessInput(World world)
    {
        if (!Systems.TryGetValue(world, out var ui)) return;
        var input = world.Input;
        ui.Process(new UiInputFrame(input.PointerPosition, input.IsPointerHeld, input.WasPointerPressed,
            input.WasPointerReleased, input.ScrollDelta, input.TypedText, input.GetKeyDown(Key.Backspace) ? 1 : 0,
            input.GetKeyDown(Key.Enter), input.GetKeyDown(Key.Escape)));
    }

    /// <summary>
    /// Turns one frame of input into UI events: enter and exit, down, up, click, drag past the threshold,
    /// wheel, typed text for the focused field and the back key. Run once per frame before the components' updates.
    /// </summary>
    internal void Process(UiInputFrame input)
    {
        Walk();
        var hit = Raycast(input.Position, out var scale);
        IsPointerOverUI = hit is not null;
        var p = Pointer;
        p.Delta = input.Position - p.Position;
        p.Position = input.Position;
        UpdateHover(hit);

        if (input.Pressed) Press(hit, scale);
        if (_pressActive && (input.Held || input.Released)) Move();
        if (_pressActive && (input.Released || !input.Held)) Release(hit);
        if (input.Wheel != 0 && UiTree.Upwards<IScrollHandler>(hit) is { } scroll) scroll.OnScroll(p, input.Wheel);

        Keyboard(input);
    }

    /// <summary>The topmost raycast target under <paramref name="screen"/> (pixels from the bottom-left) as of the last frame, or null.</summary>
    public GameObject? Raycast(Vector2 screen) => Raycast(screen, out _);

    /// <summary>As <see cref="Raycast(Vector2)"/>, with the UI laid out afresh first (for tools and tests between frames).</summary>
    public GameObject? HitTest(Vector2 screen)
    {
        Walk();
        return Raycast(screen, out _);
    }

    private GameObject? Raycast(Vector2 screen, out float scale)
    {
        RectTransform.BeginFrozenPass();
        try
        {
            return RaycastFrozen(screen, out scale);
        }
        finally
        {
            RectTransform.EndFrozenPass();
        }
    }

    private GameObject? RaycastFrozen(Vector2 screen, out float scale)
    {
        for (var l = _layers.Count - 1; l >= 0; l--)
        {
            var layer = _layers[l];
            var s = layer.Canvas.ScaleFactor;
            var point = ScreenToCanvas(screen, s);
            for (var i = layer.Graphics.Count - 1; i >= 0; i--)
            {
                var entry = layer.Graphics[i];
                if (!entry.Graphic.RaycastTarget || !entry.BlocksRaycasts) continue;
                if (entry.Clip is { } clip && !clip.Contains(point)) continue;
                if (!entry.Graphic.RectTransform.WorldRect.Contains(point)) continue;
                scale = s;
                return entry.Graphic.GameObject;
            }
        }
        scale = 1f;
        return null;
    }

    private void UpdateHover(GameObject? hit)
    {
        var p = Pointer;
        if (hit == p.PointerEnter) return;
        UiTree.Upwards<IPointerExitHandler>(p.PointerEnter)?.OnPointerExit(p);
        p.PointerEnter = hit;
        UiTree.Upwards<IPointerEnterHandler>(hit)?.OnPointerEnter(p);
    }

    private void Press(GameObject? hit, float scale)
    {
        var p = Pointer;
        _pressActive = true;
        p.PressPosition = p.Position;
        p.PressRaycast = hit;
        p.CanvasScale = scale;
        p.Dragging = false;
        var down = UiTree.Upwards<IPointerDownHandler>(hit);
        _clickTarget = UiTree.Upwards<IPointerClickHandler>(hit);
        p.PointerPress = (down as Component ?? _clickTarget as Component)?.GameObject;
        p.PointerDrag = (UiTree.Upwards<IDragHandler>(hit) as Component)?.GameObject;
        var field = UiTree.Upwards<InputField>(hit);
        if (Focused is not null && Focused != field) Unfocus();
        down?.OnPointerDown(p);
    }

    private void Move()
    {
        var p = Pointer;
        if (p.PointerDrag is null) return;
        if (!p.Dragging && Vector2.Distance(p.Position, p.PressPosition) >= DragThreshold)
        {
            p.Dragging = true;
            UiTree.Upwards<IBeginDragHandler>(p.PointerDrag)?.OnBeginDrag(p);
        }
        if (p.Dragging && p.Delta != Vector2.Zero) UiTree.Upwards<IDragHandler>(p.PointerDrag)?.OnDrag(p);
    }

    private void Release(GameObject? hit)
    {
        var p = Pointer;
        _pressActive = false;
        UiTree.Upwards<IPointerUpHandler>(p.PointerPress)?.OnPointerUp(p);
        // A press that became a drag is no click; one released off the pressed object is none either.
        if (!p.Dragging && _clickTarget is not null && UiTree.Upwards<IPointerClickHandler>(hit) == _clickTarget)
            _clickTarget.OnPointerClick(p);
        if (p.Dragging) UiTree.Upwards<IEndDragHandler>(p.PointerDrag)?.OnEndDrag(p);
        p.Dragging = false;
        p.PointerPress = null;
        p.PointerDrag = null;
        _clickTarget = null;
    }

    private void Keyboard(UiInputFrame input)
    {
        if (Focused is { } field && (!field.GameObject.ActiveInHierarchy || !field.Enabled)) Unfocus();
        if (Focused is { } focused)
        {
            for (var i = 0; i < input.Backspaces; i++) focused.Backspace();
            if (input.Typed.Length > 0) focused.Type(input.Typed);
            if (input.Submit) focused.Submit();
        }
        if (!input.Back) return;
        if (Focused is not null) Unfocus();
        else BackPressed?.Invoke();
    }

    /// <summary>Gives typed text to <paramref name="field"/>, ending the edit of the one focused before.</summary>
    internal void Focus(InputField field)
    {
        if (Focused == field) return;
        Unfocus();
        Focused = field;
    }

    /// <summary>Ends the current edit, if any.</summary>
    internal void Unfocus()
    {
        var field = Focused;
        Focused = null;
        field?.EndEdit();
    }
}
