using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>The on-screen frame meter: frames per second and the display's refresh rate.</summary>
public sealed class FPSCheck : Component
{
    /// <summary>Shows the refresh rate.</summary>
    public Text? refreshText { get; set; }

    /// <summary>Shows the frames per second.</summary>
    public Text? fpsText { get; set; }

    private int _width;
    private int _height;
    private int _shownFps = -1;

    /// <summary>Whole frames per second for a frame of <paramref name="seconds"/>; 0 for a frame without time.</summary>
    public static int FramesPerSecond(float seconds) => seconds > 0 ? (int)(1 / seconds) : 0;

    /// <inheritdoc/>
    protected override void Awake() => ReadResolution();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Screen.Width != _width || Screen.Height != _height) ReadResolution();
        // Formatted only when the figure changes: the meter must not cost the frames it measures.
        var fps = FramesPerSecond(Time.UnscaledDeltaTime);
        if (fps == _shownFps) return;
        _shownFps = fps;
        fpsText?.Value = fps.ToString(CultureInfo.InvariantCulture);
    }

    private void ReadResolution()
    {
        (_width, _height) = (Screen.Width, Screen.Height);
        refreshText?.Value = Display.Current.RefreshRate.ToString(CultureInfo.InvariantCulture);
    }
}
