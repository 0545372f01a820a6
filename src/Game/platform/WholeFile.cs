using System.Text;

namespace Game.Platform;

/// <summary>
/// Writes a local file whole or not at all: the text goes to a side file, reaches the disk, and is then renamed
/// over the old file, so a crash or a full disk leaves either the old file or the new one, never half of one.
/// </summary>
public static class WholeFile
{
    /// <summary>The side file's suffix; a leftover one is what a crash before the rename left, and is written over next time.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Replaces <paramref name="path"/> with <paramref name="text"/> as UTF-8 without a byte order mark.</summary>
    /// <exception cref="IOException">The file could not be written; the old one is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void WriteAllText(string path, string text)
    {
        var temp = path + TemporarySuffix;
        var bytes = new UTF8Encoding(false).GetBytes(text);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            // Without this the rename can reach the disk before the data does, and a power cut leaves an empty file.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
