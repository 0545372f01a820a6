using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Game.Desktop.Window;

/// <summary>
/// A copy of the last frame the engine drew. The engine skips drawing some frames (the power-saving screen draws
/// every third), and after a buffer swap the back buffer holds nothing worth showing, so a skipped frame shows
/// this copy again. The copy is taken from the finished back buffer, which keeps the window's multisampling.
/// </summary>
internal sealed partial class FrameKeeper : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int ColorBufferBit = 0x4000;

    private RenderTexture2D _copy;
    private bool _loaded;
    private Letterbox _view;
    private float _pixelsPerUnit = 1;

    /// <summary>Copies the back buffer as drawn so far; call outside scissor mode, which would clip the copy.</summary>
    public void Keep(Letterbox view)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        if (!_loaded || _copy.Texture.Width != width || _copy.Texture.Height != height)
        {
            if (_loaded) Raylib.UnloadRenderTexture(_copy);
            _copy = Raylib.LoadRenderTexture(width, height);
            _loaded = true;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, _copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        _view = view;
        _pixelsPerUnit = (float)width / Math.Max(1, Raylib.GetScreenWidth());
        Holds = true;
    }

    /// <summary>Whether the copy is of the last frame drawn.</summary>
    public bool Holds { get; private set; }

    /// <summary>Marks the copy as out of date: a later frame was drawn without being kept.</summary>
    public void Forget() => Holds = false;

    /// <summary>Draws the kept game view into <paramref name="view"/> (the window may have changed size since); nothing without a copy.</summary>
    public void Present(Letterbox view)
    {
        if (!Holds) return;
        var scale = _pixelsPerUnit;
        // Texture rows run bottom up, so the source is measured from the bottom and given a negative height.
        var source = new Rectangle(_view.X * scale, _copy.Texture.Height - (_view.Y + _view.Height) * scale,
            _view.Width * scale, -_view.Height * scale);
        Raylib.DrawTexturePro(_copy.Texture, source, new Rectangle(view.X, view.Y, view.Width, view.Height), Vector2.Zero, 0, Color.White);
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadRenderTexture(_copy);
    }

    // The binding declares this call without its arguments; the library's function takes the two rectangles and the buffer mask.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
