namespace Game.Platform;

/// <summary>
/// Where the game's local files live: the user's local application data folder, or the folder given with
/// <c>--data DIR</c> (tests and second profiles). Files are named by the game, never by outside input.
/// </summary>
public sealed class AppPaths
{
    /// <summary>The prefix of per-server-profile files when the second server profile is selected.</summary>
    public const string SecondProfilePrefix = "Zidadid";

    /// <summary>Paths under <paramref name="dataFolder"/>.</summary>
    public AppPaths(string dataFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        DataFolder = Path.GetFullPath(dataFolder);
    }

    /// <summary>The folder of every local file.</summary>
    public string DataFolder { get; }

    /// <summary>Whether the second server profile is selected, which gives per-profile files their prefix.</summary>
    public bool SecondServerProfile { get; set; }

    /// <summary>The paths of the running game, which the boot (or a test) registers.</summary>
    /// <exception cref="InvalidOperationException">None are registered.</exception>
    public static AppPaths Current => GameContext.Current.Registered<AppPaths>();

    /// <summary>The <c>--data</c> folder when given, else the local application data folder of the game.</summary>
    public static AppPaths Resolve(string? dataOverride) =>
        new(string.IsNullOrWhiteSpace(dataOverride) ? Backend.LocalBackend.DefaultDataFolder : dataOverride);

    /// <summary>The path of a file shared by both server profiles.</summary>
    /// <exception cref="ArgumentException"><paramref name="fileName"/> is not a bare file name.</exception>
    public string Shared(string fileName) => Path.Combine(DataFolder, CheckName(fileName));

    /// <summary>The path of a file kept apart per server profile.</summary>
    public string PerProfile(string fileName) =>
        Path.Combine(DataFolder, (SecondServerProfile ? SecondProfilePrefix : "") + CheckName(fileName));

    private static string CheckName(string fileName) =>
        fileName.Length > 0 && fileName == Path.GetFileName(fileName) && fileName.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
            ? fileName
            : throw new ArgumentException($"\"{fileName}\" is not a bare file name", nameof(fileName));
}
