/*
 * Checks when a component gets its lifecycle calls: waking, enabling, starting, frame calls,
 * disabling and destruction. Add builds an object whose CallLog writes into the shared _log, a
 * test then switches or destroys something, _host.Step runs frames, and the log is compared as an
 * ordered list. Several tests clear _log after their set-up, so that the comparison covers only
 * the calls under test.
 */
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public sealed class LifecycleTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    // Fixed steps far apart, so frame calls read plainly; the test of the whole order sets its own.
    public LifecycleTests() => _host.World.Time.FixedDeltaTime = 10;

    /// <summary>
    /// Switches the object off before adding the component, because an active object wakes its
    /// component at once and the Awake call would come before Log points to _log. With active false
    /// the component is left unwoken.
    /// </summary>
    private CallLog Add(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var c = go.AddComponent<CallLog>();
        c.Log = _log;
        go.SetActive(active);
        return c;
    }

    [Fact]
    public void A_component_is_woken_and_enabled_at_once_then_started_before_its_first_frame()
    {
        Add("a");
        Assert.Equal(["a.Awake", "a.OnEnable"], _log);
        _log.Clear();
        _host.World.Time.FixedDeltaTime = 1f / 60; // one fixed step per frame, so the order is plain
        _host.Step(2);
        Assert.Equal(
            ["a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate", "a.FixedUpdate", "a.Update", "a.LateUpdate"],
            _log);
    }

    [Fact]
    public void An_inactive_object_gets_no_calls_until_switched_on()
    {
        var c = Add("a", active: false);
        _host.Step(3);
        Assert.Empty(_log);
        c.GameObject.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], _log);
    }

    [Fact]
    public void A_disabled_component_is_woken_but_not_enabled_and_gets_no_frame_calls()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var c = go.AddComponent<CallLog>();
        c.Log = _log;
        c.Enabled = false;
        go.SetActive(true);
        _host.Step(2);
        Assert.Equal(["a.Awake"], _log);
        _log.Clear();
        c.Enabled = true;
        _host.Step(1);
        // Compares only the beginning, since further frame calls may follow a.Start within the
        // same step.
        Assert.StartsWith("a.OnEnable a.Start", string.Join(' ', _log));
    }

    [Fact]
    public void Switching_a_parent_off_disables_its_children_and_on_again_reenables_them_without_a_second_awake()
    {
        var parent = Add("p");
        Add("c", parent.Transform);
        _host.Step(1);
        _log.Clear();
        parent.GameObject.SetActive(false);
        Assert.Equal(["p.OnDisable", "c.OnDisable"], _log);
        _log.Clear();
        _host.Step(1);
        Assert.Empty(_log);
        parent.GameObject.SetActive(true);
        Assert.Equal(["p.OnEnable", "c.OnEnable"], _log);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_runs_disable_then_destroy_on_the_whole_tree()
    {
        var parent = Add("p");
        Add("c", parent.Transform);
        _host.Step(1);
        _log.Clear();
        // Only p carries the callback, yet c goes too because it hangs below p. Both still get
        // LateUpdate in that frame, and OnDisable runs through the whole tree before the first
        // OnDestroy.
        parent.OnCall = (self, call) =>
        {
            if (call == "Update") EngineObject.Destroy(self.GameObject);
        };
        _host.Step(1);
        Assert.Equal(["p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate",
            "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy"], _log);
        Assert.True(parent.GameObject.IsDestroyed);
        Assert.Null(GameObject.Find("c"));
    }

    [Fact]
    public void An_object_made_during_update_starts_in_the_next_frame()
    {
        var maker = Add("maker");
        _host.Step(1);
        maker.OnCall = (_, call) =>
        {
            // The Find guard keeps this to one new object: maker.Update runs again in the second
            // frame and would otherwise add another.
            if (call == "Update" && GameObject.Find("late") is null) Add("late");
        };
        _log.Clear();
        _host.Step(2);
        Assert.Equal(["maker.Update", "late.Awake", "late.OnEnable", "maker.LateUpdate",
            "late.Start", "maker.Update", "late.Update", "maker.LateUpdate", "late.LateUpdate"], _log);
    }

    /// <summary>
    /// In the first three cases the two subscriptions go in one stop. In the last, disabling
    /// releases those two, and a third one, kept while the component is already disabled, waits for
    /// the destroy: 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate parent")]
    [InlineData("destroy")]
    [InlineData("destroy while disabled")]
    public void Kept_subscriptions_are_released_once_when_the_component_stops(string how)
    {
        var parent = new GameObject("parent");
        var c = Add("a", parent.Transform);
        var released = 0;
        c.KeepSubscription(new Release(() => released++));
        c.KeepSubscription(new Release(() => released++));
        switch (how)
        {
            case "disable": c.Enabled = false; break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(parent); break;
            case "destroy while disabled":
                c.Enabled = false;
                c.KeepSubscription(new Release(() => released++));
                EngineObject.Destroy(c);
                break;
        }
        // A destroy takes effect at the end of a frame, so the counts can be read only after a
        // step. The extra frame gives a repeated release the chance to show.
        _host.Step(2);
        Assert.Equal(how == "destroy while disabled" ? 3 : 2, released);
        Assert.Equal(0, c.KeptSubscriptionCount);
    }

    /// <summary>
    /// Calls back on each Dispose with no guard against repeats, so a double release raises the
    /// count.
    /// </summary>
    private sealed class Release(Action onDispose) : IDisposable
    {
        public void Dispose() => onDispose();
    }
}
