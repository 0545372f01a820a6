using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// The UI walk steps only into children that are switched on, kept between frames: every change to a canvas's
/// children (switched on or off, moved, made, destroyed) shows in the very next frame, in sibling order.
/// </summary>
public sealed class ActiveChildrenTests
{
    private readonly UiScene _ui = new();

    [Fact]
    public void Children_switched_moved_made_and_destroyed_show_in_the_next_frame()
    {
        var canvas = _ui.Canvas("canvas");
        var labels = new[] { "a", "b", "c" }.Select(name => UiFactory.Text(name, canvas.Transform, new(200, 80), name)).ToArray();
        Assert.Equal(["a", "b", "c"], Drawn());

        labels[1].GameObject.SetActive(false);
        Assert.Equal(["a", "c"], Drawn());

        labels[1].GameObject.SetActive(true);
        labels[0].Transform.SetAsLastSibling();
        Assert.Equal(["b", "c", "a"], Drawn());

        UiFactory.Text("d", canvas.Transform, new(200, 80), "d");
        EngineObject.Destroy(labels[2].GameObject);
        _ui.Host.Step();
        Assert.Equal(["b", "a", "d"], Drawn());

        var pool = _ui.Node("pool", canvas);
        pool.SetActive(false);
        labels[1].Transform.SetParent(pool.Transform, false);
        Assert.Equal(["a", "d"], Drawn());
    }

    private string[] Drawn() => [.. _ui.Draw().Texts.Select(t => t.Text)];
}
