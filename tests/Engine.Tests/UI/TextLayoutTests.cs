/*
 * Checks text handling below the widgets: RichText turns tagged text into coloured runs, and
 * TextLayout.Build breaks those runs into lines and gives each run its place in a box. Widths come
 * from the headless measurer, so every expected position can be worked out by hand. Here y is
 * counted down from the box's top edge.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    private static readonly HeadlessTextMeasurer M = HeadlessTextMeasurer.Instance;

    /// <summary>
    /// At size 10 a Hangul syllable is 10 wide, a space 2.5, a digit or full stop 5.5, and a line
    /// is 12 high. The default height of 1000 keeps truncation out of tests about width.
    /// </summary>
    private static TextLayout Lay(string text, float width, float height = 1000, TextAnchor anchor = TextAnchor.UpperLeft,
        TextOverflow overflow = TextOverflow.Wrap) =>
        TextLayout.Build(RichText.Parse(text), 10, width, height, anchor, overflow, M);

    /// <summary>
    /// One line can hold several runs, so runs with the same y are joined; the trim drops a space
    /// left where the line broke.
    /// </summary>
    private static string[] Lines(TextLayout layout) =>
        layout.Runs.GroupBy(r => r.Y).Select(g => string.Concat(g.Select(r => r.Text)).TrimEnd()).ToArray();

    /// <summary>
    /// Latin letters, digits and the full stop count 0.55 em and a space 0.25: the third case is 3
    /// + 0.25 + 1.65 + 1 = 5.9 em, or 118 at size 20.
    /// </summary>
    [Theory]
    [InlineData("전투 준비", 4.25f)]
    [InlineData("Lv.10", 5 * 0.55f)]
    [InlineData("공격력 1.5만", 3 + 0.25f + 3 * 0.55f + 1)]
    [InlineData("", 0f)]
    public void Headless_measurer_gives_hangul_a_full_em(string text, float ems)
        => Assert.Equal(ems * 20, M.Width(text, 20), 3);

    [Fact]
    public void Korean_text_wraps_at_spaces_and_long_words_break_between_syllables()
    {
        // The whole text needs 42.5, more than 35, while each word needs just 20.
        Assert.Equal(["전투", "준비"], Lines(Lay("전투 준비", 35)));
        // Five syllables in a 30 px box: 3 then 2, no space to break at.
        Assert.Equal(["가나다", "라마"], Lines(Lay("가나다라마", 30)));
        Assert.Equal(["첫째 줄", "둘째"], Lines(Lay("첫째 줄\n둘째", 100)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 30f, 44f)]
    [InlineData(TextAnchor.LowerRight, 60f, 88f)]
    public void Alignment_places_the_line_inside_the_box(TextAnchor anchor, float x, float y)
    {
        var layout = Lay("가나다라", 100, 100, anchor); // 40 px wide, 12 px tall
        Assert.Equal(x, layout.Runs[0].X, 3);
        Assert.Equal(y, layout.Runs[0].Y, 3);
    }

    [Fact]
    public void Truncating_overflow_drops_lines_below_the_box_but_keeps_the_first()
    {
        // Two lines take 24 of the 25; a third would reach 36. A height of 5 holds no line at all,
        // yet one stays.
        Assert.Equal(2, Lay("가\n나\n다", 100, 25).LineCount);
        Assert.Equal(1, Lay("가\n나", 100, 5).LineCount);
        Assert.Equal(3, Lay("가\n나\n다", 100, 25, overflow: TextOverflow.WrapOverflow).LineCount);
    }

    [Fact]
    public void Overflow_keeps_one_line_and_ellipsis_cuts_it_at_the_edge()
    {
        Assert.Equal(["가나다라마바"], Lines(Lay("가나다라마바", 30, overflow: TextOverflow.Overflow)));
        // The dots take 16.5 of the 40, leaving 23.5: two syllables fit, a third would not.
        var cut = Lines(Lay("가나다라마바", 40, overflow: TextOverflow.Ellipsis));
        Assert.Equal(["가나..."], cut);
    }

    [Fact]
    public void Rich_colour_tags_colour_their_runs_and_other_tags_vanish()
    {
        // The tag is accepted with a space in place of the equals sign, and the "<" in "a<b",
        // which opens no tag, stays as text.
        var runs = RichText.Parse("<color=#23DEFF>3</color>/10 <b>굵게</b> <color #98A8D1>[1섭]</color> a<b");
        Assert.Equal("3/10 굵게 [1섭] a<b", string.Concat(runs.Select(r => r.Text)));
        Assert.Equal(Color.FromBytes(0x23, 0xDE, 0xFF), runs[0].Colour);
        // Null means that no tag set a colour, which is how text after a closing tag reads.
        Assert.Null(runs[1].Colour);
        Assert.Equal(Color.FromBytes(0x98, 0xA8, 0xD1), runs.Single(r => r.Text == "[1섭]").Colour);
    }

    [Theory]
    [InlineData("<color=#FF0000>가짜</color> 글")]
    [InlineData("<<b>굵게</b>>")]
    [InlineData("a < b > c </color>")]
    [InlineData("꺾쇠 없음")]
    public void Escaped_text_shows_as_written_inside_coloured_text(string text)
    {
        var runs = RichText.Parse("<color=#23DEFF>[1섭]</color> " + RichText.Escape(text));
        Assert.Equal("[1섭] " + text, string.Concat(runs.Select(r => r.Text)));
        // The first run is the genuine tag; a colour on a later one would mean that escaped text
        // had been read as markup.
        Assert.All(runs.Skip(1), r => Assert.Null(r.Colour));
    }

    [Fact]
    public void Coloured_runs_keep_their_place_on_the_line()
    {
        var layout = TextLayout.Build(RichText.Parse("가<color=red>나</color>다"), 10, 100, 100,
            TextAnchor.UpperLeft, TextOverflow.Wrap, M);
        // A colour change splits the line into runs, but each starts where the one before ended.
        Assert.Equal([0f, 10f, 20f], layout.Runs.Select(r => r.X));
        Assert.Equal(new Color(1, 0, 0), layout.Runs[1].Colour);
    }
}
