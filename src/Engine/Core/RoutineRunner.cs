/*
 * Runs coroutines by stepping their enumerators and recording what each one waits for. Start runs
 * a routine up to its first wait; the frame pass and the end-of-frame pass later test that wait
 * and call Advance again once it is over. Advance steps the innermost enumerator until it yields
 * something to wait for, which Hold turns into a wait kind and its data. Finished routines stay in
 * the shared list, skipped by both passes, until Compact drops them.
 */
using System.Collections;

namespace Engine.Core;

/// <summary>Runs the routines of a world: once per frame after Update, and once after drawing for end-of-frame waits.</summary>
public sealed class RoutineRunner
{
    /// <summary>
    /// Absorbs rounding in the summed clocks: a routine due at 2.5 resumes at 2.49999995 instead of
    /// a frame later.
    /// </summary>
    private const double Tolerance = 1e-7;
    private readonly World _world;
    private readonly List<Coroutine> _running = new();
    private bool _inEndOfFramePass;

    internal RoutineRunner(World world) => _world = world;

    /// <summary>Number of routines that have not ended.</summary>
    public int Count => _running.Count(r => !r.IsFinished);

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        // For an inactive owner the caller still gets a Coroutine, already stopped, and not null.
        if (!owner.Live)
        {
            _world.Log(LogLevel.Error, $"A routine of '{owner.Name}' was not started: the component is not active.");
            co.Stop();
            return co;
        }
        (owner.Routines ??= new()).Add(co);
        _running.Add(co);
        Advance(co);
        return co;
    }

    internal void RunFramePass()
    {
        var time = _world.Time;
        // Routines started during this pass land behind this count; Start has already run them to
        // their first wait.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            // A wait begun in frame 10 is first tested in frame 11, so even a wait of 0 seconds
            // lasts into the next frame.
            if (co.IsFinished || co.Wait == WaitKind.EndOfFrame || co.YieldFrame >= time.FrameCount) continue;
            if (IsReady(co, time)) Advance(co);
        }
    }

    internal void RunEndOfFramePass()
    {
        _inEndOfFramePass = true;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (!co.IsFinished && co.Wait == WaitKind.EndOfFrame && co.YieldFrame <= _world.Time.FrameCount) Advance(co);
        }
        _inEndOfFramePass = false;
        Compact();
    }

    internal void Compact() => _running.RemoveAll(static r => r.IsFinished);

    private static bool IsReady(Coroutine co, TimeState time) => co.Wait switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledTime => time.TimeAsDouble + Tolerance >= co.ResumeAt,
        WaitKind.RealTime => time.UnscaledTimeAsDouble + Tolerance >= co.ResumeAt,
        WaitKind.Condition => co.Condition!() == co.ConditionWanted,
        WaitKind.Routine => co.Awaited!.IsFinished,
        WaitKind.Custom => !co.Custom!.KeepWaiting,
        _ => false,
    };

    private void Advance(Coroutine co)
    {
        while (!co.IsFinished)
        {
            var top = co.Frames.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                co.Stop();
                _world.Report(e);
                return;
            }
            // The step may have stopped its own routine; what it yielded is then ignored.
            if (co.IsFinished) return;
            if (!moved)
            {
                co.Frames.Pop();
                if (co.Frames.Count == 0) co.Stop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                // The nested enumerator is stepped at once by this loop, and when it ends its
                // caller goes on without losing a frame.
                co.Frames.Push(nested);
                continue;
            }
            Hold(co, top.Current);
            return;
        }
    }

    private void Hold(Coroutine co, object? yielded)
    {
        var time = _world.Time;
        co.YieldFrame = time.FrameCount;
        co.Condition = null;
        co.Awaited = null;
        co.Custom = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                co.Wait = WaitKind.ScaledTime;
                // At time 2.0 a wait of 0.5 is due at 2.5. Inside a fixed step the fixed clock is
                // the base.
                co.ResumeAt = time.TimeAsDouble + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                co.Wait = WaitKind.RealTime;
                co.ResumeAt = time.UnscaledTimeAsDouble + w.Seconds;
                break;
            case WaitUntil w:
                co.Wait = WaitKind.Condition;
                co.Condition = w.Condition;
                co.ConditionWanted = true;
                break;
            case WaitWhile w:
                co.Wait = WaitKind.Condition;
                co.Condition = w.Condition;
                co.ConditionWanted = false;
                break;
            case Coroutine other:
                co.Wait = WaitKind.Routine;
                co.Awaited = other;
                break;
            case IYieldCondition custom:
                co.Wait = WaitKind.Custom;
                co.Custom = custom;
                break;
            case WaitForEndOfFrame:
                co.Wait = WaitKind.EndOfFrame;
                // Yielding again inside the pass of frame 10 stores 11, so the routine is not due
                // before the end of frame 11.
                if (_inEndOfFramePass) co.YieldFrame = time.FrameCount + 1;
                break;
            default:
                co.Wait = WaitKind.NextFrame;
                break;
        }
    }
}
