/*
 * Checks how a run of the game is tied to the world and the thread it belongs to, and what its
 * lookups do when nothing is there. A test first begins a run and then builds a headless host,
 * whose world takes that run over; static accessors afterwards find their objects through the
 * current run. The order matters, since a host built without a begun run gets a different one. The
 * remaining tests cover registration: a missing entry throws with the type's name, while the Try
 * lookups return null.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.StartUp.Analytics;
using Game.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Platform;

public sealed class GameContextTests
{
    [Fact]
    public void Each_world_keeps_its_own_run_and_a_run_begun_before_the_host_is_taken_over_by_its_world()
    {
        var begun = GameContext.Begin();
        var first = new HeadlessHost();
        Assert.Same(begun, GameContext.Current);
        var firstLevels = GameContext.Current.Get<LevelGrowth>();

        // No Begin precedes this host, so it gets a run of its own, and building it also makes its
        // world the current one.
        var second = new HeadlessHost();
        Assert.NotSame(begun, GameContext.Current);
        Assert.NotSame(firstLevels, GameContext.Current.Get<LevelGrowth>());

        first.World.MakeCurrent();
        Assert.Same(firstLevels, GameContext.Current.Get<LevelGrowth>());
        second.World.MakeCurrent();
        Assert.NotSame(firstLevels, GameContext.Current.Get<LevelGrowth>());
    }

    [Fact]
    public void A_thread_without_a_world_or_a_begun_run_is_refused_instead_of_handed_an_empty_run()
    {
        GameContext.Begin();
        _ = new HeadlessHost();

        Exception? error = null;
        // The exception is caught on the worker itself, as one that escapes a thread ends the
        // process. Join then makes the result ready to read.
        var worker = new Thread(() => error = Record.Exception(() => GameContext.Current));
        worker.Start();
        worker.Join();

        Assert.IsType<InvalidOperationException>(error);
    }

    [Fact]
    public void Tallies_of_runs_on_parallel_threads_stay_apart()
    {
        var counted = new ulong[4];
        // Each thread gets its own n and writes only its own slot. With n = 2 it adds 3 a thousand
        // times and must read 3000; a tally shared between threads would mix the sums.
        var runs = Enumerable.Range(0, 4).Select(n => new Thread(() =>
        {
            GameContext.Begin();
            _ = new HeadlessHost();
            PowerSaverUI.isOn = true;
            for (var i = 0; i < 1000; i++) PowerSaverUI.AddKillCount(n + 1);
            counted[n] = PowerSaverUI.killCount;
        })).ToList();
        runs.ForEach(t => t.Start());
        runs.ForEach(t => t.Join());

        Assert.Equal([1000UL, 2000UL, 3000UL, 4000UL], counted);
    }

    [Fact]
    public void A_lookup_of_what_was_never_registered_fails_naming_the_type_and_quitting_hands_out_nothing()
    {
        var run = GameContext.Begin();
        _ = new HeadlessHost();

        var missing = Assert.Throws<InvalidOperationException>(() => MainThreadQueue.wkr);
        Assert.Contains(nameof(MainThreadQueue), missing.Message);

        run.Quit();
        // After Quit the Try lookup answers null, while the static accessor for the same type
        // throws.
        Assert.Null(run.TryGet<LevelGrowth>());
        Assert.Throws<InvalidOperationException>(() => LevelGrowth.Get);
    }

    /// <summary>
    /// The lookups are kept as delegates so that they run inside the test, after its run has begun.
    /// Each name must equal the one in the exception, because the whole message is compared.
    /// </summary>
    public static TheoryData<string, Func<object>> Accessors => new()
    {
        { nameof(BackendManager), () => BackendManager.instance },
        { nameof(StagePlanner), () => StagePlanner.Get() },
        { nameof(ActiveSkillManager), () => ActiveSkillManager.Get },
        { nameof(BossHealthUI), () => BossHealthUI.Get },
        { nameof(Funnel), () => Funnel.instance },
        { nameof(BackendUIManager), () => BackendUIManager.Current },
        { nameof(UDsL), () => UDsL.Current },
        { nameof(IPlayerDataRecorder), () => IPlayerDataRecorder.Current },
        { nameof(AppPaths), () => AppPaths.Current },
    };

    [Theory]
    [MemberData(nameof(Accessors))]
    public void An_accessor_of_something_never_registered_fails_naming_the_type_instead_of_handing_out_nothing(string type, Func<object> lookup)
    {
        GameContext.Begin();
        _ = new HeadlessHost();

        var missing = Assert.Throws<InvalidOperationException>(lookup);

        Assert.Equal($"No {type} is registered in this run.", missing.Message);
    }

    [Fact]
    public void A_component_is_gone_from_the_call_that_destroys_it_and_only_its_own_unregistering_takes_it_away()
    {
        var run = GameContext.Begin();
        var host = new HeadlessHost();
        var first = new GameObject("First").AddComponent<MainThreadQueue>();
        var second = new GameObject("Second").AddComponent<MainThreadQueue>();
        // A second component of the same type takes the registration over from the first.
        Assert.Same(second, MainThreadQueue.wkr);

        // The first is no longer the registered one, so unregistering it returns false and leaves
        // the second in place.
        Assert.False(run.Unregister(first));
        Assert.Same(second, MainThreadQueue.wkr);

        EngineObject.Destroy(second);
        // Checked before any step: the registration ends within Destroy, not at the end of the
        // frame. The check after the step shows that it does not come back.
        Assert.Null(run.TryRegistered<MainThreadQueue>());
        Assert.Throws<InvalidOperationException>(() => MainThreadQueue.wkr);
        host.Step();
        Assert.Null(run.TryRegistered<MainThreadQueue>());
    }
}
