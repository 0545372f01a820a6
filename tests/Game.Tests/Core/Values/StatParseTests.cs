/*
 * Checks reading amounts from text, as a Stat and as a ulong, and the JSON form of a Stat. Stat
 * text is digits with optional decimals, then a unit character, then a unit number, and anything
 * else raises a FormatException. StringToUlong is more lenient about what follows the number, but
 * refuses values that do not fit.
 */
using System.Text.Json;
using Game.Core.Values;

namespace Game.Tests.Core.Values;

public class StatParseTests
{
    /// <summary>
    /// 만 multiplies by 1e4 and 억 by 1e8, and a trailing number becomes _unit: "3억2" is 3e8 in unit
    /// 2. A second decimal point is skipped, so "1.2.3" reads as 1.23.
    /// </summary>
    [Theory]
    [InlineData("1500", 1500d, 1)]
    [InlineData("1.5만", 15000d, 1)]
    [InlineData("1234.56만", 12345600d, 1)]
    [InlineData("1234.56만2", 12345600d, 2)]
    [InlineData("3억2", 3e8, 2)]
    [InlineData("12.", 12d, 1)]
    [InlineData("1.2.3", 1.23, 1)]
    public void Parse_reads_digits_decimals_unit_character_and_unit_number(string text, double mantissa, int unit)
    {
        Stat stat = text;
        Assert.Equal(unit, stat._unit);
        Assert.Equal(mantissa, stat._value);
    }

    [Fact]
    public void Parse_of_plain_digits_normalises_past_1e108()
    {
        // A one and 109 zeros is 1e109, past the limit of unit 1.
        Stat plain = "1" + new string('0', 109);
        Assert.Equal(new Stat(1e5, 2), plain);
    }

    [Theory]
    [InlineData("-5")]
    [InlineData(" 5")]
    [InlineData("만")]
    [InlineData("")]
    [InlineData("5만x")]
    [InlineData("5만0")]
    public void Parse_refuses_text_that_is_not_an_amount(string text)
    {
        var error = Assert.Throws<FormatException>(() => Stat.Parse(text));
        Assert.Equal(Stat.ParseErrorMessage, error.Message);
    }

    [Theory]
    [InlineData(1234.4, 1)]
    [InlineData(123456d, 1)]
    [InlineData(98765432.1, 1)]
    [InlineData(5e5, 2)]
    [InlineData(9.87654321e107, 1)]
    public void Text_reads_back_as_the_printed_value(double mantissa, int unit)
    {
        var printed = new Stat(mantissa, unit).ToString();
        Stat read = printed;
        // Printing cuts decimals, so the texts are compared and not the mantissas: 123456 prints
        // as 12.34만 and reads back as 123400.
        Assert.Equal(printed, read.ToString());
        Assert.Equal(unit, read._unit);
    }

    /// <summary>
    /// Fractions left after scaling are dropped, and so is text after the unit, as in "7만3".
    /// </summary>
    [Theory]
    [InlineData("1.5만", 15000UL)]
    [InlineData("2억", 200000000UL)]
    [InlineData("12.5", 12UL)]
    [InlineData("1.55", 1UL)]
    [InlineData("3a", 3UL)]
    [InlineData("7만3", 70000UL)]
    [InlineData("1.5해", 1UL)]
    [InlineData("18446744073709551615", ulong.MaxValue)]
    public void StringToUlong_reads_chart_integers(string text, ulong expected)
    {
        Assert.Equal(expected, Stat.StringToUlong(text));
    }

    /// <summary>
    /// Bad layout gives the shared message, overflow a different one. 2000경 is 2e19, above the
    /// ulong maximum of about 1.84e19.
    /// </summary>
    [Theory]
    [InlineData("-1", true)]
    [InlineData("x", true)]
    [InlineData("18446744073709551616", false)]
    [InlineData("2000경", false)]
    public void StringToUlong_refuses_negatives_and_overflow(string text, bool isLayoutError)
    {
        var error = Assert.Throws<FormatException>(() => Stat.StringToUlong(text));
        Assert.Equal(isLayoutError, error.Message == Stat.ParseErrorMessage);
    }

    [Fact]
    public void The_record_form_is_the_two_fields_and_reads_back()
    {
        var gold = new Stat(5e5, 2);
        var json = JsonSerializer.Serialize(gold);
        // The exact text pins field names and order, which serialized data depends on.
        Assert.Equal("{\"_unit\":2,\"_value\":500000}", json);
        Assert.Equal(gold, JsonSerializer.Deserialize<Stat>(json));
    }
}
