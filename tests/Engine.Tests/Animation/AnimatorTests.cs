/*
 * Checks how an Animator plays an AnimatorController: when clip events fire, when transitions
 * follow, and which values belong to one animator rather than to the shared controller. xUnit
 * builds a new instance for each test case, so the constructor supplies a fresh host, controller
 * and unit with an EventLog. Tests set parameters or states, move time on through the host, then
 * read the animator and the log, whose entries carry the frame number.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private readonly EventLog _events;

    // At 60 frames a second: Birth lasts 30 frames, a walk cycle 12, an attack 18 with its hit at frame 6.
    public AnimatorTests()
    {
        var controller = new AnimatorController("Unit")
            .AddParameter("Attack1", AnimatorParameterType.Trigger)
            .AddParameter("MovingSpeed", AnimatorParameterType.Float, 1)
            .AddParameter("Die", AnimatorParameterType.Trigger);
        // The event sits at 0.5 s, the very end of the clip and the moment exit time 1 is reached,
        // so leaving the state first would lose the event.
        controller.AddState("Birth", 0.5f).AddEvent(0.5f, "Birth").AddTransition("Idle", exitTime: 1);
        controller.AddState("Idle", 0.2f, loop: true).AddEvent(0, "Step").AddTransition("Attack", null, AnimatorCondition.If("Attack1"));
        controller.AddState("Attack", 0.3f).AddEvent(0.1f, "Attack").AddEvent(0.3f, "EndAttack").AddTransition("Idle", exitTime: 1);
        controller.AddState("Dead", 1f);
        controller.BaseLayer.AddAnyStateTransition("Dead", AnimatorCondition.If("Die"));
        var go = new GameObject("unit");
        _events = go.AddComponent<EventLog>();
        _animator = go.AddComponent<Animator>();
        // Starts the animator in Birth, the first state added; tests that step without calling
        // Play rely on this.
        _animator.Controller = controller;
    }

    [Fact]
    public void An_event_at_the_end_of_a_clip_fires_once_and_the_exit_transition_follows()
    {
        _host.Step(40);
        Assert.Equal("Birth 30", _events.Log[0]);
        Assert.Single(_events.Log, l => l.StartsWith("Birth"));
        Assert.Equal("Idle", _animator.GetCurrentState().Name);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_end_event_fires_before_the_exit_transition_at_any_frame_rate(int frameRate)
    {
        // Frame times summed in floats fall a hair short of 0.6 s at some rates; the exit must not cut the end off.
        var controller = new AnimatorController("Hero");
        controller.AddState("Birth", 0.6f).AddEvent(0.6f, "Birth").AddTransition("Idle", exitTime: 1);
        controller.AddState("Idle", 1f, loop: true);
        _animator.Controller = controller;
        // At 20 frames a second the clip ends exactly on frame 12; at 144 it lasts 86.4 frames, so
        // the end falls inside frame 87.
        _host.World.Time.TargetFrameRate = frameRate;

        _host.Advance(1);

        Assert.Single(_events.Log, l => l.StartsWith("Birth"));
        Assert.Equal("Idle", _animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_looping_state_fires_its_event_once_per_pass()
    {
        _animator.Play("Idle");
        _host.Step(36); // three full passes of 12 frames
        // The event at time 0 fires on the first frame played, then each time the loop wraps: at
        // frames 12, 24 and 36.
        Assert.Equal(["Step 1", "Step 12", "Step 24", "Step 36"], _events.Log);
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_used_up()
    {
        _animator.Play("Idle");
        _host.Step(1);
        // Drops the "Step 1" entry, so the log compared below holds only what follows the trigger.
        _events.Log.Clear();
        _animator.SetTrigger("Attack1");
        _host.Step(1);
        Assert.Equal("Attack", _animator.GetCurrentState().Name);
        Assert.False(_animator.GetBool("Attack1"));
        // Attack began on frame 2, so its 6th frame is frame 7 and its 18th is frame 19. The run
        // stops at frame 22, before Idle can wrap and log again.
        _host.Step(20);
        // The transition frame already plays the attack's first frame; the way back to Idle starts its loop again.
        Assert.Equal(["Attack 7", "EndAttack 19", "Step 20"], _events.Log);
        Assert.Equal("Idle", _animator.GetCurrentState().Name);
    }

    [Fact]
    public void Playing_a_state_again_restarts_it_and_its_events()
    {
        _host.Step(30);
        // The state's time goes back to zero while the frame counter runs on, so the second event
        // comes at 30 + 30 = 60.
        _animator.Play("Birth");
        _host.Step(30);
        Assert.Equal(["Birth 30", "Birth 60"], _events.Log.Where(l => l.StartsWith("Birth")));
    }

    [Fact]
    public void An_any_state_transition_and_normalised_time()
    {
        _host.Step(15);
        Assert.Equal(0.5f, _animator.GetCurrentState().NormalizedTime, 3);
        _animator.SetTrigger("Die");
        _host.Step(1);
        Assert.Equal("Dead", _animator.GetCurrentState().Name);
        _host.Step(5);
        Assert.Equal("Dead", _animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_speed_parameter_scales_the_state_and_switching_off_resets_to_the_default_state()
    {
        _animator.Controller!.BaseLayer.Find("Birth")!.SpeedParameter = "MovingSpeed";
        _animator.SetFloat("MovingSpeed", 2);
        // At speed 2 the 30-frame clip needs only 15 frames to reach its end event.
        _host.Step(15);
        Assert.Equal(["Birth 15"], _events.Log);
        _animator.GameObject.SetActive(false);
        _animator.GameObject.SetActive(true);
        Assert.Equal("Birth", _animator.GetCurrentState().Name);
        // The parameter is back at the 1 it was declared with, not the 2 set above.
        Assert.Equal(1f, _animator.GetFloat("MovingSpeed"));
    }

    [Fact]
    public void Animators_sharing_a_controller_keep_their_own_values_and_a_parameter_added_later_reaches_only_newer_ones()
    {
        var other = new GameObject("other").AddComponent<Animator>();
        other.Controller = _animator.Controller;
        _animator.SetFloat("MovingSpeed", 3);
        // A name of the same text made elsewhere finds the parameter too.
        other.SetFloat(string.Concat("Moving", "Speed"), 5);
        // The first two animators took the controller before this parameter existed; only the
        // newer one, given it afterwards, has a value for it.
        _animator.Controller!.AddParameter("Hurt", AnimatorParameterType.Bool);
        var newer = new GameObject("newer").AddComponent<Animator>();
        newer.Controller = _animator.Controller;
        newer.SetBool("Hurt", true);

        Assert.Equal((3f, 5f, 1f), (_animator.GetFloat("MovingSpeed"), other.GetFloat("MovingSpeed"), newer.GetFloat("MovingSpeed")));
        Assert.True(newer.GetBool("Hurt"));
        Assert.False(_animator.HasParameter("Hurt"));
    }

    [Fact]
    public void Each_layer_runs_its_own_state_and_time_and_a_copy_starts_every_layer_afresh()
    {
        var upper = _animator.Controller!.AddLayer("Upper");
        upper.AddState("Aim", 1f, loop: true);
        upper.AddState("Wave", 0.5f, loop: true);
        // The layer was added after the constructor had assigned the controller; assigning it
        // again makes the animator take up both layers.
        _animator.Controller = _animator.Controller;
        _host.Step(15);
        _animator.Play("Wave", layer: 1);
        _host.Step(6);
        // Birth has played 15 + 6 = 21 of its 30 frames, so 0.7; Wave has played only the 6 since
        // Play, so 0.2.
        Assert.Equal(("Birth", 0.7f), (_animator.GetCurrentState(0).Name, _animator.GetCurrentState(0).NormalizedTime), Near);
        Assert.Equal(("Wave", 0.2f), (_animator.GetCurrentState(1).Name, _animator.GetCurrentState(1).NormalizedTime), Near);
        Assert.Null(_animator.GetCurrentState(2).Name);

        var copy = EngineObject.Instantiate(_animator.GameObject).GetComponent<Animator>()!;
        Assert.Equal(("Birth", "Aim"), (copy.GetCurrentState(0).Name, copy.GetCurrentState(1).Name));
        Assert.Equal((0f, 0f), (copy.GetCurrentState(0).NormalizedTime, copy.GetCurrentState(1).NormalizedTime));
    }

    /// <summary>
    /// Compares names exactly and times within 0.001, since summed frame times may miss 0.7
    /// slightly. The hash uses the name alone, because two times that count as equal could hash
    /// differently.
    /// </summary>
    private static readonly IEqualityComparer<(string?, float)> Near = EqualityComparer<(string?, float)>.Create(
        (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-3f, a => a.Item1?.GetHashCode() ?? 0);

    [Fact]
    public void Unknown_names_and_events_without_receivers_are_logged_not_thrown()
    {
        var logged = new List<LogEntry>();
        _host.World.Logged += logged.Add;
        _animator.SetBool("NoSuchParameter", true);
        _animator.Play("NoSuchState");
        // With its only receiver disabled, the event at Birth's end on frame 30 finds nobody to
        // call and is logged as an error.
        _events.Enabled = false;
        _host.Step(30);
        Assert.Contains(logged, l => l.Message.Contains("NoSuchParameter"));
        Assert.Contains(logged, l => l.Message.Contains("NoSuchState"));
        Assert.Contains(logged, l => l.Level == LogLevel.Error && l.Message.Contains("'Birth'"));
    }
}
