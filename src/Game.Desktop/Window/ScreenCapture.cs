using Raylib_cs;

namespace Game.Desktop.Window;

/// <summary>Writes the frame being drawn to a PNG file.</summary>
internal static class ScreenCapture
{
    /// <summary>
    /// Reads the back buffer before it is presented; the pending draw batch is flushed first, or the last
    /// few hundred quads would be missing from the picture.
    /// </summary>
    public static bool Write(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full))
            {
                Console.Error.WriteLine($"Could not write the screenshot to {full}");
                return false;
            }
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
