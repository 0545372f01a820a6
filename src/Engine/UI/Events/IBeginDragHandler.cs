namespace Engine.UI.Events;

/// <summary>Told once when a press on the object moves past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
