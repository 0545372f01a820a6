namespace Engine.UI.Events;

/// <summary>Told of the mouse wheel over the object: positive moves content up.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data, float amount);
}
