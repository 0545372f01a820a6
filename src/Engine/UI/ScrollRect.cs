using System.Numerics;
using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A scroll view: dragging (or the wheel) moves <see cref="Content"/> inside <see cref="Viewport"/>, never
/// past its ends. Buttons inside still click; a press that turns into a drag scrolls instead.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The rectangle that moves; usually carries a layout group and a content size fitter.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window (with a <see cref="RectMask"/>); the scroll view's own rectangle when null.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether it scrolls sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether it scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Whether the content keeps gliding after a flick, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Speed of the glide after a flick, canvas units per second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Whether a drag is moving the content now.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Vertical position: 1 shows the top of the content, 0 the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            var (content, view) = Rects();
            var range = content.Height - view.Height;
            return range <= 0 ? 1f : 1f - (view.YMax - content.YMax) / -range;
        }
        set => MoveTo(value, vertical: true);
    }

    /// <summary>Horizontal position: 0 shows the left of the content, 1 the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            var (content, view) = Rects();
            var range = content.Width - view.Width;
            return range <= 0 ? 0f : (view.X - content.X) / range;
        }
        set => MoveTo(value, vertical: false);
    }

    public void OnBeginDrag(PointerEventData data)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData data)
    {
        var delta = data.Delta / (UiTree.CanvasOf(this)?.ScaleFactor ?? 1f);
        MoveBy(delta);
        // The glide speed follows the last few frames of the drag, smoothed so one jittery frame does not fling it.
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0) Velocity = Vector2.Lerp(Velocity, delta / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData data)
    {
        IsDragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (IsDragging || Velocity == Vector2.Zero || Content is null) return;
        // Unscaled time: lists keep gliding while the game is paused.
        var dt = Time.UnscaledDeltaTime;
        var before = Content.AnchoredPosition;
        MoveBy(Velocity * dt);
        Velocity *= MathF.Pow(DecelerationRate, dt);
        // Hitting an end, or slowing to a crawl, stops the glide.
        if (Content.AnchoredPosition == before || Velocity.LengthSquared() < 1f) Velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData data, float amount) =>
        MoveBy(Vertical ? new Vector2(0, -amount * ScrollSensitivity) : new Vector2(amount * ScrollSensitivity, 0));

    /// <summary>Moves the content by <paramref name="delta"/> canvas units on the enabled axes, then keeps it in bounds.</summary>
    public void MoveBy(Vector2 delta)
    {
        if (Content is null) return;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition += delta;
        Clamp();
        if (Content.AnchoredPosition != before)
            OnValueChanged.Invoke(new Vector2(HorizontalNormalizedPosition, VerticalNormalizedPosition));
    }

    private void MoveTo(float normalized, bool vertical)
    {
        if (Content is null) return;
        var (content, view) = Rects();
        normalized = Math.Clamp(normalized, 0f, 1f);
        var delta = vertical
            ? new Vector2(0, view.YMax + (1 - normalized) * Math.Max(0, content.Height - view.Height) - content.YMax)
            : new Vector2(view.X - normalized * Math.Max(0, content.Width - view.Width) - content.X, 0);
        Content.AnchoredPosition += delta;
        Clamp();
    }

    private void Clamp()
    {
        var (content, view) = Rects();
        var fix = Vector2.Zero;
        // Content smaller than the view sticks to the top-left; larger content may not leave a gap at either end.
        if (content.Height <= view.Height) fix.Y = view.YMax - content.YMax;
        else if (content.YMax < view.YMax) fix.Y = view.YMax - content.YMax;
        else if (content.Y > view.Y) fix.Y = view.Y - content.Y;
        if (content.Width <= view.Width) fix.X = view.X - content.X;
        else if (content.X > view.X) fix.X = view.X - content.X;
        else if (content.XMax < view.XMax) fix.X = view.XMax - content.XMax;
        Content!.AnchoredPosition += fix;
    }

    private (Rect Content, Rect View) Rects() =>
        (Content?.WorldRect ?? default, (Viewport ?? UiTree.Rect(this)).WorldRect);
}
