using Game.Battle;
using Game.Data;
using Game.Growth;
using Game.Offers;

namespace Game.Tests.EndToEnd;

public sealed class ProgressSinksTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void Every_screen_the_battle_reports_progress_to_is_up_in_the_real_field()
    {
        using var world = new StartUpWorld(_folder, autoStart: true);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field stage", maxFrames: 2000);

        Assert.NotNull(BattlepassPopupUI.instance);
        Assert.NotNull(GuidequestManager.instance);
        Assert.NotNull(ArchiveGrowth.Get);
        Assert.NotNull(CollectManager.Get);
        Assert.NotNull(RewardManager.Get());
        Assert.IsType<PowerSaverUI>(world.Windows.FindWindow(BackendWIndows.PowerSave));

        var initializer = world.Ui.Find("RefillInitializer").GetComponent<RefillInitializer>()!;
        var (archive, collection) = (initializer.archNoti, initializer.collectNoti);
        Assert.NotNull(archive);
        Assert.NotNull(collection);
        world.RunUntil(() => archive.Checks > 0 && collection.IsStarted && initializer.details?.IsStarted == true,
            "the reset initialiser to start the achievement dots, the collection and the ability screen", maxFrames: 200);
    }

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
