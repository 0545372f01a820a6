using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>A pressable area that raises <see cref="OnClick"/> when a press starts and ends on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on every click while interactable.</summary>
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable() || !GameObject.ActiveInHierarchy) return;
        OnClick.Invoke();
    }
}
