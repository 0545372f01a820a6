/*
 * Runs the reset initialiser in a world with the components it starts, and looks at them twice.
 * After two frames the pass canvas is active but the scheduler is not yet initialised; once the
 * wait has run out, attendance, the scheduler, the archive check and the collection notice have
 * all started.
 */
using Engine.Core;
using Game.Community;
using Game.Data;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.StartUp.Connection;
using Game.StartUp.Resets;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Resets;

public sealed class RefillInitializerTests
{
    [Fact]
    public void After_its_wait_it_starts_attendance_the_scheduler_and_the_screens()
    {
        var host = TestWorld.Create().Build().Host;
        var backend = new GameObject("BackendManager").AddComponent<BackendManager>();
        new GameObject("StagePlanner").AddComponent<Game.Battle.Stage.StagePlanner>().LoadsStartScene = false;
        var backendHost = new FakeBackendHost();
        UDsL.Register(new UDsL(new FakeUserDataClient(), backendHost, backendHost));
        var refill = new GameObject("RefillManager").AddComponent<RefillManager>();
        refill.ServerTime = () => new DateTime(2024, 3, 6, 10, 0, 0);
        var pass = new GameObject("PassCanvas");
        // Starts inactive so that the assertion on ActiveSelf proves the initialiser switched it
        // on.
        pass.SetActive(false);
        var go = new GameObject("RefillInitializer");
        var archive = go.AddComponent<ArchiveNoti>();
        var collect = go.AddComponent<CollectNoti>();
        var initializer = go.AddComponent<RefillInitializer>();
        initializer.passCanvas = pass;
        initializer.archNoti = archive;
        initializer.collectNoti = collect;

        host.Step(2);
        Assert.True(pass.ActiveSelf);
        Assert.False(refill.isInit);

        // Adds 1.1 seconds to the two frames above, which is enough for the initialiser's wait to
        // end; a longer wait there needs a larger step here.
        host.Advance(1.1);

        Assert.True(backend.Attendance.isInit);
        Assert.True(refill.isInit);
        Assert.Equal(1, archive.Checks);
        Assert.True(collect.IsStarted);
    }
}
