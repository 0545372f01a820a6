using Game.Platform;
using Game.Tests.Fixtures;

namespace Game.Tests.Data;

/// <summary>A fresh app data folder registered as the run's local-file folder; <see cref="Restart"/> starts a new run over it.</summary>
internal sealed class EnvironmentDataFolder : IDisposable
{
    public EnvironmentDataFolder()
    {
        Directory.CreateDirectory(Folder);
        Restart();
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));

    public FakeBackendHost Host { get; private set; } = new();

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Registers the folder and a fresh host in the run already begun.</summary>
    public void Reuse()
    {
        GameContext.Current.Register(new AppPaths(Folder));
        Host = new FakeBackendHost();
        GameContext.Current.Register<IBackendHost>(Host);
    }

    /// <summary>A new run over the same folder, as the next start of the app would be.</summary>
    public void Restart(bool secondProfile = false)
    {
        GameContext.Begin();
        GameContext.Current.Register(new AppPaths(Folder) { SecondServerProfile = secondProfile });
        Host = new FakeBackendHost();
        GameContext.Current.Register<IBackendHost>(Host);
    }

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless; the next run uses a new one.
        }
    }
}
