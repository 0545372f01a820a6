namespace Game.Core.Values;

/// <summary>A main stage: grade, main and sub, shown as grade-main-sub.</summary>
/// <param name="grade">The grade.</param>
/// <param name="main">The main stage within the grade (7 to a grade).</param>
/// <param name="sub">The sub stage within the main (20 to a main).</param>
public readonly record struct StageNumber(ulong grade, ulong main, ulong sub)
{
    /// <summary>
    /// grade × 10000 + main × 100 + sub: a higher key is a later stage. Stage progress, stage-based guide quests and
    /// the battle pass compare stages by it.
    /// </summary>
    public ulong Key => grade * 10_000 + main * 100 + sub;

    /// <inheritdoc />
    public override string ToString() => $"{grade}-{main}-{sub}";
}
