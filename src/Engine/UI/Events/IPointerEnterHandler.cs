namespace Engine.UI.Events;

/// <summary>Told when the pointer comes over the object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}
