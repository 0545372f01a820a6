using System.Globalization;

namespace Game.Core.Values;

// Text runs for every damage number, counter and price each frame: everything is formatted into stack buffers and
// the result string is the only allocation.
public partial struct Stat
{
    private const string _FORMAT_0 = "f0";
    private const int SignificantDigits = 17;
    private const int MaxDecimals = 16;
    // Room for the integer digits of the largest double (309), the decimals, a point, a unit and a unit number.
    private const int TextCapacity = 352;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The two-decimal text with trailing zeros kept; also the form in which a Stat is saved as text.</summary>
    public override readonly string ToString() => ToString(2, false);

    /// <summary>
    /// The Korean unit text: below 1e4 the rounded integer alone; otherwise the digits of the highest unit group,
    /// up to <paramref name="digit"/> truncated decimals, the unit character and, above unit 1, the unit number.
    /// With <paramref name="zeroSkip"/> trailing zeros among the decimals are dropped. 12345000 gives "1234.50만"
    /// (or "1234.5만" with <paramref name="zeroSkip"/>); 5e5 in unit 2 gives "50.00만2".
    /// </summary>
    public readonly string ToString(int digit, bool zeroSkip)
    {
        if (!double.IsFinite(_value)) return _value.ToString(Invariant);
        if (_value < UnitFloor) return _value.ToString(_FORMAT_0, Invariant);

        Span<char> significant = stackalloc char[SignificantDigits];
        var exponent = Significant(_value, significant);
        // At most the integer digits, a point, the decimals, the unit character and a unit number.
        Span<char> text = stackalloc char[exponent + MaxDecimals + 14];
        var length = WriteGrouped(significant, exponent, digit, zeroSkip, text);
        if (_unit > 1)
        {
            _unit.TryFormat(text[length..], out var written, provider: Invariant);
            length += written;
        }
        return new string(text[..length]);
    }

    /// <summary>
    /// A 32-bit integer that orders amounts for a leaderboard score: below 1e4 the integer part; otherwise the
    /// highest unit group and two more digits, plus a million per unit group (10000 gives 1000100, 123456 gives
    /// 1001234). The unit is not consulted.
    /// </summary>
    public readonly int Contraction()
    {
        if (_value < UnitFloor) return (int)_value;
        var kept = Significand(_value, out var exponent);
        for (var i = exponent % 4 + 3; i < SignificantDigits; i++) kept /= 10;
        return (int)kept + exponent / 4 * 1_000_000;
    }

    /// <summary>Writes the 17 significant digits of <paramref name="value"/> and returns its decimal exponent.</summary>
    private static int Significant(double value, Span<char> digits)
    {
        var significand = Significand(value, out var exponent);
        // Two halves of eight and nine digits divide by ten faster as 32-bit numbers than the whole does.
        var high = (uint)(significand / 1_000_000_000);
        var low = (uint)(significand - high * 1_000_000_000UL);
        for (var i = SignificantDigits - 1; i >= 8; i--)
        {
            digits[i] = (char)('0' + low % 10);
            low /= 10;
        }
        for (var i = 7; i >= 0; i--)
        {
            digits[i] = (char)('0' + high % 10);
            high /= 10;
        }
        return exponent;
    }

    /// <summary>
    /// Writes a number of at least 1e4, given by its significant digits and decimal exponent, in unit text: the
    /// digits of its highest unit group, the decimals and the unit character. Numbers past the last unit
    /// character keep it and show more integer digits.
    /// </summary>
    private static int WriteGrouped(ReadOnlySpan<char> significant, int exponent, int digit, bool zeroSkip,
        Span<char> destination)
    {
        var unitIndex = Math.Min(exponent / 4 - 1, UNITS.Length - 1);
        var integerDigits = exponent - 4 * (unitIndex + 1) + 1;
        var decimals = Math.Clamp(digit, 0, MaxDecimals);
        var length = 0;
        for (var i = 0; i < integerDigits; i++) destination[length++] = DigitAt(significant, i);
        if (zeroSkip)
        {
            while (decimals > 0 && DigitAt(significant, integerDigits + decimals - 1) == '0') decimals--;
        }
        if (decimals > 0)
        {
            destination[length++] = '.';
            for (var i = 0; i < decimals; i++) destination[length++] = DigitAt(significant, integerDigits + i);
        }
        destination[length++] = UNITS[unitIndex];
        return length;
    }

    private static char DigitAt(ReadOnlySpan<char> digits, int index) => index < digits.Length ? digits[index] : '0';
}
