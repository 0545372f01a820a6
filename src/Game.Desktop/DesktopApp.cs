using System.Numerics;
using Game.Desktop.Text;
using Game.Desktop.Window;
using Raylib_cs;

namespace Game.Desktop;

/// <summary>Opens the window and runs frames until it closes or the asked-for frame count is reached.</summary>
internal static class DesktopApp
{
    public const string Title = "방치형 액션 RPG";

    public static int Run(DesktopOptions options)
    {
        options.ResolveDataDir();
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NanumGothic.ttf");
        if (!File.Exists(fontPath))
        {
            Console.Error.WriteLine($"The Korean font is missing: {fontPath}");
            return 1;
        }
        using var window = DesktopWindow.Open(Title);
        using var glyphs = GlyphCache.FromFile(fontPath);
        var frame = 0;
        while (!window.CloseRequested)
        {
            frame++;
            var last = options.Frames is { } n && frame >= n;
            window.BeginFrame();
            var v = window.View;
            Raylib.DrawRectangle(v.X, v.Y, v.Width, v.Height, new Color(30, 40, 60, 255));
            const string title = "전투 준비";
            glyphs.Request(title, 48);
            glyphs.Flush();
            glyphs.DrawLine(title, new Vector2(v.X + 40, v.Y + 100), 48, Color.White);
            if (!window.EndFrame(last ? options.Screenshot : null)) return 1;
            if (last) break;
        }
        return 0;
    }
}
