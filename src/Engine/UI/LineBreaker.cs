using System.Text;
using Engine.Core;

namespace Engine.UI;

/// <summary>Turns runs into measured characters and breaks them into lines.</summary>
internal static class LineBreaker
{
    internal readonly record struct Glyph(string Text, Color? Colour, float Advance)
    {
        public bool IsSpace => Text == " ";
        public bool IsBreak => Text == "\n";
    }

    internal sealed class Line
    {
        public List<Glyph> Glyphs { get; } = new();

        /// <summary>Width without trailing spaces, which never count against alignment.</summary>
        public float Width
        {
            get
            {
                var end = Glyphs.Count;
                while (end > 0 && Glyphs[end - 1].IsSpace) end--;
                var w = 0f;
                for (var i = 0; i < end; i++) w += Glyphs[i].Advance;
                return w;
            }
        }

        /// <summary>Consecutive glyphs of one colour joined, with their offset from the line's start.</summary>
        public IEnumerable<(string Text, Color? Colour, float Offset)> Segments()
        {
            var sb = new StringBuilder();
            var x = 0f;
            var start = 0f;
            Color? colour = null;
            foreach (var g in Glyphs)
            {
                if (sb.Length > 0 && g.Colour != colour)
                {
                    yield return (sb.ToString(), colour, start);
                    sb.Clear();
                }
                if (sb.Length == 0)
                {
                    start = x;
                    colour = g.Colour;
                }
                sb.Append(g.Text);
                x += g.Advance;
            }
            if (sb.Length > 0) yield return (sb.ToString(), colour, start);
        }
    }

    public static List<Glyph> Glyphs(IReadOnlyList<TextRun> runs, float pixelSize, ITextMeasurer measurer)
    {
        var glyphs = new List<Glyph>();
        foreach (var run in runs)
        {
            foreach (var rune in run.Text.Replace("\r\n", "\n").EnumerateRunes())
            {
                var s = rune.ToString();
                glyphs.Add(new Glyph(s, run.Colour, s == "\n" ? 0f : measurer.Width(s, pixelSize)));
            }
        }
        return glyphs;
    }

    public static List<Line> SplitAtBreaks(List<Glyph> glyphs)
    {
        var lines = new List<Line> { new() };
        foreach (var g in glyphs)
        {
            if (g.IsBreak) lines.Add(new Line());
            else lines[^1].Glyphs.Add(g);
        }
        return lines;
    }

    public static List<Line> Wrap(List<Glyph> glyphs, float maxWidth)
    {
        var lines = new List<Line> { new() };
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
        return lines;

        void NewLine(bool byWrap)
        {
            lines.Add(new Line());
            x = 0;
            wrapped = byWrap;
        }

        void Put(Glyph glyph)
        {
            lines[^1].Glyphs.Add(glyph);
            x += glyph.Advance;
        }
    }

    public static Line Ellipsize(Line line, float maxWidth, float pixelSize, ITextMeasurer measurer, string ellipsis)
    {
        if (line.Width <= maxWidth) return line;
        var dots = measurer.Width(ellipsis, pixelSize);
        var cut = new Line();
        var x = 0f;
        Color? colour = null;
        foreach (var g in line.Glyphs)
        {
            if (x + g.Advance + dots > maxWidth) break;
            cut.Glyphs.Add(g);
            x += g.Advance;
            colour = g.Colour;
        }
        cut.Glyphs.Add(new Glyph(ellipsis, colour, dots));
        return cut;
    }
}
