using System.Text;
using Backend;

namespace Game.Platform;

/// <summary>Whole-file reads and writes of the local files; a failure is logged and reported, never thrown.</summary>
public static class SimpleDataLoader
{
    /// <summary>Whether the file exists.</summary>
    public static bool Exist(string path) => File.Exists(path);

    /// <summary>The whole file as text; null when it cannot be read (the reason is logged).</summary>
    public static string? LoadData(string path)
    {
        try
        {
            return File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log($"읽기 실패 {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the file with <paramref name="text"/> as UTF-8, written whole (see <see cref="AtomicFile"/>), so a
    /// failed write never leaves half a file. False on failure (logged).
    /// </summary>
    public static bool SaveData(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllText(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log($"쓰기 실패 {path}: {error.Message}");
            return false;
        }
    }

    private static void Log(string line) => DevLog.Write(line);
}
