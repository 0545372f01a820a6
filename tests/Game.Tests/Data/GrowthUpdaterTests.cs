/*
 * Checks GrowthUpdater as a component in a running scene, where the host's Advance moves game time
 * and lets a delayed save fall due. Saves are counted through the scene, which must exist before
 * the updater is added and is disposed after each test.
 */
using Engine.Core;
using Game.Data;
using Game.StartUp.Connection;
using Game.Tests.StartUp.Connection;

namespace Game.Tests.Data;

public sealed class GrowthUpdaterTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();
    private readonly GrowthUpdater _updater = new GameObject("GrowthUpdater").AddComponent<GrowthUpdater>();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The text must match what the scene notes for a save; otherwise the count stays 0 and checks
    /// for no save would pass for nothing.
    /// </summary>
    private int Saves => _scene.Count("비동기저장실행");

    [Fact]
    public void Ten_changes_half_a_second_apart_make_one_save_a_second_and_a_half_after_the_last()
    {
        for (var i = 0; i < 10; i++)
        {
            _updater.OnValueChanged(false);
            _scene.Host.Advance(0.5);
        }
        Assert.Equal(0, Saves);

        // The loop ends 0.5 after the last change. Adding 0.9 makes 1.4, still short of 1.5;
        // another 0.2 makes 1.6 and the save runs.
        _scene.Host.Advance(0.9);
        Assert.Equal(0, Saves);
        _scene.Host.Advance(0.2);
        Assert.Equal(1, Saves);
        _scene.Host.Advance(5);
        Assert.Equal(1, Saves);
    }

    [Fact]
    public void An_instant_change_saves_at_once_and_drops_the_delayed_one()
    {
        _updater.OnValueChanged(false);
        _updater.OnValueChanged(true);
        Assert.Equal(1, Saves);

        _scene.Host.Advance(3);
        Assert.Equal(1, Saves);
        Assert.False(_updater.IsPending);
    }

    [Fact]
    public void A_delayed_save_waits_while_time_stands_still()
    {
        _updater.OnValueChanged(false);
        Time.TimeScale = 0;
        _scene.Host.Advance(5);
        Assert.Equal(0, Saves);

        // The scale is static, so it is set back to 1 here; the five seconds spent at 0 did not
        // count towards the delay.
        Time.TimeScale = 1;
        _scene.Host.Advance(1.6);
        Assert.Equal(1, Saves);
    }

    [Fact]
    public void With_saving_stopped_a_requested_save_does_nothing()
    {
        BackendManager.RaiseError();

        _updater.OnValueChanged(true);
        _updater.OnValueChanged(false);
        // Two seconds outlast the delay of 1.5, so the delayed request is shown to be stopped as
        // well as the instant one.
        _scene.Host.Advance(2);

        Assert.Equal(0, Saves);
    }
}
