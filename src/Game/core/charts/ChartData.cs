namespace Game.Core.Charts;

/// <summary>One row of a growth chart: row i is level i.</summary>
/// <param name="cost">The price of reaching this level; the cost of row 0 is never charged.</param>
/// <param name="growth">The absolute value of the stat at this level, not an increment.</param>
public readonly record struct ChartData<A, B>(A cost, B growth);
