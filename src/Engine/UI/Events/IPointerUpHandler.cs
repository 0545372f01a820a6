namespace Engine.UI.Events;

/// <summary>Told when the press that started on the object ends, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
