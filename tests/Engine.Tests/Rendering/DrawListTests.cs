/*
 * Checks what reaches the screen from sprites and particles, how world items are ordered, and how
 * the camera maps points to pixels. A test sets up components, steps the host, and reads the
 * shapes of _host.Screen.LastFrame in drawing order. Colours serve as marks that tell the sprites
 * apart there. Changes to a component show only after another step, as the list belongs to the
 * last drawn frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Particles;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class DrawListTests
{
    private readonly HeadlessHost _host = new();

    private static SpriteRenderer Sprite(string name, int layer, int order, Color color)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        // The full name is needed because Sprite alone means this method inside the class.
        r.Sprite = Engine.Rendering.Sprite.Of(ShapeKind.Circle, Vector2.One, color);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Layer 0 comes first: the two sprites of order 0 in the order they were made, then green with
    /// order 5. Red is last through its layer, although its order is 0.
    /// </summary>
    [Fact]
    public void World_items_are_drawn_by_layer_then_order_then_the_order_they_came_in()
    {
        var red = new Color(1, 0, 0);
        var green = new Color(0, 1, 0);
        var blue = new Color(0, 0, 1);
        Sprite("top", 1, 0, red);
        Sprite("under", 0, 5, green);
        Sprite("bottom", 0, 0, blue);
        Sprite("bottom too", 0, 0, Color.White);
        _host.Step(1);
        Assert.Equal([blue, Color.White, green, red], _host.Screen.LastFrame.Shapes.Select(s => s.Color));
    }

    [Fact]
    public void The_draw_order_is_sorted_again_only_when_a_layer_or_order_changes_or_a_sprite_comes_in()
    {
        var red = new Color(1, 0, 0);
        var green = new Color(0, 1, 0);
        var blue = new Color(0, 0, 1);
        var a = Sprite("a", 0, 0, red);
        var b = Sprite("b", 0, 1, green);
        var c = Sprite("c", 0, 2, blue);
        _host.Step(1);
        var rendering = _host.World.Rendering;
        // Taken after the first frame, so the sort that placed the three new sprites is not
        // counted below.
        var sorts = rendering.Sorts;

        // Moving, tinting, setting an equal order and taking a sprite out keep the order as it is.
        a.Transform.Position = new Vector3(3, 1, 0);
        a.Color = new Color(1, 0, 0, 0.5f);
        b.SortingOrder = 1;
        c.GameObject.SetActive(false);
        _host.Step(2);
        Assert.Equal(sorts, rendering.Sorts);
        Assert.Equal([red with { A = 0.5f }, green], _host.Screen.LastFrame.Shapes.Select(s => s.Color));

        // Moves a behind b, whose order is 1, and so costs one sort in the next frame.
        a.SortingOrder = 5;
        _host.Step(1);
        Assert.Equal(sorts + 1, rendering.Sorts);
        Assert.Equal([green, red with { A = 0.5f }], _host.Screen.LastFrame.Shapes.Select(s => s.Color));

        // Two changes before one frame cost a single sort. Blue (order 2) now comes before a
        // (order 5), and b is last because its layer is higher.
        b.SortingLayer = 1;
        c.GameObject.SetActive(true);
        _host.Step(1);
        Assert.Equal(sorts + 2, rendering.Sorts);
        Assert.Equal([blue, red with { A = 0.5f }, green], _host.Screen.LastFrame.Shapes.Select(s => s.Color));
    }

    /// <summary>
    /// With three sprites the orders are 3, 2, 1, so they are drawn as 2, 1, 0. Negating them gives
    /// -3, -2, -1 and turns the drawing round to 0, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(300)] // too far from the last order to mend by insertion: sorted afresh
    public void Sprites_that_come_in_or_change_order_at_once_are_drawn_in_order(int count)
    {
        // Sprite i has order count - i and a red that tells its index back.
        var sprites = Enumerable.Range(0, count).Select(i => Sprite($"s{i}", 0, count - i, new Color(i / (float)count, 0, 0))).ToArray();
        _host.Step(1);
        Assert.Equal(Enumerable.Range(0, count).Reverse(), Drawn());
        foreach (var s in sprites) s.SortingOrder = -s.SortingOrder;
        _host.Step(1);
        Assert.Equal(Enumerable.Range(0, count), Drawn());

        // Multiplies the red part i / count by count to get the index back; rounding removes the
        // float error that a plain cast would cut down to the index below.
        int[] Drawn() => _host.Screen.LastFrame.Shapes.Select(s => (int)MathF.Round(s.Color.R * count)).ToArray();
    }

    [Fact]
    public void A_sprite_is_placed_scaled_tinted_and_dropped_when_switched_off()
    {
        var r = Sprite("s", 0, 0, new Color(1, 1, 1, 0.5f));
        r.Color = new Color(1, 0, 0);
        r.Transform.Position = new Vector3(2, 3, 0);
        r.Transform.LocalScale = new Vector3(2, 1, 1);
        _host.Step(1);
        var shape = Assert.Single(_host.Screen.LastFrame.Shapes);
        // The sprite's colour is multiplied by the renderer's: white at half alpha times opaque
        // red gives red at 0.5. The unit size takes the scale and becomes 2 by 1.
        Assert.Equal(new ShapeItem(DrawSpace.World, ShapeKind.Circle, new Vector2(2, 3), new Vector2(2, 1), 0, new Color(1, 0, 0, 0.5f)), shape);
        r.GameObject.SetActive(false);
        _host.Step(1);
        Assert.Empty(_host.Screen.LastFrame.Shapes);
    }

    /// <summary>
    /// The drawn alpha is the product of tint and sprite colour, so a zero in either leaves no
    /// shape at all. Raising that one to 0.25 while the other is 1 brings the shape back at 0.25.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_faded_out_by_its_tint_or_its_colour_draws_nothing_until_it_shows_again(bool byTint)
    {
        var r = Sprite("s", 0, 0, byTint ? Color.White : Color.White.WithAlpha(0));
        if (byTint) r.Alpha = 0;
        _host.Step(1);
        Assert.Empty(_host.Screen.LastFrame.Shapes);
        if (byTint) r.Alpha = 0.25f;
        else r.Sprite = r.Sprite! with { Color = Color.White.WithAlpha(0.25f) };
        _host.Step(1);
        Assert.Equal(Color.White.WithAlpha(0.25f), Assert.Single(_host.Screen.LastFrame.Shapes).Color);
    }

    [Fact]
    public void The_main_camera_maps_world_points_to_screen_pixels()
    {
        var cam = new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.OrthographicSize = 4.8f; // 960 px tall: 100 px per unit
        cam.Transform.Position = new Vector3(1, 0, -10);
        Assert.Same(cam, Camera.Main);
        // The point lies (1, 1) from the camera, so 100 px right and up from the screen centre at
        // (270, 480). The way back gives z 0 and not the camera's -10.
        Assert.Equal(new Vector2(370, 580), cam.WorldToScreenPoint(new Vector3(2, 1, 0)));
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), cam.ScreenToWorldPoint(new Vector2(370, 580))) < 1e-4f);
    }

    [Fact]
    public void Particles_are_emitted_drawn_and_gone_after_their_lifetime()
    {
        var ps = new GameObject("sparks").AddComponent<ParticleSystem>();
        ps.Stop(clear: true); // played on enable; this test emits by hand only
        ps.StartLifetime = 0.5f;
        ps.Emit(5);
        _host.Step(1);
        Assert.Equal(5, _host.Screen.LastFrame.Shapes.Count);
        // Half a second is 30 frames; with the one already run, the particles are past their
        // lifetime.
        _host.Step(30);
        Assert.Equal(0, ps.ParticleCount);
        Assert.Empty(_host.Screen.LastFrame.Shapes);
    }

    /// <summary>
    /// At speed 6 the particle covers 0.1 per frame and meets the circle's edge, 0.7 away, after
    /// about seven of the ten frames. The target needs neither a body nor a trigger for this. One
    /// entry in each log shows that the particle hit once and did not go on.
    /// </summary>
    [Fact]
    public void A_colliding_particle_reports_the_hit_to_both_objects_and_is_gone()
    {
        var target = new GameObject("enemy");
        target.Transform.Position = new Vector3(1, 0, 0);
        target.AddComponent<Engine.Physics.CircleCollider2D>().Radius = 0.3f;
        var targetHits = target.AddComponent<HitLog>();
        var spear = new GameObject("spear");
        var ps = spear.AddComponent<ParticleSystem>();
        var spearHits = spear.AddComponent<HitLog>();
        ps.Stop(clear: true);
        ps.Collides = true;
        ps.Direction = Vector2.UnitX;
        ps.StartSpeed = 6;
        ps.Emit(1);
        _host.Step(10);
        Assert.Equal(["enemy"], spearHits.Hits);
        Assert.Equal(["spear"], targetHits.Hits);
        Assert.Equal(0, ps.ParticleCount);
    }

    private sealed class HitLog : Component
    {
        public List<string> Hits { get; } = new();

        protected override void OnParticleCollision(GameObject other) => Hits.Add(other.Name);
    }

    /// <summary>
    /// All nine frames are run but one in three is drawn: 9 / 3 = 3.
    /// </summary>
    [Fact]
    public void Drawing_every_nth_frame_skips_the_others()
    {
        _host.World.Time.RenderFrameInterval = 3;
        _host.Step(9);
        Assert.Equal(3, _host.Screen.FramesDrawn);
    }
}
