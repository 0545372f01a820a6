using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>An orthographic 2D camera at its object's position. The main camera is the one tagged "MainCamera", else the first enabled.</summary>
public sealed class Camera : Component
{
    /// <summary>World units from the view's centre to its top edge.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What the screen is cleared to.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The current world's main camera, or null.</summary>
    public static Camera? Main => World.Current.Rendering.MainCamera;

    /// <summary>The view this camera gives on the current screen.</summary>
    public CameraView View
    {
        get
        {
            var p = Transform.Position;
            return new CameraView(new Vector2(p.X, p.Y), OrthographicSize, World.Rendering.ScreenSize, BackgroundColor);
        }
    }

    /// <summary>A screen point (pixels, bottom-left origin) in the world, at z 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var w = View.ScreenToWorld(screen);
        return new Vector3(w.X, w.Y, 0);
    }

    /// <summary>A world point on the screen, in pixels.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world) => View.WorldToScreen(new Vector2(world.X, world.Y));

    internal override bool ReceivesUpdates => false;

    /// <inheritdoc />
    protected override void OnEnable() => World.Rendering.Register(this);

    /// <inheritdoc />
    protected override void OnDisable() => World.Rendering.Unregister(this);
}
