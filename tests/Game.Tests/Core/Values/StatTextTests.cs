/*
 * Checks how amounts are turned into text with Korean unit characters, each worth 1e4 times the
 * one before. Stat.ToString, UlongToString, DoubleToString and DoubleToPercent share the unit text
 * for amounts from ten thousand up, where surplus decimals are cut and not rounded. The tables
 * differ mainly in how they treat smaller values. Contraction packs the same group and digits into
 * a sortable integer.
 */
using Game.Core.Values;

namespace Game.Tests.Core.Values;

public class StatTextTests
{
    /// <summary>
    /// 123456 is 12.3456만 and is cut to 12.34만; zeroSkip also drops trailing zeros, so 1.00만
    /// becomes 1만. Below ten thousand the value is rounded to a whole number, so 9999.6 prints as
    /// 10000 without a unit. The unit number is appended from 2 up, as in 50만2.
    /// </summary>
    [Theory]
    [InlineData(1234.4, 1, false, "1234")]
    [InlineData(1234.4, 1, true, "1234")]
    [InlineData(10000d, 1, false, "1.00만")]
    [InlineData(10000d, 1, true, "1만")]
    [InlineData(123456d, 1, false, "12.34만")]
    [InlineData(123456d, 1, true, "12.34만")]
    [InlineData(12345000d, 1, false, "1234.50만")]
    [InlineData(12345000d, 1, true, "1234.5만")]
    [InlineData(1e8, 1, false, "1.00억")]
    [InlineData(1e8, 1, true, "1억")]
    [InlineData(9.87654321e107, 1, false, "9876.54비")]
    [InlineData(9.87654321e107, 1, true, "9876.54비")]
    [InlineData(5e5, 2, false, "50.00만2")]
    [InlineData(5e5, 2, true, "50만2")]
    [InlineData(9999.6, 1, false, "10000")]
    [InlineData(0d, 1, false, "0")]
    [InlineData(0d, 0, true, "0")]
    [InlineData(19999999d, 1, true, "1999.99만")]
    public void ToString_writes_the_highest_unit_group_with_truncated_decimals(
        double mantissa, int unit, bool zeroSkip, string expected)
    {
        Assert.Equal(expected, new Stat(mantissa, unit).ToString(2, zeroSkip));
    }

    // The digits are the 17 significant ones of the exact double, rounded once, then cut: 9999.995만 stays in 만
    // (no rounding up to 1억), the double nearest 1e24 sits below it and stays in 해, and the one nearest 1e98, also
    // just below, rounds up to it at the 17th digit and gains an integer digit.
    [Theory]
    [InlineData(99999950d, false, "9999.99만")]
    [InlineData(99999999.999999985, false, "9999.99만")]
    [InlineData(99999999.999999985, true, "9999.99만")]
    [InlineData(1e8, true, "1억")]
    [InlineData(1e24, false, "9999.99해")]
    [InlineData(1e98, false, "100.00계")]
    [InlineData(1e98, true, "100계")]
    public void ToString_cuts_the_rounded_digits_at_unit_boundaries(double value, bool zeroSkip, string expected)
    {
        Assert.Equal(expected, new Stat(value).ToString(2, zeroSkip));
    }

    /// <summary>
    /// Zero decimals also drops the point, and missing decimals are padded with zeros: 1.5e12 with
    /// three gives 1.500조.
    /// </summary>
    [Theory]
    [InlineData(123456d, 0, "12만")]
    [InlineData(123456d, 4, "12.3456만")]
    [InlineData(1.5e12, 3, "1.500조")]
    public void ToString_writes_as_many_decimals_as_asked(double value, int digit, string expected)
    {
        Assert.Equal(expected, new Stat(value).ToString(digit, false));
    }

    [Fact]
    public void ToString_without_arguments_keeps_two_decimals_with_zeros()
    {
        Assert.Equal("1.50만", new Stat(15000).ToString());
    }

    /// <summary>
    /// Values under ten thousand are whole, so they get no decimals whatever the digit argument
    /// says.
    /// </summary>
    [Theory]
    [InlineData(9999UL, 2, false, "9999")]
    [InlineData(10000UL, 2, false, "1.00만")]
    [InlineData(10000UL, 2, true, "1만")]
    [InlineData(123456UL, 2, false, "12.34만")]
    [InlineData(123456789UL, 2, false, "1.23억")]
    [InlineData(ulong.MaxValue, 2, false, "1844.67경")]
    [InlineData(123456UL, 0, false, "12만")]
    [InlineData(0UL, 2, true, "0")]
    public void UlongToString_writes_unit_text(ulong value, int digit, bool zeroSkip, string expected)
    {
        Assert.Equal(expected, Stat.UlongToString(value, digit, zeroSkip));
    }

    /// <summary>
    /// Below ten thousand underDigit sets the rounding, so 12.345 gives 12.35 or 12.3. A digit of 0
    /// drops the fraction instead: 1234.9 gives 1234, and -0.4 gives 0 without a sign. From ten
    /// thousand up, digit sets where the decimals are cut.
    /// </summary>
    [Theory]
    [InlineData(12.345, 2, 2, true, "12.35")]
    [InlineData(12.345, 1, 2, true, "12.3")]
    [InlineData(1234.9, 2, 0, true, "1234")]
    [InlineData(123456.7, 2, 2, false, "12.34만")]
    [InlineData(1e30, 2, 2, true, "100양")]
    [InlineData(-0.4, 2, 0, true, "0")]
    public void DoubleToString_writes_fixed_below_ten_thousand_and_unit_text_above(
        double value, int underDigit, int digit, bool zeroSkip, string expected)
    {
        Assert.Equal(expected, Stat.DoubleToString(value, underDigit, digit, zeroSkip));
    }

    /// <summary>
    /// The fraction is multiplied by 100 first, so 1234.5 becomes 123450 and prints as 12.34만.
    /// Below ten thousand zeroSkip leaves the zeros of 25.00, and a digit of 0 still shows one
    /// decimal, as in 12.5.
    /// </summary>
    [Theory]
    [InlineData(0.25, 2, true, "25.00")]
    [InlineData(0.125, 0, true, "12.5")]
    [InlineData(1.2346, 1, true, "123.5")]
    [InlineData(1234.5, 2, true, "12.34만")]
    public void DoubleToPercent_writes_the_fraction_as_percent_points(double value, int digit, bool zeroSkip,
        string expected)
    {
        Assert.Equal(expected, Stat.DoubleToPercent(value, digit, zeroSkip));
    }

    /// <summary>
    /// The result is the group index times 1,000,000 plus the amount within the group times 100,
    /// cut to an integer. 123456 is 12.34 in group 1, giving 1001234. The second part is at most
    /// 999999, so groups cannot overlap. Group 0 is just the whole part, so 9999.9 gives 9999.
    /// </summary>
    [Theory]
    [InlineData(9999.9, 9999)]
    [InlineData(10000d, 1000100)]
    [InlineData(123456d, 1001234)]
    [InlineData(12345678d, 1123456)]
    [InlineData(1e8, 2000100)]
    [InlineData(99999999.999999985, 1999999)]
    [InlineData(1e24, 5999999)]
    [InlineData(1e98, 24010000)]
    public void Contraction_orders_amounts_by_unit_group(double value, int expected)
    {
        Assert.Equal(expected, new Stat(value).Contraction());
    }
}
