using Backend.Server;
using Game.Battle.Stage;

namespace Game.Tests.EndToEnd;

/// <summary>A data folder whose player finished the first start and reached the field, made once and copied for each test.</summary>
public sealed class PlayedFolder : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    public PlayedFolder()
    {
        using var world = new StartUpWorld(_folder, autoStart: true);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the unattended start-up", maxFrames: 3000);
    }

    /// <summary>A fresh copy of the folder.</summary>
    public string Copy()
    {
        var copy = StartUpWorld.NewFolder();
        foreach (var file in Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(_folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    /// <summary>The accounts of a folder's database, read by the operator's listing.</summary>
    public static IReadOnlyList<PlayerSummary> Players(string folder)
    {
        using var server = LocalServer.Open(new ServerSettings
        {
            DatabasePath = Path.Combine(folder, Backend.LocalBackend.DatabaseFileName),
            NewPlayerRowsPath = Path.Combine(StartUpWorld.RepositoryRoot, "data", "new-player-rows.json"),
        }, createIfMissing: false);
        return server.ListPlayers();
    }

    public static void Delete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }

    public void Dispose() => Delete(_folder);
}
