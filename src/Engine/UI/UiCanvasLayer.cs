namespace Engine.UI;

/// <summary>A sorting-root canvas and its graphics in draw order (later entries on top); reused frame to frame.</summary>
internal sealed class UiCanvasLayer
{
    public Canvas Canvas { get; private set; } = null!;
    public int Discovery { get; private set; }
    public List<UiGraphicEntry> Graphics { get; } = new();

    public void Reset(Canvas canvas, int discovery)
    {
        Canvas = canvas;
        Discovery = discovery;
        Graphics.Clear();
    }
}
