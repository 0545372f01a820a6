namespace Engine.UI.Events;

/// <summary>Told when a drag ends.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
