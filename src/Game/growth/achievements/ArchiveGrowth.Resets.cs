namespace Game.Growth.Achievements;

// The achievements' side of the daily and weekly resets. Until the counters are built these only count the resets
// they were asked for, so the scheduler's calls can be followed.
public partial class ArchiveGrowth
{
    /// <summary>How many daily resets the achievements have had this run.</summary>
    public int DailyResets { get; private set; }

    /// <summary>How many weekly resets the achievements have had this run.</summary>
    public int WeeklyResets { get; private set; }

    /// <summary>The daily reset of the achievements: the daily counters start again.</summary>
    public virtual void Refill() => DailyResets++;

    /// <summary>The weekly reset of the achievements: the weekly counters start again.</summary>
    public virtual void RefillWeek() => WeeklyResets++;
}
