using System.Numerics;
using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill and a handle and set by pressing or dragging
/// along it. Read-only bars are sliders with <see cref="Selectable.Interactable"/> off.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Stretched from the start to the value (its anchors are set by the slider).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value (its anchors are set by the slider).</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Whether the value snaps to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>The lowest value; raising it above the value pulls the value up.</summary>
    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, true);
        }
    }

    /// <summary>The highest value; lowering it below the value pulls the value down.</summary>
    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, true);
        }
    }

    /// <summary>The value, kept between the minimum and the maximum (and whole when asked).</summary>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1 (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable()) FollowPointer(data);
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable()) FollowPointer(data);
    }

    private void FollowPointer(PointerEventData data)
    {
        var rect = UiTree.Rect(this).WorldRect;
        var point = UiSystem.ScreenToCanvas(data.Position, UiTree.CanvasOf(this)?.ScaleFactor ?? 1f);
        var t = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft
            ? (point.X - rect.X) / Math.Max(rect.Width, 1e-3f)
            : (point.Y - rect.Y) / Math.Max(rect.Height, 1e-3f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1 - t;
        NormalizedValue = t;
    }

    private void Set(float value, bool notify)
    {
        var (lo, hi) = _min <= _max ? (_min, _max) : (_max, _min);
        var v = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        if (FillRect is not null)
        {
            var (from, to) = reversed ? (1 - t, 1f) : (0f, t);
            FillRect.AnchorMin = horizontal ? new Vector2(from, 0) : new Vector2(0, from);
            FillRect.AnchorMax = horizontal ? new Vector2(to, 1) : new Vector2(1, to);
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.AnchoredPosition = Vector2.Zero;
        }
        if (HandleRect is not null)
        {
            var at = reversed ? 1 - t : t;
            HandleRect.AnchorMin = horizontal ? new Vector2(at, 0) : new Vector2(0, at);
            HandleRect.AnchorMax = horizontal ? new Vector2(at, 1) : new Vector2(1, at);
            HandleRect.AnchoredPosition = Vector2.Zero;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }
}
