/*
 * Checks transform arithmetic through parents, reparenting, and the lookup of objects by name or
 * path. The tests build small hierarchies in the host's world and read the results straight away,
 * without stepping a frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public sealed class TransformTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Allows a small distance, because rotating and scaling floats rarely gives exact values.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Local (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2), then moved to (10, 2).
    /// Setting the world position runs this backwards: (8, 0) minus (10, 0) is (-2, 0), turned back
    /// (0, 2), and halved (0, 1).
    /// </summary>
    [Fact]
    public void A_child_follows_its_parents_position_rotation_and_scale()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);

        Near(new Vector3(10, 2, 0), child.Position);
        child.Position = new Vector3(8, 0, 0);
        Near(new Vector3(0, 1, 0), child.LocalPosition);
        Assert.Equal(90, child.Rotation);
        Assert.Equal(new Vector3(2, 2, 1), child.LossyScale);
    }

    /// <summary>
    /// Keeping the world placement leaves the child at (1, 1). Otherwise its local (1, 1) is added
    /// to the parent's (5, 5), giving (6, 6).
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_placement(bool worldPositionStays)
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(5, 5, 0);
        var child = new GameObject("c").Transform;
        child.Position = new Vector3(1, 1, 0);
        child.SetParent(parent, worldPositionStays);
        Near(worldPositionStays ? new Vector3(1, 1, 0) : new Vector3(6, 6, 0), child.Position);
    }

    [Fact]
    public void Objects_are_found_by_name_and_path_among_active_ones_only()
    {
        var root = new GameObject("Canvas");
        var panel = new GameObject("Panel", root.Transform);
        var button = new GameObject("Button", panel.Transform);
        Assert.Same(button, GameObject.Find("Canvas/Panel/Button"));
        Assert.Same(button.Transform, root.Transform.Find("Panel/Button"));
        Assert.Same(panel, GameObject.Find("Panel"));
        // Button is now inactive through its parent, so the global search skips it, while the
        // search from a transform still reaches it.
        panel.SetActive(false);
        Assert.Null(GameObject.Find("Button"));
        Assert.Same(button.Transform, root.Transform.Find("Panel/Button"));
    }

    [Fact]
    public void A_transform_cannot_go_under_its_own_child()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b", a).Transform;
        // Allowing this would close a loop, and a walk up the parents would never end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
