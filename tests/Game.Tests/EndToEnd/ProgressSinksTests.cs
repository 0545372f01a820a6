/*
 * Starts the game unattended into the field and checks that the receivers of battle progress exist
 * there, then waits up to 200 frames for the reset initialiser to start its dependants.
 */
using Game.Battle.PowerSave;
using Game.Battle.Stage;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Guide;
using Game.Offers;
using Game.StartUp.Resets;
using Game.Windows;

namespace Game.Tests.EndToEnd;

public sealed class ProgressSinksTests : FreshInstallTest
{
    [Fact]
    public void Every_screen_the_battle_reports_progress_to_is_up_in_the_real_field()
    {
        using var world = AutoStartedIntoTheField();

        Assert.NotNull(BattlepassPopupUI.instance);
        Assert.NotNull(GuidequestManager.instance);
        Assert.NotNull(ArchiveGrowth.Get);
        Assert.NotNull(CollectManager.Get);
        Assert.NotNull(RewardManager.Get());
        Assert.IsType<PowerSaverUI>(world.Windows.FindWindow(BackendWIndows.PowerSave));

        var initializer = world.Ui.Find("RefillInitializer").GetComponent<RefillInitializer>()!;
        // Both are read once and checked for null before the wait, so its condition can use them
        // directly; details is read again on each poll and counts as not started while null.
        var (archive, collection) = (initializer.archNoti, initializer.collectNoti);
        Assert.NotNull(archive);
        Assert.NotNull(collection);
        world.RunUntil(() => archive.Checks > 0 && collection.IsStarted && initializer.details?.IsStarted == true,
            "the reset initialiser to start the achievement dots, the collection and the ability screen", maxFrames: 200);
    }
}
