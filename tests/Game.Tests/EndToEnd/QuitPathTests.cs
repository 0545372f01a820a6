using Game.Platform;
using Game.StartUp.Connection;
using Game.StartUp.Settings;

namespace Game.Tests.EndToEnd;

/// <summary>The way out of the real game: the quit panel's save, the host telling every component, then the run's end.</summary>
public sealed class QuitPathTests : FreshInstallTest
{
    [Fact]
    public void The_run_is_marked_quitting_once_the_components_heard_the_app_close_and_the_way_out_then_asks_for_nothing()
    {
        var world = AutoStartedIntoTheField();
        using (world)
        {
            world.RunUntil(() => world.Manager.Attendance.isInit, "the back key to be heard");
            world.QuitThroughPanel();
            // The components' last save on hearing that the app closes ran with every instance of the run.
            Assert.False(GameContext.Current.IsQuitting);
        }

        Assert.True(GameContext.Current.IsQuitting);
        Assert.Null(GameContext.Current.TryRegistered<BackendManager>());
        var refused = Assert.Throws<InvalidOperationException>(() => BackendManager.instance);
        Assert.Contains(nameof(BackendManager), refused.Message);
        bool? saved = null;
        var late = QuitAndSave.Run(QuitAndSave.PendingRequests, s => saved = s);
        while (late.MoveNext())
        {
        }
        Assert.False(saved);
    }
}
