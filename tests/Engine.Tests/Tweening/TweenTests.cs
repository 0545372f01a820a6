/*
 * Checks tweens by stepping a headless host and reading the target's transform, its sprite's alpha
 * or a completion counter. Step counts are picked to land inside or beyond a tween's duration, so
 * a change to the host's step length would upset them. Each test case gets its own host and
 * target.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the target object is
    /// made.
    /// </summary>
    private readonly Transform _t = new GameObject("target").Transform;

    [Fact]
    public void A_move_ends_exactly_on_its_target_and_completes_once()
    {
        var completed = 0;
        _t.TweenMove(new Vector3(3, 0, 0), 0.5f).OnComplete(() => completed++);
        // Fifteen steps must fall inside the half second, and the twenty after them must carry the
        // tween past its end.
        _host.Step(15);
        Assert.InRange(_t.Position.X, 0.1f, 2.9f);
        _host.Step(20);
        Assert.Equal(new Vector3(3, 0, 0), _t.Position);
        Assert.Equal(1, completed);
        Assert.Equal(0, _host.World.Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Killing_by_target_stops_where_it_is_or_jumps_to_the_end(bool complete, int expectedCompletions)
    {
        var completed = 0;
        _t.TweenScale(2, 1).OnComplete(() => completed++);
        _host.Step(10);
        var killed = Tweens.Kill(_t, complete);
        // Read after the kill, so the sixty further steps prove that the scale no longer moves.
        // Without completion it must also be below 2, which shows the tween was cut short.
        var scale = _t.LocalScale.X;
        _host.Step(60);
        Assert.Equal(1, killed);
        Assert.Equal(expectedCompletions, completed);
        Assert.Equal(complete ? 2 : scale, _t.LocalScale.X);
        Assert.True(complete || scale < 2);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_time_stopped_only_an_unscaled_tween_moves(bool unscaled, bool expectMoved)
    {
        _host.World.Time.TimeScale = 0;
        _t.TweenLocalMove(Vector3.One, 0.5f).SetUnscaled(unscaled);
        _host.Step(40);
        Assert.Equal(expectMoved, _t.LocalPosition == Vector3.One);
    }

    [Fact]
    public void A_delay_holds_the_start_value_until_the_tween_begins()
    {
        _t.TweenLocalMove(new Vector3(1, 0, 0), 0.5f).SetDelay(0.5f);
        // Twenty steps stay within the delay; the next twelve go past it, leaving the tween part
        // way between -1 and 1.
        _host.Step(20);
        _t.LocalPosition = new Vector3(-1, 0, 0); // moved before the tween began: the tween starts from here
        _host.Step(12);
        Assert.InRange(_t.LocalPosition.X, -0.99f, 0.99f);
        _host.Step(30);
        Assert.Equal(1, _t.LocalPosition.X);
    }

    [Fact]
    public void A_yoyo_of_two_passes_comes_back_to_its_start()
    {
        _t.TweenLocalMove(new Vector3(4, 0, 0), 0.25f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
        _host.Step(15);
        // Two passes of 0.25 s turn round near this step, so the peak gets a tolerance of 0.5. The
        // final return to 0 is checked exactly.
        Assert.Equal(4, _t.LocalPosition.X, 0.5f);
        _host.Step(30);
        Assert.Equal(0, _t.LocalPosition.X);
    }

    [Theory]
    [InlineData("shake")]
    [InlineData("punch")]
    public void Shakes_and_punches_move_the_object_and_leave_it_where_it_was(string kind)
    {
        // A start away from the origin tells a return to the old position apart from a reset to
        // zero.
        _t.LocalPosition = new Vector3(2, 2, 0);
        var tween = kind == "shake" ? _t.TweenShakePosition(0.5f, 1) : _t.TweenPunchPosition(new Vector3(1, 0, 0), 0.5f);
        _host.Step(5);
        Assert.NotEqual(new Vector3(2, 2, 0), _t.LocalPosition);
        _host.Step(40);
        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(2, 2, 0), _t.LocalPosition);
    }

    [Fact]
    public void A_fade_reaches_its_alpha_and_a_tween_on_a_destroyed_target_dies_quietly()
    {
        var sprite = _t.GameObject.AddComponent<SpriteRenderer>();
        sprite.TweenFade(0, 0.2f);
        _host.Step(15);
        Assert.Equal(0, sprite.Alpha);

        var completed = false;
        _t.TweenMove(Vector3.One, 1).OnComplete(() => completed = true);
        EngineObject.Destroy(_t.GameObject);
        // Ninety steps outlast the one-second tween, so a tween still alive would have completed
        // by now.
        _host.Step(90);
        Assert.False(completed);
        Assert.Equal(0, _host.World.Tweens.ActiveCount);
    }
}
