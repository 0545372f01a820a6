using Game.FaultInjection;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The real game as a child process, killed inside a first start, right after a save began and in play, and
/// started again on the same folder each time; bench/Game.KillBench runs the same with 200 kills.
/// </summary>
public sealed class CrashRecoveryTests : IDisposable
{
    private readonly string _root = StartUpWorld.NewFolder();

    [Fact]
    public void Kills_in_a_first_start_in_a_save_and_in_play_keep_the_database_whole_the_player_and_every_committed_save()
    {
        var report = new KillRun(_root, seed: 1).Run(kills: 3, firstStartEvery: 3);

        Assert.True(report.AllKept, report.ToString());
        Assert.Equal((3, 1), (report.Kills, report.InFirstStart));
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
