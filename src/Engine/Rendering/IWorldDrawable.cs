namespace Engine.Rendering;

/// <summary>A world-space thing the render system sorts and asks for its items (sprites, particle systems).</summary>
internal interface IWorldDrawable
{
    int SortingLayer { get; }

    int SortingOrder { get; }

    void AddTo(DrawList frame);
}
