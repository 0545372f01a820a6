namespace Engine.UI.Events;

/// <summary>Told every frame the pointer moves during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
