using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Battle.UI.Components;

/// <summary>
/// Keeps the UI drag threshold at a physical length, so a tap on a dense screen is not taken for a drag.
/// </summary>
public sealed class DragThresholdChanger : Component
{
    /// <summary>Centimetres per inch.</summary>
    public const float inchToCm = 2.54f;

    /// <summary>The UI whose threshold is set; the world's when not set.</summary>
    public UiSystem? eventSystem { get; set; }

    /// <summary>The threshold in centimetres.</summary>
    public float dragThresholdCM { get; set; } = 0.5f;

    private int _width;
    private int _height;

    /// <summary>The threshold in pixels for a screen of <paramref name="dpi"/>.</summary>
    public static int ThresholdPixels(float centimetres, float dpi) => (int)(centimetres * dpi / inchToCm);

    /// <inheritdoc/>
    protected override void Start() => Apply();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Screen.Width != _width || Screen.Height != _height) Apply();
    }

    private void Apply()
    {
        (_width, _height) = (Screen.Width, Screen.Height);
        var ui = eventSystem ?? UiSystem.For(World);
        ui.DragThreshold = ThresholdPixels(dragThresholdCM, Display.Current.Dpi);
    }
}
