/*
 * Checks what Instantiate copies, what it shares and when the result wakes. Inactive templates are
 * cloned and compared with their copies, while the prefab library builds its object from a
 * factory. The nested Unit holds references, values and collections to compare, and records its
 * own Awake calls.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public sealed class CloneTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void A_copy_points_at_its_own_parts_gets_its_own_state_and_shares_data()
    {
        var template = new GameObject("enemy");
        template.SetActive(false); // templates are kept switched off, so they never wake themselves
        var body = new GameObject("body", template.Transform);
        var unit = template.AddComponent<Unit>();
        unit.Body = body.Transform;
        unit.Parts = [body.Transform];
        unit.Speed = 3;
        unit.Kills.Add(5);
        unit.Data = new SharedData();

        // Passing a component copies its whole GameObject, children included, and returns the
        // matching component of the copy.
        var copy = EngineObject.Instantiate(unit, new Vector3(4, 1, 0), 0);

        Assert.NotSame(unit, copy);
        // References into the template's tree are redirected to the copy's own tree, both in a
        // field and inside an array.
        Assert.Same(copy.Transform.Find("body"), copy.Body);
        Assert.Same(copy.Body, copy.Parts[0]);
        Assert.Equal(3, copy.Speed);
        Assert.Equal([5], copy.Kills);
        Assert.NotSame(unit.Kills, copy.Kills);
        Assert.NotSame(unit.Cell, copy.Cell);
        Assert.Same(unit.Data, copy.Data);
        Assert.Equal(new Vector3(4, 1, 0), copy.Transform.Position);
        Assert.False(copy.GameObject.ActiveSelf);
        // The copy inherits the template's inactive state, so Awake waits until SetActive(true)
        // below.
        Assert.Equal(0, copy.Awakes);

        copy.GameObject.SetActive(true);
        Assert.Equal(1, copy.Awakes);
        Assert.Equal(0, unit.Awakes);
    }

    [Fact]
    public void A_template_from_the_library_wakes_only_when_its_whole_tree_is_built()
    {
        _host.World.Prefabs.Register("Spawner", () =>
        {
            var root = new GameObject("Spawner");
            var unit = root.AddComponent<Unit>();
            new GameObject("body", root.Transform);
            // Body is set only after AddComponent, so BodyFoundOnAwake can be true only if Awake
            // waited for the factory to get this far.
            unit.Body = root.Transform.Find("body");
            return root;
        });
        var made = _host.World.Prefabs.Instantiate("Spawner", new Vector3(1, 2, 0))!;
        Assert.True(made.GetComponent<Unit>()!.BodyFoundOnAwake);
        Assert.Null(_host.World.Prefabs.Instantiate("Missing"));
    }

    /// <summary>
    /// SharedData and Tally are both empty classes; they differ in how Unit holds them. The
    /// settable Data is shared with the copy, while the get-only Cell is a separate object in each.
    /// </summary>
    public sealed class SharedData;

    public sealed class Tally;

    [Fact]
    public void A_copied_animator_keeps_its_controller_and_starts_in_the_default_state()
    {
        var controller = new AnimatorController("c");
        controller.AddState("Birth", 1);
        controller.AddState("Idle", 1, loop: true);
        var template = new GameObject("t");
        template.SetActive(false);
        var animator = template.AddComponent<Animator>();
        animator.Controller = controller;

        var copy = EngineObject.Instantiate(animator);
        copy.GameObject.SetActive(true);
        // 30 frames at 60 a second are half of the one-second Birth clip, hence 0.5 below.
        _host.Step(30);

        Assert.Same(controller, copy.Controller);
        Assert.Equal("Birth", copy.GetCurrentState().Name);
        Assert.Equal(0.5f, copy.GetCurrentState().NormalizedTime, 3);
    }

    public sealed class Unit : Component
    {
        public Transform? Body;
        public Transform[] Parts = [];
        public float Speed { get; set; }
        public SharedData? Data { get; set; }
        public List<int> Kills { get; } = new();
        public Tally Cell { get; } = new();
        public int Awakes { get; private set; }
        public bool BodyFoundOnAwake { get; private set; }

        protected override void Awake()
        {
            Awakes++;
            // Captured once at wake time, so assigning Body later does not change the answer.
            BodyFoundOnAwake = Body is not null;
        }
    }
}
