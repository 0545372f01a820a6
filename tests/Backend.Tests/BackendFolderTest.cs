using Microsoft.Data.Sqlite;

namespace Backend.Tests;

/// <summary>A test on its own fresh backend folder holding the small defaults file, removed afterwards.</summary>
public abstract class BackendFolderTest : IDisposable
{
    protected BackendFolderTest()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(DefaultsPath, TestBackend.Defaults);
    }

    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), "backend-tests", Guid.NewGuid().ToString("N"));

    protected string DefaultsPath => Path.Combine(Folder, "defaults.json");

    protected string DatabasePath => Path.Combine(Folder, LocalBackend.DatabaseFileName);

    public void Dispose()
    {
        // Pooled connections would keep the database file open past the test.
        SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
