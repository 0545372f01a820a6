namespace Game.StartUp;

/// <summary>
/// The run's hold on its app data folder: a lock file opened for this process alone for the whole run, so a second
/// game on the same folder is refused before it reads or writes anything, and the OS lets go when the process
/// ends however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the app data folder.</summary>
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the folder (created when missing) for this run.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static DataFolderLock Take(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException)
        {
            throw new DataFolderInUseException(Path.GetFullPath(dataFolder), error);
        }
    }

    /// <inheritdoc/>
    public void Dispose() => _file.Dispose();
}
