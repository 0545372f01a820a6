namespace Engine.UI.Events;

/// <summary>Told when a press starts on the object (or a child that has no handler of its own).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
