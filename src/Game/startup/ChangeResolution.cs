using Engine.Core;
using Engine.Rendering;
using Game.Platform;

namespace Game.StartUp;

/// <summary>
/// Renders the game at half the screen's width and height, full screen, to spare the device. Set once per run:
/// a scene that holds this component and is loaded again must not halve the size it already halved.
/// </summary>
public sealed class ChangeResolution : Component
{
    /// <inheritdoc/>
    protected override void Start()
    {
        if (RenderResolution.Current is not { Requested: null } resolution) return;
        resolution.Set(Screen.Width / 2, Screen.Height / 2, true);
    }
}
