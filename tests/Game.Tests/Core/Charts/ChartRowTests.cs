/*
 * Pins how a chart row's cells are read as numbers, Stats and texts, and how a failure is
 * reported. Rows are built by ChartRows.Parse from short JSON, and a cell is converted when its
 * getter is called, so a bad cell shows up there and not in the parse. Text that is not JSON fails
 * in the parse itself.
 */
using Game.Core.Charts;
using Game.Core.Values;

namespace Game.Tests.Core.Charts;

public class ChartRowTests
{
    /// <summary>
    /// Wraps one object in an array, so the row under test has index 0, the number the error
    /// messages carry.
    /// </summary>
    private static ChartRow Row(string cells) => ChartRows.Parse("Sample", $"[{cells}]")[0];

    [Fact]
    public void Cells_read_from_texts_and_from_json_numbers()
    {
        var row = Row("""{"a":"12","b":12,"c":"0.5","d":2.5e3,"e":"3억","f":1e110,"g":"-4"}""");
        Assert.Equal(12UL, row.GetUlong("a"));
        Assert.Equal(12UL, row.GetUlong("b"));
        Assert.Equal(0.5, row.GetDouble("c"));
        Assert.Equal(2500, row.GetDouble("d"));
        Assert.Equal(new Stat(3e8), row.GetStat("e"));
        Assert.Equal(new Stat(1e110), row.GetStat("f"));
        Assert.Equal(-4, row.GetInt("g"));
        Assert.True(row.Has("a"));
        Assert.False(row.Has("z"));
    }

    /// <summary>
    /// The refusals are stricter than plain number parsing: NaN is no number here, an unsigned
    /// integer takes no fraction, and a Stat text may not end in unit 0.
    /// </summary>
    [Theory]
    [InlineData("""{"x":"1.5"}""", "ulong", "Sample row 0 column \"x\": expected an unsigned integer, got \"1.5\"")]
    [InlineData("""{"x":"abc"}""", "double", "Sample row 0 column \"x\": expected a number, got \"abc\"")]
    [InlineData("""{"x":"NaN"}""", "double", "Sample row 0 column \"x\": expected a number, got \"NaN\"")]
    [InlineData("""{"x":true}""", "text", """Sample row 0 column "x": expected a text or a number, got true""")]
    [InlineData("""{"x":"1만0"}""", "stat", "Sample row 0 column \"x\": expected a Stat text, got \"1만0\"")]
    public void A_cell_that_does_not_read_is_named_with_what_was_expected(string cells, string kind, string message)
    {
        var row = Row(cells);
        Action read = kind switch
        {
            "ulong" => () => row.GetUlong("x"),
            "double" => () => row.GetDouble("x"),
            "stat" => () => row.GetStat("x"),
            _ => () => row.GetText("x"),
        };
        var error = Assert.Throws<ChartFormatException>(read);
        // Compares the start of the message, which leaves room for further detail after it.
        Assert.StartsWith(message, error.Message);
        Assert.Equal(("Sample", 0, "x"), (error.Chart, error.Row, error.Column));
    }

    [Fact]
    public void Text_that_is_not_json_names_the_chart()
    {
        var error = Assert.Throws<ChartFormatException>(() => ChartRows.Parse("Sample", "[{"));
        Assert.StartsWith("Sample: not JSON", error.Message);
    }
}
