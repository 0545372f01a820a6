using Engine.Core;
using Engine.Rendering;

namespace Game.Battle.UI.Components;

/// <summary>
/// Picks the 2D camera's asset pixels per unit by screen height, so the field is framed alike on small and large
/// phones; the camera's size follows, as a pixel-perfect camera's does.
/// </summary>
public sealed class PixelMultiplier : Component
{
    /// <summary>The screen height from which the larger density applies.</summary>
    public const int TallScreen = 1920;

    /// <summary>The camera set; the main camera when not set.</summary>
    public Camera? _ppc { get; set; }

    /// <summary>The asset pixels per unit in use.</summary>
    public int AssetsPixelsPerUnit { get; private set; }

    private int _width;
    private int _height;

    /// <summary>The asset pixels per unit for a screen <paramref name="height"/> pixels high.</summary>
    public static int PixelsPerUnitFor(int height) => height < TallScreen ? 250 : 350;

    /// <inheritdoc/>
    protected override void Awake() => Apply();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Screen.Width != _width || Screen.Height != _height) Apply();
    }

    private void Apply()
    {
        (_width, _height) = (Screen.Width, Screen.Height);
        AssetsPixelsPerUnit = PixelsPerUnitFor(_height);
        if ((_ppc ?? Camera.Main) is { } camera && _height > 0) camera.OrthographicSize = _height / (2f * AssetsPixelsPerUnit);
    }
}
