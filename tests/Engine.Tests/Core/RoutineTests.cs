/*
 * Checks when coroutines start, resume and stop. The tests start local iterator methods on the
 * shared _owner, step the headless host, and compare what the iterators recorded, often the frame
 * number at which they resumed. Frames advance only through _host.Step, so FrameCount is 0 until
 * the first step and the expected frame numbers are exact.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

public sealed class RoutineTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initializers run in textual order, so the host exists before Probe.Make creates an
    /// object, which is not handed a world.
    /// </summary>
    private readonly Probe _owner = Probe.Make();

    /// <summary>
    /// A frame lasts 1/60 s, so half a second is 30 frames. At time scale 2 the scaled wait needs
    /// 15, and at 0 it never ends, which leaves resumedAt at -1. The realtime wait takes 30 frames
    /// whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 2f, 15)]
    [InlineData(false, 0f, -1)]
    [InlineData(true, 0f, 30)]
    [InlineData(true, 2f, 30)]
    public void A_half_second_wait_follows_its_clock(bool realtime, float timeScale, int expectedFrame)
    {
        _host.World.Time.TimeScale = timeScale;
        var resumedAt = -1;
        _owner.StartCoroutine(Wait());
        _host.Step(90);
        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(0.5f) : new WaitForSeconds(0.5f);
            resumedAt = Time.FrameCount;
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_a_null_yield_waits_one_frame()
    {
        var steps = new List<int>();
        _owner.StartCoroutine(Steps());
        Assert.Equal([0], steps);
        // Frames 1 and 2 add the last two entries. The third step shows that a finished routine
        // adds nothing more.
        _host.Step(3);
        Assert.Equal([0, 1, 2], steps);

        IEnumerator Steps()
        {
            steps.Add(Time.FrameCount);
            yield return null;
            steps.Add(Time.FrameCount);
            yield return null;
            steps.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void Conditions_are_checked_from_the_next_frame_on()
    {
        var open = false;
        var passedUntil = 0;
        var passedWhile = 0;
        _owner.StartCoroutine(Until());
        _owner.StartCoroutine(While());
        _host.Step(5);
        Assert.Equal((0, 0), (passedUntil, passedWhile));
        // Set between frames 5 and 6, so both routines pass in frame 6. Until then the counters
        // keep their initial 0.
        open = true;
        _host.Step(1);
        Assert.Equal((6, 6), (passedUntil, passedWhile));

        IEnumerator Until()
        {
            yield return new WaitUntil(() => open);
            passedUntil = Time.FrameCount;
        }

        IEnumerator While()
        {
            yield return new WaitWhile(() => !open);
            passedWhile = Time.FrameCount;
        }
    }

    /// <summary>
    /// In frame 0 the parent runs into Child up to its first yield. In frame 1 Child ends, the
    /// parent goes on at once and starts Other, which is why Other resumes in frame 2 and not
    /// later.
    /// </summary>
    [Fact]
    public void A_nested_routine_runs_inside_its_parent_and_a_yielded_routine_is_waited_for()
    {
        var log = new List<string>();
        _owner.StartCoroutine(Parent());
        _host.Step(4);
        Assert.Equal(["parent", "child 0", "child 1", "after child", "other 2", "after other"], log);

        IEnumerator Parent()
        {
            log.Add("parent");
            yield return Child();
            log.Add("after child");
            // Yields the handle of a routine that runs on its own, whereas the plain enumerator
            // above runs as part of this one.
            yield return _owner.StartCoroutine(Other());
            log.Add("after other");
        }

        IEnumerator Child()
        {
            log.Add($"child {Time.FrameCount}");
            yield return null;
            log.Add($"child {Time.FrameCount}");
        }

        IEnumerator Other()
        {
            yield return null;
            log.Add($"other {Time.FrameCount}");
        }
    }

    [Fact]
    public void An_end_of_frame_wait_resumes_after_the_frame_was_drawn()
    {
        // Tells the outcomes apart: -1 means never resumed, 0 resumed before drawing, 1 resumed
        // after it.
        var drawnWhenResumed = -1;
        _owner.StartCoroutine(AfterDraw());
        _host.Step(1);
        Assert.Equal(1, drawnWhenResumed);

        IEnumerator AfterDraw()
        {
            yield return new WaitForEndOfFrame();
            drawnWhenResumed = _host.Screen.FramesDrawn;
        }
    }

    /// <summary>
    /// Disabling, deactivating and the two stop calls take effect at once, so no tick follows them.
    /// Starting gives the first tick and the two steps give two more, so before is 3 and only the
    /// destroy case reaches 4.
    /// </summary>
    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    [InlineData("stop all")]
    public void A_routine_stops_with_its_owner(string how)
    {
        var ticks = 0;
        var routine = _owner.StartCoroutine(Forever());
        _host.Step(2);
        switch (how)
        {
            case "disable": _owner.Enabled = false; break;
            case "deactivate": _owner.GameObject.SetActive(false); break;
            case "destroy": EngineObject.Destroy(_owner.GameObject); break;
            case "stop": _owner.StopCoroutine(routine); break;
            case "stop all": _owner.StopAllCoroutines(); break;
        }
        var before = ticks;
        _host.Step(3);
        // A destroy waits for the end of the frame, so the routine still ticks in that frame.
        Assert.Equal(before + (how == "destroy" ? 1 : 0), ticks);
        // Forever never returns by itself, so a stopped routine has to count as finished too.
        Assert.True(routine.IsFinished);

        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_component_logs_an_error_and_runs_nothing()
    {
        var logged = new List<LogEntry>();
        _host.World.Logged += logged.Add;
        _owner.Enabled = false;
        var ran = false;
        // Starting still returns a handle, already finished, so callers can check it without a
        // null test.
        var routine = _owner.StartCoroutine(Once());
        Assert.False(ran);
        Assert.True(routine.IsFinished);
        Assert.Contains(logged, l => l.Level == LogLevel.Error);

        IEnumerator Once()
        {
            ran = true;
            yield break;
        }
    }
}
