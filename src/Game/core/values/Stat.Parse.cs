using System.Globalization;

namespace Game.Core.Values;

public partial struct Stat
{
    /// <summary>What the parse of chart text says when the text does not begin with a decimal digit.</summary>
    public const string ParseErrorMessage =
        "허용되지 않는 문자 서식값입니다. 음수를 사용할 수 없으며, ####.### 혹은 ###.###만2형식으로 작성해주세요.";

    private const int StackTextLimit = 128;

    /// <summary>
    /// The chart-text parse: digits, an optional point with decimals, an optional unit character and an optional
    /// unit number, as in 1500, 1.5만, 1234.56만 and 1234.56만2. Plain digits are normalised; a text with a unit
    /// character keeps the unit number it names (1 without one).
    /// </summary>
    /// <exception cref="FormatException">The text does not begin with a decimal digit, or its unit number is not a
    /// positive whole number.</exception>
    public static Stat Parse(ReadOnlySpan<char> text)
    {
        RequireLeadingDigit(text);
        // The digits (points dropped) followed by an exponent are parsed in one go, so the result is the double
        // nearest to the written number rather than an accumulation of rounding steps.
        Span<char> number = text.Length <= StackTextLimit ? stackalloc char[text.Length + 16] : new char[text.Length + 16];
        var count = ReadDigits(text, number, out var lastDigit, out var decimals);
        var after = lastDigit + 1;
        if (after == text.Length) return new Stat(ParseScaled(number, count, -decimals));

        var unitIndex = UNITS.IndexOf(text[after]);
        var power = unitIndex >= 0 ? 4 * (unitIndex + 1) : 0;
        var unitText = text[(after + 1)..];
        var unit = 1;
        if (!unitText.IsEmpty
            && (!int.TryParse(unitText, NumberStyles.None, CultureInfo.InvariantCulture, out unit) || unit < 1))
        {
            throw new FormatException(ParseErrorMessage);
        }
        return new Stat(ParseScaled(number, count, power - decimals), unit);
    }

    /// <summary>
    /// Chart text to an unsigned 64-bit integer: the digits (decimals cut off), multiplied by the power of a
    /// following 만, 억, 조 or 경; any unit number is ignored. 1.5만 gives 15000 and 12.5 gives 12.
    /// </summary>
    /// <exception cref="FormatException">The text does not begin with a decimal digit, or its amount does not fit
    /// in 64 bits.</exception>
    public static ulong StringToUlong(string text)
    {
        ReadOnlySpan<char> span = text;
        RequireLeadingDigit(span);
        ulong result = 0;
        var decimals = 0;
        var point = false;
        var after = 0;
        try
        {
            for (var i = 0; i < span.Length; i++)
            {
                var c = span[i];
                if (c == '.')
                {
                    point = true;
                    continue;
                }
                if (!char.IsAsciiDigit(c)) break;
                result = checked(result * 10 + (ulong)(c - '0'));
                after = i + 1;
                if (point) decimals++;
            }
            if (after < span.Length)
            {
                var unitIndex = UNITS.IndexOf(span[after]);
                if (unitIndex is >= 0 and < 4) result = checked(result * ZEROS_LONG[unitIndex]);
            }
        }
        catch (OverflowException)
        {
            throw new FormatException($"\"{text}\" does not fit in an unsigned 64-bit integer");
        }
        for (; decimals > 0 && result > 0; decimals--) result /= 10;
        return result;
    }

    private static void RequireLeadingDigit(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || !char.IsAsciiDigit(text[0])) throw new FormatException(ParseErrorMessage);
    }

    /// <summary>Copies the leading run of digits and points into <paramref name="digits"/>, points dropped.</summary>
    private static int ReadDigits(ReadOnlySpan<char> text, Span<char> digits, out int lastDigit, out int decimals)
    {
        var count = 0;
        var point = false;
        lastDigit = -1;
        decimals = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '.')
            {
                point = true;
                continue;
            }
            if (!char.IsAsciiDigit(c)) break;
            digits[count++] = c;
            lastDigit = i;
            if (point) decimals++;
        }
        return count;
    }

    private static double ParseScaled(Span<char> number, int count, int exponent)
    {
        number[count++] = 'e';
        exponent.TryFormat(number[count..], out var written, provider: CultureInfo.InvariantCulture);
        count += written;
        return double.Parse(number[..count], NumberStyles.AllowExponent, CultureInfo.InvariantCulture);
    }
}
