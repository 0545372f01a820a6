using Game.Core.Charts;

namespace Game.Core.Tracks;

// What a variant fixes: how its two columns read and how its cost type adds, subtracts and compares.
public abstract partial class Growth<A, B>
{
    /// <summary>The "cost" cell of a row.</summary>
    protected abstract A ReadCost(ChartRow row);

    /// <summary>The "up" cell of a row.</summary>
    protected abstract B ReadUp(ChartRow row);

    /// <summary>
    /// The summed cost of rows <paramref name="level"/> + 1 to <paramref name="maxLevel"/> − 1 and how many rows
    /// that is (0, and an empty sum, when <paramref name="level"/> + 1 ≥ <paramref name="maxLevel"/>).
    /// </summary>
    protected abstract A CalculateNeedCost(int level, int maxLevel, out int upgradableScale);

    /// <summary><paramref name="left"/> − <paramref name="right"/>.</summary>
    protected abstract A Substract(A left, A right);

    /// <summary><paramref name="left"/> ≥ <paramref name="right"/>.</summary>
    protected abstract bool IsLeftBiggerOrSame(A left, A right);

    /// <summary><paramref name="left"/> &lt; <paramref name="right"/>.</summary>
    protected abstract bool IsLeftSmaller(A left, A right);

    /// <summary>The cost of chart row <paramref name="row"/>.</summary>
    protected A CostOf(int row) => _growthList[row].cost;
}
