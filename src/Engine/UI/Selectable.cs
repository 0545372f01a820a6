using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// The base of everything a player presses: it tracks hover and press, and tints its target graphic by state
/// (pressed darker, disabled faded). A selectable is interactable only when it and every canvas group above it say so.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _hovered;
    private bool _pressed;

    /// <summary>Whether the player can use it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state (usually the background image).</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint when nothing happens.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while the pointer is over it.</summary>
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Whether it takes input now: its own flag and every canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>The state shown now.</summary>
    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : _pressed ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable()) return;
        _pressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        _pressed = false;
        ApplyTint();
    }

    public void OnPointerEnter(PointerEventData data)
    {
        _hovered = true;
        ApplyTint();
    }

    public void OnPointerExit(PointerEventData data)
    {
        _hovered = false;
        ApplyTint();
    }

    protected override void Awake() => TargetGraphic ??= GameObject.GetComponent<Image>();

    protected override void LateUpdate() => ApplyTint();

    protected override void OnDisable()
    {
        _pressed = _hovered = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.StateTint = State switch
        {
            SelectionState.Pressed => PressedColor,
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
    }
}
