using System.Numerics;
using Engine.Rendering;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;

namespace Game.Desktop.Rendering;

/// <summary>
/// The engine's drawing door in the window: each frame's draw list, in its order, inside the 9:16 game view.
/// The window's frame (begin, bars, end, screenshot) stays with <see cref="DesktopWindow"/>.
/// </summary>
internal sealed class RaylibRenderer(DesktopWindow window, GlyphCache glyphs, ProceduralTextures textures) : IRenderer
{
    private readonly ShapePainter _shapes = new(textures);
    private readonly UiPainter _ui = new(glyphs, textures);

    /// <summary>The game view's size: what the engine and its canvases lay out for.</summary>
    public Vector2 ScreenSize => new(window.View.Width, window.View.Height);

    public void Render(DrawList frame)
    {
        window.MarkDrawn();
        var view = window.View;
        Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, frame.Camera.Background.ToRaylib());
        _ui.Prepare(frame, view);
        var camera = frame.Camera;
        // Index loops: the lists come as interfaces, whose enumerators would be allocated every frame.
        var commands = frame.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            switch (command.Kind)
            {
                case DrawKind.Shape:
                    _shapes.Draw(frame.Shapes[command.Index], camera, view);
                    break;
                case DrawKind.UiImage:
                    _ui.DrawImage(frame.UiImages[command.Index]);
                    break;
                case DrawKind.Text:
                    _ui.DrawText(frame.Texts[command.Index]);
                    break;
            }
        }
        _ui.Finish();
    }
}
