using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// A value moving from where it is when the tween starts (after its delay) to an end value over a duration.
/// Settings chain: <c>t.SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(...)</c>. A tween whose target component
/// or object is destroyed dies quietly.
/// </summary>
public sealed class Tween
{
    private readonly Action _begin;
    private readonly Action<float> _apply;
    private Action? _onComplete;
    private double _elapsed;
    private bool _started;

    internal Tween(object? target, float duration, Action begin, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        _begin = begin;
        _apply = apply;
    }

    /// <summary>What the tween moves (what <see cref="TweenRunner.Kill"/> finds it by).</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds one pass lasts.</summary>
    public float Duration { get; }

    /// <summary>Seconds before the tween starts.</summary>
    public float Delay { get; private set; }

    /// <summary>The curve of each pass.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Passes to play; −1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>What happens between passes.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>Runs on unscaled time (also while the game's time stands still).</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the tween reached its end (also by <see cref="Complete"/>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Sets the curve.</summary>
    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Sets the delay in seconds.</summary>
    public Tween SetDelay(float seconds) { Delay = Math.Max(0, seconds); return this; }

    /// <summary>Sets the number of passes (−1: for ever) and what happens between them.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops; LoopType = type; return this; }

    /// <summary>Runs the tween on unscaled (true) or scaled time.</summary>
    public Tween SetUnscaled(bool unscaled = true) { IsUnscaled = unscaled; return this; }

    /// <summary>Sets what the tween is found by when killing by target.</summary>
    public Tween SetTarget(object? target) { Target = target; return this; }

    /// <summary>Adds a call made when the tween reaches its end (not when it is killed).</summary>
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        IsActive = false;
    }

    /// <summary>Jumps to the end and calls the completion (an endless tween stops at the end of a pass).</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (!_started) Begin();
        _apply(FinalProgress());
        Finish();
    }

    internal bool TargetGone => Target is EngineObject o && (o.IsDestroyed || o.IsDestroying);

    internal void Advance(TimeState time)
    {
        _elapsed += IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime;
        if (_elapsed < Delay) return;
        if (!_started) Begin();
        var local = _elapsed - Delay;
        if (Duration <= 0)
        {
            Complete();
            return;
        }
        var pass = (long)Math.Floor(local / Duration);
        if (Loops >= 0 && pass >= Math.Max(1, Loops))
        {
            _apply(FinalProgress());
            Finish();
            return;
        }
        var t = (float)((local - pass * Duration) / Duration);
        if (LoopType == LoopType.Yoyo && pass % 2 == 1) t = 1 - t;
        _apply(Easing.Evaluate(Ease, t));
    }

    private float FinalProgress() => LoopType == LoopType.Yoyo && Math.Max(1, Loops) % 2 == 0 ? 0 : 1;

    private void Begin()
    {
        _started = true;
        _begin();
    }

    private void Finish()
    {
        IsComplete = true;
        IsActive = false;
        _onComplete?.Invoke();
    }
}
