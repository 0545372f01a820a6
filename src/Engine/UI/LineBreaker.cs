using System.Text;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Turns runs into measured characters and breaks them into lines. Lines are ranges of a glyph list, and glyphs point
/// into the texts they come from, so laying out again fills the same lists instead of making new ones.
/// </summary>
internal static class LineBreaker
{
    /// <summary>One character (or the ellipsis): where it sits in its source text, its colour and its advance.</summary>
    internal readonly record struct Glyph(string Source, int Start, int Length, Color? Colour, float Advance)
    {
        public bool IsSpace => Length == 1 && Source[Start] == ' ';
        public bool IsBreak => Length == 1 && Source[Start] == '\n';
    }

    /// <summary>A line: <paramref name="Count"/> glyphs of a glyph list from <paramref name="Start"/>.</summary>
    internal readonly record struct Line(int Start, int Count);

    /// <summary>Appends the glyphs of <paramref name="runs"/> to <paramref name="into"/>.</summary>
    public static void Glyphs(IReadOnlyList<TextRun> runs, float pixelSize, ITextMeasurer measurer, List<Glyph> into)
    {
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var text = run.Text.Replace("\r\n", "\n");
            for (var i = 0; i < text.Length;)
            {
                // A broken surrogate reads as the replacement character, as enumerating the runes would give it.
                var valid = Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length) == System.Buffers.OperationStatus.Done;
                var advance = rune.Value == '\n' ? 0f : measurer.Width(GlyphTexts.Of(rune), pixelSize);
                into.Add(valid ? new Glyph(text, i, length, run.Colour, advance) : new Glyph(GlyphTexts.Of(rune), 0, 1, run.Colour, advance));
                i += length;
            }
        }
    }

    /// <summary>Lines split at the breaks only.</summary>
    public static void SplitAtBreaks(List<Glyph> glyphs, List<Glyph> placed, List<Line> lines)
    {
        var start = placed.Count;
        foreach (var g in glyphs)
        {
            if (!g.IsBreak)
            {
                placed.Add(g);
                continue;
            }
            lines.Add(new Line(start, placed.Count - start));
            start = placed.Count;
        }
        lines.Add(new Line(start, placed.Count - start));
    }

    /// <summary>Lines that fit <paramref name="maxWidth"/>, broken at spaces, long words between characters.</summary>
    public static void Wrap(List<Glyph> glyphs, float maxWidth, List<Glyph> placed, List<Line> lines)
    {
        var start = placed.Count;
        var x = 0f;
        var wrapped = false;
        var i = 0;
        while (i < glyphs.Count)
        {
            var g = glyphs[i];
            if (g.IsBreak || g.IsSpace)
            {
                if (g.IsBreak) NewLine(false);
                // A wrapped line does not start with the space it was broken at.
                else if (x > 0 || !wrapped) Put(g);
                i++;
                continue;
            }
            var end = i;
            var wordWidth = 0f;
            while (end < glyphs.Count && !glyphs[end].IsSpace && !glyphs[end].IsBreak) wordWidth += glyphs[end++].Advance;
            if (x > 0 && x + wordWidth > maxWidth) NewLine(true);
            for (; i < end; i++)
            {
                // A word longer than a whole line is broken between characters.
                if (x > 0 && x + glyphs[i].Advance > maxWidth) NewLine(true);
                Put(glyphs[i]);
            }
        }
        lines.Add(new Line(start, placed.Count - start));

        void NewLine(bool byWrap)
        {
            lines.Add(new Line(start, placed.Count - start));
            start = placed.Count;
            x = 0;
            wrapped = byWrap;
        }

        void Put(Glyph glyph)
        {
            placed.Add(glyph);
            x += glyph.Advance;
        }
    }

    /// <summary>Width of a line without trailing spaces, which never count against alignment.</summary>
    public static float Width(List<Glyph> glyphs, Line line)
    {
        var end = line.Start + line.Count;
        while (end > line.Start && glyphs[end - 1].IsSpace) end--;
        var w = 0f;
        for (var i = line.Start; i < end; i++) w += glyphs[i].Advance;
        return w;
    }

    /// <summary>Copies a line into <paramref name="placed"/>, cut with <paramref name="ellipsis"/> where it is wider than the box.</summary>
    public static Line Ellipsize(List<Glyph> glyphs, Line line, float maxWidth, float pixelSize, ITextMeasurer measurer,
        string ellipsis, List<Glyph> placed)
    {
        var start = placed.Count;
        if (Width(glyphs, line) <= maxWidth)
        {
            for (var i = line.Start; i < line.Start + line.Count; i++) placed.Add(glyphs[i]);
            return new Line(start, line.Count);
        }
        var dots = measurer.Width(ellipsis, pixelSize);
        var x = 0f;
        Color? colour = null;
        for (var i = line.Start; i < line.Start + line.Count; i++)
        {
            var g = glyphs[i];
            if (x + g.Advance + dots > maxWidth) break;
            placed.Add(g);
            x += g.Advance;
            colour = g.Colour;
        }
        placed.Add(new Glyph(ellipsis, 0, ellipsis.Length, colour, dots));
        return new Line(start, placed.Count - start);
    }

    /// <summary>
    /// Adds the line's runs of one colour to <paramref name="into"/>, each at its offset from <paramref name="x"/>. A run
    /// that is a whole source text is that text; any other is made once, here.
    /// </summary>
    public static void AddSegments(List<Glyph> glyphs, Line line, float x, float y, List<PlacedRun> into, StringBuilder scratch)
    {
        var end = line.Start + line.Count;
        var offset = 0f;
        var i = line.Start;
        while (i < end)
        {
            var first = glyphs[i];
            var segmentStart = offset;
            var contiguous = true;
            var j = i;
            for (; j < end && glyphs[j].Colour == first.Colour; j++)
            {
                var g = glyphs[j];
                if (j > i)
                {
                    var previous = glyphs[j - 1];
                    contiguous &= g.Source == previous.Source && g.Start == previous.Start + previous.Length;
                }
                offset += g.Advance;
            }
            into.Add(new PlacedRun(SegmentText(glyphs, i, j, contiguous, scratch), first.Colour, x + segmentStart, y));
            i = j;
        }
    }

    private static string SegmentText(List<Glyph> glyphs, int from, int to, bool contiguous, StringBuilder scratch)
    {
        var first = glyphs[from];
        if (contiguous)
        {
            var last = glyphs[to - 1];
            var length = last.Start + last.Length - first.Start;
            return first.Start == 0 && length == first.Source.Length ? first.Source : first.Source.Substring(first.Start, length);
        }
        scratch.Clear();
        for (var i = from; i < to; i++) scratch.Append(glyphs[i].Source, glyphs[i].Start, glyphs[i].Length);
        return scratch.ToString();
    }
}
