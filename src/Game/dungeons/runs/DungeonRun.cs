namespace Game.Dungeons.Runs;

/// <summary>How a dungeon run ended; the first outcome decided is the one that stands.</summary>
public enum RunOutcome
{
    /// <summary>Still running.</summary>
    None,
    /// <summary>Won: paid and shown as a win.</summary>
    Cleared,
    /// <summary>Lost: shown as a loss, nothing paid.</summary>
    Failed,
    /// <summary>Abandoned: nothing recorded, nothing shown.</summary>
    GivenUp,
}

/// <summary>
/// The clock and the outcome of one dungeon run. A clear and a failure can both come due in one frame (the last
/// kill and the time-out, or the hero's fall); whichever the mode decides first stands and the other is refused,
/// so a run is paid and shown once.
/// </summary>
public sealed class DungeonRun
{
    private double _deadline = double.PositiveInfinity;

    /// <summary>Seconds the run lasts once started.</summary>
    public double LimitTime { get; private set; } = 1;

    /// <summary>Whether the clock has been started.</summary>
    public bool Started { get; private set; }

    /// <summary>The outcome decided, or <see cref="RunOutcome.None"/>.</summary>
    public RunOutcome Outcome { get; private set; }

    /// <summary>Whether the outcome is decided; the clock no longer matters then.</summary>
    public bool Ended => Outcome != RunOutcome.None;

    /// <summary>Starts the clock at <paramref name="now"/> for <paramref name="limitTime"/> seconds.</summary>
    public void Start(double now, double limitTime)
    {
        LimitTime = limitTime > 0 ? limitTime : 1;
        _deadline = now + limitTime;
        Started = true;
    }

    /// <summary>Seconds left at <paramref name="now"/>; negative once past the deadline.</summary>
    public double Remaining(double now) => _deadline - now;

    /// <summary>The time bar's share at <paramref name="now"/>, from 1 down to 0.</summary>
    public float TimeShare(double now) => (float)Math.Clamp(Remaining(now) / LimitTime, 0, 1);

    /// <summary>Whether the clock runs and is strictly past its deadline with nothing decided yet.</summary>
    public bool TimedOut(double now) => Started && !Ended && now > _deadline;

    /// <summary>Decides a win; false when the run had an outcome already.</summary>
    public bool TryClear() => TryEnd(RunOutcome.Cleared);

    /// <summary>Decides a loss; false when the run had an outcome already.</summary>
    public bool TryFail() => TryEnd(RunOutcome.Failed);

    /// <summary>Abandons the run; false when the run had an outcome already.</summary>
    public bool TryGiveUp() => TryEnd(RunOutcome.GivenUp);

    private bool TryEnd(RunOutcome outcome)
    {
        if (Ended) return false;
        Outcome = outcome;
        return true;
    }
}
