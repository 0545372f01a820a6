/*
 * Checks which colliders report trigger calls to each other, when they do, and what the overlap
 * queries find. Circle builds objects whose TriggerLog components write into the shared _log; a
 * test then moves, switches or reparents them and steps the host. One frame holds one physics
 * step, so a log cleared between steps shows the calls of single steps. The crowd tests compare
 * many pairs at once, against a brute-force list or a second run.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class TriggerTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    public TriggerTests() => _host.World.Time.FixedDeltaTime = 1f / 60; // one physics step per frame

    /// <summary>
    /// Adds a collider and a listener, and a body only on request, since a pair in which neither
    /// side has one does not meet. The body is kinematic but still moves by its Velocity.
    /// </summary>
    private CircleCollider2D Circle(string name, Vector2 at, bool trigger = false, bool body = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<TriggerLog>().Log = _log;
        if (body) go.AddComponent<Rigidbody2D>().IsKinematic = true;
        var c = go.AddComponent<CircleCollider2D>();
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>
    /// The body moves before contacts are checked. The hero is at -1 after the first step (enter),
    /// at 0 and 1 after the next two (stay), and at 2 after the fourth (exit). At distance 1 the
    /// default circles still count as touching.
    /// </summary>
    [Fact]
    public void A_body_moving_through_a_trigger_enters_stays_and_exits_on_both_objects()
    {
        Circle("zone", Vector2.Zero, trigger: true);
        var mover = Circle("hero", new Vector2(-2, 0), body: true);
        mover.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(60, 0); // one unit per step

        _host.Step(1);
        Assert.Equal(["zone enter hero", "hero enter zone"], _log);
        _log.Clear();
        _host.Step(1);
        Assert.Equal(["zone stay hero", "hero stay zone"], _log);
        _log.Clear();
        _host.Step(2);
        Assert.Equal(["zone stay hero", "hero stay zone", "zone exit hero", "hero exit zone"], _log);
    }

    /// <summary>
    /// All three pairs overlap, being 0.2 apart, so distance cannot explain the silence. Ignoring
    /// the layers also gives a its body, which leaves the layer rule as the only reason in that
    /// case.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "both solid")]
    [InlineData(true, false, false, "neither has a body")]
    [InlineData(true, true, false, "their layers ignore each other")]
    public void Colliders_that_may_not_meet_never_report(bool trigger, bool ignoreLayers, bool body, string why)
    {
        if (ignoreLayers) _host.World.Physics.IgnoreLayerCollision(3, 4);
        Circle("a", Vector2.Zero, trigger: trigger, layer: 3, body: body || ignoreLayers);
        Circle("b", new Vector2(0.2f, 0), layer: 4);
        _host.Step(3);
        Assert.True(_log.Count == 0, why);
    }

    /// <summary>
    /// With just the collider off, the hero's TriggerLog still runs and hears the exit. With the
    /// whole object off, its listener is off too and only the zone reports.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "zone exit hero", "hero exit zone" })]
    [InlineData(true, new[] { "zone exit hero" })]
    public void Switching_off_inside_a_trigger_reports_an_exit_to_whoever_still_runs(bool wholeObject, string[] expected)
    {
        Circle("zone", Vector2.Zero, trigger: true);
        var hero = Circle("hero", Vector2.Zero, body: true);
        _host.Step(1);
        _log.Clear();
        if (wholeObject) hero.GameObject.SetActive(false);
        else hero.Enabled = false;
        _host.Step(1);
        Assert.Equal(expected, _log);
    }

    [Fact]
    public void A_listener_added_to_an_object_inside_a_trigger_hears_from_the_next_step_and_a_destroyed_one_no_more()
    {
        // Silences the zone's own listener, so that the log holds the hero's calls alone.
        Circle("zone", Vector2.Zero, trigger: true).GetComponent<TriggerLog>()!.Enabled = false;
        var hero = new GameObject("hero");
        hero.AddComponent<Rigidbody2D>().IsKinematic = true;
        hero.AddComponent<CircleCollider2D>();
        _host.Step(2);
        Assert.Empty(_log);

        var listener = hero.AddComponent<TriggerLog>();
        listener.Log = _log;
        _host.Step(1);
        // The pair has been in contact since before the listener came, so its first call is a stay
        // and not an enter.
        Assert.Equal(["hero stay zone"], _log);

        EngineObject.Destroy(listener);
        _host.Step(1);
        // The destroy takes effect at the end of the frame, so the listener may still have logged
        // in the step just run. Clearing here leaves only later calls to be checked.
        _log.Clear();
        _host.Step(2);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_body_that_is_not_simulated_meets_nothing_and_answers_no_query()
    {
        Circle("zone", Vector2.Zero, trigger: true);
        var hero = Circle("hero", Vector2.Zero, body: true);
        hero.GetComponent<Rigidbody2D>()!.Simulated = false;
        _host.Step(2);
        Assert.Empty(_log);
        // Both circles cover this point, but the hero's body is not simulated, so only the zone
        // can answer.
        Assert.Equal("zone", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
    }

    [Fact]
    public void Overlap_queries_find_colliders_by_distance_and_layer()
    {
        Circle("near", new Vector2(1, 0), layer: 1);
        Circle("far", new Vector2(5, 0), layer: 1);
        Circle("other layer", new Vector2(1, 0.2f), layer: 2);

        Assert.Equal(["near", "other layer"], Physics2D.OverlapCircleAll(Vector2.Zero, 1).Select(c => c.Name));
        // The last argument is a bit mask of layers: 1 << 1 lets through layer 1 only and drops
        // the equally close circle on layer 2.
        Assert.Equal(["near"], Physics2D.OverlapCircleAll(Vector2.Zero, 1, 1 << 1).Select(c => c.Name));
        Assert.Equal("far", Physics2D.OverlapPoint(new Vector2(5.4f, 0))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3, 0)));
    }

    /// <summary>
    /// Neither the zone nor the part has a body at first, so they overlap in silence. The body on
    /// the parent counts for the part below it, and taking the part out ends the contact although
    /// nothing has moved apart.
    /// </summary>
    [Fact]
    public void A_collider_moves_with_a_body_added_above_it_later_and_with_none_once_moved_away()
    {
        Circle("zone", Vector2.Zero, trigger: true);
        var parent = new GameObject("unit");
        var part = Circle("part", Vector2.Zero);
        part.Transform.SetParent(parent.Transform);
        _host.Step(1);
        Assert.Empty(_log);

        parent.AddComponent<Rigidbody2D>().IsKinematic = true;
        _host.Step(1);
        Assert.Equal(["zone enter part", "part enter zone"], _log);

        _log.Clear();
        part.Transform.SetParent(null);
        _host.Step(1);
        Assert.Equal(["zone exit part", "part exit zone"], _log);
    }

    [Fact]
    public void In_a_mixed_crowd_each_trigger_meets_every_collider_it_touches_and_solids_never_meet_each_other()
    {
        var colliders = new List<CircleCollider2D>();
        for (var i = 0; i < 60; i++)
        {
            // Ten columns and six rows, 0.45 apart. With a radius of 0.3 circles touch up to 0.6,
            // so direct neighbours meet and diagonal ones, about 0.64 apart, do not; neither
            // distance is near the limit, where rounding could decide.
            var c = Circle($"u{i}", new Vector2(i % 10 * 0.45f, i / 10 * 0.45f), trigger: i % 4 == 0, body: i % 3 != 0);
            c.Radius = 0.3f;
            colliders.Add(c);
        }
        _host.Step(1);
        var expected = new List<string>();
        foreach (var a in colliders)
        foreach (var b in colliders)
        {
            // Skips a circle with itself, two solids, and pairs without a body. For example u0
            // (trigger) and u1 (with a body) meet, but u1 and u2 are both solid. Going through
            // ordered pairs yields the call on both sides.
            if (a == b || !a.IsTrigger && !b.IsTrigger || a.AttachedRigidbody is null && b.AttachedRigidbody is null) continue;
            if (Vector2.Distance(a.WorldCenter, b.WorldCenter) <= a.Radius + b.Radius) expected.Add($"{a.Name} enter {b.Name}");
        }
        // Sorts both lists, because this test is about which calls come and not about their order.
        Assert.Equal(expected.Order(), _log.Order());
    }

    [Fact]
    public void A_crowd_of_moving_triggers_reports_the_same_calls_on_every_run()
    {
        // Compares the calls in sequence, so a changed order between runs fails as well as a
        // missing call.
        Assert.Equal(RunCrowd(), RunCrowd());
    }

    /// <summary>
    /// Makes its own host and log, so both runs begin from the same state. The circles start 0.7
    /// apart and overlap their neighbours, then drift with speeds from -1 to 1 across and -2 to 2
    /// up, which makes and breaks contacts during the 30 steps.
    /// </summary>
    private static List<string> RunCrowd()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            var go = new GameObject($"u{i}");
            go.Transform.Position = new Vector3(i % 8 * 0.7f, i / 8 * 0.7f, 0);
            go.AddComponent<TriggerLog>().Log = log;
            go.AddComponent<Rigidbody2D>().Velocity = new Vector2(i % 3 - 1, i % 5 - 2);
            go.AddComponent<CircleCollider2D>().IsTrigger = true;
        }
        host.Step(30);
        return log;
    }
}
