/*
 * Covers arithmetic, ordering and scaling of Stat, which holds a mantissa and a unit; one unit
 * step is worth a factor of 1e104. Results come back in a normal form: a mantissa above 1e108
 * moves up a unit, and one that falls below 1e4 in a higher unit moves down. Comparison looks at
 * the unit first, so it relies on that form. The theory tables hold the boundary cases on either
 * side of these limits.
 */
using Game.Core.Values;

namespace Game.Tests.Core.Values;

public class StatArithmeticTests
{
    /// <summary>
    /// Exactly 1e108 stays in unit 1, while 1e109 is divided by 1e104 and becomes 1e5 in unit 2.
    /// The tolerance is relative, since the division may round.
    /// </summary>
    [Theory]
    [InlineData(1e108, 1, 1e108)]
    [InlineData(1e109, 2, 1e5)]
    [InlineData(1e210, 2, 1e106)]
    [InlineData(0.5, 1, 0.5)]
    public void Construction_from_a_double_keeps_unit_one_up_to_1e108(double value, int unit, double mantissa)
    {
        var stat = new Stat(value);
        Assert.Equal(unit, stat._unit);
        Assert.Equal(mantissa, stat._value, 1e-9 * mantissa);
    }

    /// <summary>
    /// The smaller unit is scaled before adding: 1e50 in unit 1 is 1e-54 in unit 2, too small to
    /// change 1e5. Two units apart, the smaller side has no effect. A default value acts as zero on
    /// either side.
    /// </summary>
    public static TheoryData<Stat, Stat, Stat> Sums => new()
    {
        { new Stat(1e108, 1), new Stat(0, 1), new Stat(1e108, 1) },
        { new Stat(1e108, 1), new Stat(1e100, 1), new Stat((1e108 + 1e100) / 1e104, 2) },
        { new Stat(1e5, 2), new Stat(1e50, 1), new Stat(1e5 + 1e-54, 2) },
        { new Stat(1e50, 1), new Stat(1e5, 2), new Stat(1e5 + 1e-54, 2) },
        { new Stat(1, 3), new Stat(9e107, 1), new Stat(1, 3) },
        { new Stat(9e107, 1), new Stat(1, 3), new Stat(1, 3) },
        { default, new Stat(42, 1), new Stat(42, 1) },
        { new Stat(42, 1), default, new Stat(42, 1) },
        { new Stat(6e108, 2), new Stat(6e108, 2), new Stat(1.2e109 / 1e104, 3) },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void Addition_keeps_the_normal_form(Stat left, Stat right, Stat expected)
    {
        Assert.Equal(expected, left + right);
    }

    /// <summary>
    /// A negative result becomes 0 in unit 1. In unit 2, 2e4 - 1.5e4 leaves 5e3, which is below 1e4
    /// and so turns into 5e107 in unit 1.
    /// </summary>
    public static TheoryData<Stat, Stat, Stat> Differences => new()
    {
        { new Stat(5, 1), new Stat(7, 1), new Stat(0, 1) },
        { new Stat(5, 2), new Stat(7, 2), new Stat(0, 1) },
        { new Stat(2e4, 2), new Stat(1.5e4, 2), new Stat(5e107, 1) },
        { new Stat(3e4, 2), new Stat(1e106, 1), new Stat(3e4 - 100, 2) },
        { new Stat(1e4, 2), new Stat(1e104, 1), new Stat(9999 * 1e104, 1) },
        { new Stat(5, 1), new Stat(1e4, 2), new Stat(0, 1) },
        { new Stat(1, 3), new Stat(9e107, 1), new Stat(1, 3) },
        { new Stat(7, 1), default, new Stat(7, 1) },
    };

    [Theory]
    [MemberData(nameof(Differences))]
    public void Subtraction_clamps_at_zero_and_steps_the_unit_down(Stat left, Stat right, Stat expected)
    {
        Assert.Equal(expected, left - right);
    }

    /// <summary>
    /// One product may cross several units: 1e100 times 1e200 is 1e300, which takes two steps of
    /// 1e104 to reach 1e92 in unit 3. A factor of 0 goes back to unit 1.
    /// </summary>
    public static TheoryData<Stat, double, Stat> Products => new()
    {
        { new Stat(3e4, 3), 0, new Stat(0, 1) },
        { new Stat(1e100, 1), 1e10, new Stat(1e6, 2) },
        { new Stat(1e100, 1), 1e110, new Stat(1e106, 2) },
        { new Stat(1e100, 1), 1e200, new Stat(1e92, 3) },
        { new Stat(2e4, 2), 0.25, new Stat(5e107, 1) },
        { new Stat(1500, 1), 2, new Stat(3000, 1) },
    };

    [Theory]
    [MemberData(nameof(Products))]
    public void Multiplication_moves_the_unit_both_ways(Stat left, double factor, Stat expected)
    {
        var product = left * factor;
        Assert.Equal(expected._unit, product._unit);
        // The tolerance scales with the expected mantissa, so the zero row has to match exactly.
        Assert.Equal(expected._value, product._value, Math.Abs(expected._value) * 1e-12);
    }

    [Fact]
    public void The_default_value_is_below_zero_and_not_equal_to_it()
    {
        // A default Stat has unit 0 and a converted 0d has unit 1. As the unit is compared first,
        // the unassigned value sorts below zero.
        var unassigned = default(Stat);
        Stat zero = 0d;
        Assert.True(unassigned < zero);
        Assert.False(unassigned == zero);
        Assert.True(unassigned != zero);
        Assert.True(unassigned.CompareTo(zero) < 0);
    }

    /// <summary>
    /// 1e4 in unit 2 and 1e108 in unit 1 are the same amount, yet the higher unit wins.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 7, 1, -1)]
    [InlineData(7, 1, 5, 1, 1)]
    [InlineData(5, 1, 5, 1, 0)]
    [InlineData(1e4, 2, 1e108, 1, 1)]
    [InlineData(1e108, 1, 1e4, 2, -1)]
    public void Comparison_orders_by_unit_then_mantissa(double lv, int lu, double rv, int ru, int order)
    {
        var left = new Stat(lv, lu);
        var right = new Stat(rv, ru);
        // Only the sign of CompareTo matters here, not its size.
        Assert.Equal(order, Math.Sign(left.CompareTo(right)));
        Assert.Equal(order < 0, left < right);
        Assert.Equal(order > 0, left > right);
        Assert.Equal(order <= 0, left <= right);
        Assert.Equal(order >= 0, left >= right);
        Assert.Equal(order == 0, left == right);
        Assert.Equal(order == 0, left.Equals((object)right));
        if (order == 0) Assert.Equal(left.GetHashCode(), right.GetHashCode());
    }

    [Fact]
    public void Equals_of_an_object_is_false_for_anything_but_a_Stat()
    {
        // A double converts to Stat implicitly, but a boxed one is still not equal to it.
        Assert.False(new Stat(5).Equals((object)5d));
    }

    /// <summary>
    /// The unit counts only for SmallerThanOne: 0.5 gives true in unit 1 and false in unit 2.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1, true, false, true)]
    [InlineData(0, 1, false, false, true)]
    [InlineData(2, 1, true, true, false)]
    [InlineData(0.5, 2, true, false, false)]
    public void Predicates_read_the_mantissa(double mantissa, int unit, bool aboveZero, bool aboveOne, bool belowOne)
    {
        var stat = new Stat(mantissa, unit);
        Assert.Equal(aboveZero, stat.BiggerThanZero());
        Assert.Equal(aboveOne, stat.BiggerThanOne());
        Assert.Equal(belowOne, stat.SmallerThanOne());
    }

    [Fact]
    public void ScaleTo_re_expresses_a_value_in_another_unit_so_bars_can_divide_mantissas()
    {
        var current = new Stat(5e107, 1);
        var maximum = new Stat(1e4, 2);
        // ScaleTo changes the value in place. Here 5e107 becomes 5e3 in unit 2, and 5e3 / 1e4 is
        // the 0.5 a bar would show.
        current.ScaleTo(maximum._unit);
        Assert.Equal(2, current._unit);
        Assert.Equal(0.5, current._value / maximum._value, 1e-12);
        current.ScaleTo(1);
        Assert.Equal(new Stat(5e107, 1)._unit, current._unit);
        Assert.Equal(5e107, current._value, 1e95);
    }
}
