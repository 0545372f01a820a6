namespace Engine.Rendering;

/// <summary>Something that adds items to each frame after the world's sprites and particles (the UI canvases).</summary>
public interface IDrawSource
{
    /// <summary>Sources add their items in rising order of this number.</summary>
    int DrawOrder { get; }

    /// <summary>Appends this frame's items.</summary>
    void AddTo(DrawList frame);
}
