using Engine.Core;

namespace Engine.Animation;

public sealed partial class Animator
{
    // A frame that spans more passes than this (a huge step on a tiny clip) fires only the last ones.
    private const int MaxPassesPerFrame = 64;

    // Share of a clip within which it counts as played to its end. Frame times summed in floats can stop a hair
    // short of the end; the exit-time check allows for that, so the clip is taken to its end first and the events
    // there fire before the exit leaves the state.
    private const double EndTolerance = 1e-6;

    internal void Advance(TimeState time)
    {
        if (_controller is null) return;
        var dt = UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        for (var i = 0; i < _layerCount && IsActiveAndEnabled; i++)
        {
            TryTransition(i);
            ref var run = ref Run(i);
            if (run.State is not { } state) continue;
            var speed = Speed * state.Speed * (state.SpeedParameter is { } p ? GetFloat(p) : 1);
            var from = run.Time;
            var to = from + dt * Math.Max(0, speed);
            if (!state.Loop && to / state.Length + EndTolerance >= 1) to = state.Length;
            var inclusive = run.JustEntered;
            run.Time = to;
            run.JustEntered = false;
            FireEvents(i, state, from, to, inclusive);
        }
    }

    private void TryTransition(int layerIndex)
    {
        ref var run = ref Run(layerIndex);
        if (run.State is not { } state) return;
        var layer = _controller!.Layers[layerIndex];
        // Indexed loops: this runs for every unit every frame, and foreach over a read-only list boxes its enumerator.
        var any = layer.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
            if (any[i].To != state.Name && Passes(any[i], run, state)) { Take(layerIndex, layer, any[i]); return; }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Passes(own[i], run, state)) { Take(layerIndex, layer, own[i]); return; }
    }

    private bool Passes(AnimatorTransition t, in LayerRun run, AnimatorState state)
    {
        if (t.ExitTime is { } exit && run.Time / state.Length + EndTolerance < exit) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(Get(conditions[i].Parameter))) return false;
        return true;
    }

    private void Take(int layerIndex, AnimatorLayer layer, AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (var k = 0; k < conditions.Count; k++)
            if (TryFind(conditions[k].Parameter, out var i) && _controller!.Parameters[i].Type == AnimatorParameterType.Trigger) _values[i] = 0;
        if (layer.Find(t.To) is { } next) Enter(ref Run(layerIndex), next, 0);
        else Warn($"state '{t.To}'");
    }

    private void FireEvents(int layerIndex, AnimatorState state, double from, double to, bool inclusive)
    {
        if (state.Events.Count == 0) return;
        var version = Run(layerIndex).Version;
        var controller = _controller;
        var length = state.Length;
        var firstPass = state.Loop ? Math.Max((long)Math.Floor(from / length), (long)Math.Floor(to / length) - MaxPassesPerFrame) : 0;
        var lastPass = state.Loop ? (long)Math.Floor(to / length) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var events = state.Events;
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = pass * length + e.Time;
                if (at > to) break;
                if (at < from || at == from && !inclusive) continue;
                AnimationEvents.Send(this, e);
                // The receiver may have played another state, swapped the controller or switched the animator off.
                if (!IsActiveAndEnabled || _controller != controller || Run(layerIndex).Version != version) return;
            }
        }
    }
}
