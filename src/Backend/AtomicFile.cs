using System.Text;

namespace Backend;

/// <summary>
/// Replaces a file whole: the text goes to a side file in the same folder, is flushed to the disk, and is then
/// renamed over the old file. A crash at any moment leaves either the old file or the new one, never a cut one.
/// </summary>
public static class AtomicFile
{
    /// <summary>The suffix of the side file a write goes through; a leftover one is from a write that never finished.</summary>
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes <paramref name="text"/> as UTF-8 over <paramref name="path"/>, creating its folder when needed.</summary>
    public static void WriteAllText(string path, string text)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + TempSuffix;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Utf8.GetBytes(text));
            // Without this the rename can reach the disk before the bytes do, and a power cut leaves an empty file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, full, overwrite: true);
    }
}
