using System.Security.Cryptography;
using Game.FaultInjection;
using Game.StartUp;

namespace Game.Tests.EndToEnd;

/// <summary>A second game on a data folder another game holds: refused before it reads or writes anything there.</summary>
public sealed class OneGamePerFolderTests : IDisposable
{
    private const int FolderInUseExit = 3;
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_second_game_on_the_folder_says_so_exits_non_zero_and_leaves_every_file_as_it_was()
    {
        using (var first = new StartUpWorld(_folder, autoStart: true))
        {
            first.RunUntil(() => first.Step == 24 || first.ActiveScene > 1, "the first game to sign its player in");
            first.Frame();
            var before = Snapshot();

            using var second = HeadlessGame.Start(_folder, seed: 1, frames: 300);
            var exit = second.WaitForExit(TimeSpan.FromSeconds(60));

            Assert.Equal(FolderInUseExit, exit);
            Assert.Contains("이미 실행 중인 다른 게임", second.Errors);
            Assert.Equal(before, Snapshot());
        }
        // Once the first game is gone, the folder is free again.
        using var later = HeadlessGame.Start(_folder, seed: 1, frames: 300);
        Assert.Equal(0, later.WaitForExit(TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void The_folder_lock_is_held_until_disposed()
    {
        Directory.CreateDirectory(_folder);
        using (DataFolderLock.Take(_folder))
            Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder));
        using var again = DataFolderLock.Take(_folder);
    }

    // The lock file cannot be read while held; its time and length say whether it was written.
    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(_folder, path),
            path => $"{File.GetLastWriteTimeUtc(path).Ticks}:{new FileInfo(path).Length}:" +
                    (Path.GetFileName(path) == DataFolderLock.FileName ? "" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
