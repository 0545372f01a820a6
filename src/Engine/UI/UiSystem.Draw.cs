using Engine.Rendering;

namespace Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// Lays out every canvas and adds what they show to <paramref name="frame"/>, bottom canvas first, in screen
    /// pixels. The render system calls it once per drawn frame, after the world's items.
    /// </summary>
    public void AddTo(DrawList frame)
    {
        Walk();
        _draw.Output = frame;
        _draw.Measurer = Measurer;
        // Drawing changes no rectangle, so each is worked out once for the whole pass.
        RectTransform.BeginFrozenPass();
        try
        {
            Emit();
        }
        finally
        {
            RectTransform.EndFrozenPass();
        }
    }

    private void Emit()
    {
        foreach (var layer in _layers)
        {
            _draw.Scale = layer.Canvas.ScaleFactor;
            foreach (var entry in layer.Graphics)
            {
                // Rows scrolled out of a viewport cost nothing to draw.
                if (entry.Clip is { } mask && !mask.Overlaps(entry.Graphic.RectTransform.WorldRect)) continue;
                _draw.Alpha = entry.Alpha;
                _draw.Clip = entry.Clip is { } clip ? _draw.ToScreen(clip) : null;
                entry.Graphic.Emit(_draw);
            }
        }
    }
}
