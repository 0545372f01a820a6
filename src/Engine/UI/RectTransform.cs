using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>
/// A UI object's rectangle, placed relative to its parent's: anchors pick points of the parent's rectangle
/// (0 to 1 on each axis), the pivot is the point of this rectangle that the anchored position moves, and the
/// size delta is the size beyond what the anchors span. Canvas space has y upwards.
/// </summary>
public sealed partial class RectTransform : Component, IAnchoredPositionTarget, ISizeTarget
{
    [ThreadStatic] private static int _frozenPass;
    [ThreadStatic] private static int _passCounter;
    private int _pass;
    private (Vector2 Origin, Vector2 Scale, Vector2 Size) _resolved;

    /// <summary>A rectangle the UI walk reads its children from.</summary>
    public RectTransform() => UiRole = UiRole.Rect;

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetSizing(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => SetSizing(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>The point of this rectangle (0 to 1 on each axis) that sits at the anchored position.</summary>
    public Vector2 Pivot { get; set => SetPlacing(ref field, value); } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlacing(ref field, value); }

    /// <summary>Size beyond the span of the anchors (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta { get; set => SetSizing(ref field, value); } = new(100, 100);

    /// <summary>Whether the anchors span part of the parent, so the size follows the parent's.</summary>
    internal bool Stretches => AnchorMin.X != AnchorMax.X || AnchorMin.Y != AnchorMax.Y;

    /// <summary>The nearest UI parent, or null at a canvas root.</summary>
    public RectTransform? Parent => UiTree.ParentRect(this);

    /// <summary>Size of the rectangle in its own units.</summary>
    public Vector2 Size =>
        // Anchors that meet leave nothing to the parent's size, so the rectangles above need not be worked out.
        AnchorMin == AnchorMax ? SizeDelta : Resolve().Size;

    /// <summary>The rectangle in canvas space, with the scales of this object and its parents applied.</summary>
    public Rect WorldRect
    {
        get
        {
            var (origin, scale, size) = Resolve();
            var min = origin - scale * size * Pivot;
            return Rect.MinMax(min, min + scale * size);
        }
    }

    /// <summary>Sets anchors, pivot and offsets so the rectangle fills its parent, less the given margins.</summary>
    public RectTransform Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Anchors both corners at one point of the parent, with a fixed size and position.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Sets the size along the axes without moving the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (Parent?.Size ?? UiTree.CanvasSize(this)) * (AnchorMax - AnchorMin);

    /// <summary>
    /// Starts a stretch of frame in which no rectangle changes (drawing, hit testing): each rectangle is then
    /// worked out once and remembered, instead of once per question and per descendant.
    /// </summary>
    internal static void BeginFrozenPass() => _frozenPass = ++_passCounter;

    /// <summary>Ends the frozen stretch: rectangles are worked out afresh again.</summary>
    internal static void EndFrozenPass() => _frozenPass = 0;

    /// <summary>Where the pivot lands in canvas space, how large one local unit is there, and the size.</summary>
    private (Vector2 Origin, Vector2 Scale, Vector2 Size) Resolve()
    {
        if (_frozenPass != 0 && _pass == _frozenPass) return _resolved;
        var parent = Parent;
        var scale = UiTree.LocalScale(this);
        (Vector2 Origin, Vector2 Scale, Vector2 Size) result;
        if (parent is null)
        {
            // A root fills its canvas, whose lower-left corner is the canvas origin.
            var canvas = UiTree.CanvasSize(this);
            result = (canvas * Pivot, scale, SizeIn(canvas));
        }
        else
        {
            var (origin, parentScale, parentSize) = parent.Resolve();
            var parentMin = -parentSize * parent.Pivot;
            var anchorRef = parentMin + parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
            result = (origin + parentScale * (anchorRef + AnchoredPosition), parentScale * scale, SizeIn(parentSize));
        }
        if (_frozenPass != 0)
        {
            _pass = _frozenPass;
            _resolved = result;
        }
        return result;
    }

    private Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    // A value that sizes the rectangle: this object's layout and its stretching descendants', and the parent's.
    private void SetSizing(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        LayoutInvalidation.SizeChanged(Transform);
        LayoutInvalidation.ParentReads(Transform);
    }

    // A value that places the rectangle, which a parent's layout group sets (and sets back).
    private void SetPlacing(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        if (Transform.Parent is { } parent) LayoutInvalidation.MarkSelf(parent.GameObject);
    }

    /// <summary>A rectangle that comes or goes makes its object take part in the parent's layout, or stop.</summary>
    internal override void OnPresenceChanged()
    {
        LayoutInvalidation.SizeChanged(Transform);
        LayoutInvalidation.ParentReads(Transform);
    }

    /// <summary>Under another parent the rectangle may have another size.</summary>
    internal override void OnParentChanged() => LayoutInvalidation.SizeChanged(Transform);
}
