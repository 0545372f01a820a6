namespace Game.Growth.Achievements;

// The daily and weekly resets: claimed and unclaimed counters of the period start again from 0; the repeatable
// counters, the baselines and the level stay.
public partial class ArchiveGrowth
{
    /// <summary>The daily reset: the seven daily counters start again.</summary>
    public virtual void Refill() => Reset(1, 7);

    /// <summary>The weekly reset: the seven weekly counters and the claimed-days counter start again.</summary>
    public virtual void RefillWeek() => Reset(8, 15);

    private void Reset(int first, int last)
    {
        for (var t = first; t <= last; t++) _cells[t].Get = 0;
        if (Recorder is { } recorder) Write(recorder);
        for (var t = first; t <= last; t++) _receivable[t] = false;
        for (var t = first; t <= last; t++) TellValue(t, 0);
        for (var t = first; t <= last; t++) TellStatus(t, ArchiveStatus.NotEnough);
    }
}
