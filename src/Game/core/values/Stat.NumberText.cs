using System.Globalization;

namespace Game.Core.Values;

public partial struct Stat
{
    /// <summary>
    /// Unit text of a 64-bit amount (wallet, prices, rewards): up to 9999 the plain digits, otherwise the highest
    /// unit group, <paramref name="digit"/> truncated decimals and the unit character (123456 gives "12.34만").
    /// </summary>
    public static string UlongToString(ulong value, int digit, bool zeroSkip)
    {
        if (value < 10_000UL) return value.ToString(Invariant);
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out var count, provider: Invariant);
        return GroupedText(digits[..count], digit, zeroSkip);
    }

    /// <summary>
    /// Text of a double (grow values, bonuses). Below 1e4: with <paramref name="digit"/> above 0 the value with
    /// <paramref name="underDigit"/> rounded decimals, with <paramref name="digit"/> 0 its integer part. From 1e4:
    /// the rounded integer in unit text with <paramref name="digit"/> decimals, as <see cref="UlongToString"/>.
    /// </summary>
    public static string DoubleToString(double value, int underDigit, int digit, bool zeroSkip)
    {
        if (value < UnitFloor)
        {
            // Adding zero turns the −0 that truncating a small negative leaves into 0, which prints without a sign.
            return digit != 0 ? FixedText(value, underDigit) : (Math.Truncate(value) + 0d).ToString(_FORMAT_0, Invariant);
        }
        return LargeText(value, digit, zeroSkip);
    }

    /// <summary>
    /// A fraction as a percentage number without the percent sign (0.25 gives "25.00" with <paramref name="digit"/>
    /// 2). Below 1e4 percent: <paramref name="digit"/> rounded decimals, or with <paramref name="digit"/> 0 the
    /// shortest text that reads back as the value. From 1e4: as <see cref="DoubleToString"/>.
    /// </summary>
    public static string DoubleToPercent(double value, int digit, bool zeroSkip)
    {
        var percent = value * 100;
        if (percent < UnitFloor) return digit != 0 ? FixedText(percent, digit) : percent.ToString(Invariant);
        return LargeText(percent, digit, zeroSkip);
    }

    private static string LargeText(double value, int digit, bool zeroSkip)
    {
        if (!double.IsFinite(value)) return value.ToString(Invariant);
        Span<char> digits = stackalloc char[TextCapacity];
        value.TryFormat(digits, out var count, _FORMAT_0, Invariant);
        return GroupedText(digits[..count], digit, zeroSkip);
    }

    private static string GroupedText(ReadOnlySpan<char> digits, int digit, bool zeroSkip)
    {
        Span<char> text = stackalloc char[TextCapacity];
        var length = WriteGrouped(digits, digits.Length - 1, digit, zeroSkip, text);
        return new string(text[..length]);
    }

    private static string FixedText(double value, int decimals)
    {
        Span<char> format = stackalloc char[3];
        format[0] = 'F';
        Math.Clamp(decimals, 0, MaxDecimals - 1).TryFormat(format[1..], out var written, provider: Invariant);
        Span<char> text = stackalloc char[TextCapacity];
        value.TryFormat(text, out var length, format[..(written + 1)], Invariant);
        return new string(text[..length]);
    }
}
