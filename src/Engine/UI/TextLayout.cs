using System.Text;

namespace Engine.UI;

/// <summary>
/// Breaks text into lines that fit a box and places them by alignment. Works in pixels, with the same measurer
/// the renderer draws with, so centred text is centred on screen too. A text keeps one layout and lays it out again
/// in place, through working lists kept per thread: a layout of a single-coloured line makes nothing new.
/// </summary>
public sealed class TextLayout
{
    private const string Ellipsis = "...";

    [ThreadStatic] private static Scratch? _scratch;
    private readonly List<PlacedRun> _runs = new();

    internal TextLayout()
    {
    }

    /// <summary>Every placed run, line by line.</summary>
    public IReadOnlyList<PlacedRun> Runs => _runs;

    /// <summary>Lines kept after overflow handling.</summary>
    public int LineCount { get; private set; }

    /// <summary>Width of the widest kept line.</summary>
    public float Width { get; private set; }

    /// <summary>Height of the kept lines.</summary>
    public float Height { get; private set; }

    /// <summary>Lays out <paramref name="runs"/> at <paramref name="pixelSize"/> in a box of the given size.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, float pixelSize, float boxWidth, float boxHeight,
        TextAnchor alignment, TextOverflow overflow, ITextMeasurer measurer, float lineSpacing = 1f)
    {
        var layout = new TextLayout();
        layout.Fill(runs, pixelSize, boxWidth, boxHeight, alignment, overflow, measurer, lineSpacing);
        return layout;
    }

    /// <summary>Lays out again in place: as <see cref="Build"/>, into this layout.</summary>
    internal void Fill(IReadOnlyList<TextRun> runs, float pixelSize, float boxWidth, float boxHeight,
        TextAnchor alignment, TextOverflow overflow, ITextMeasurer measurer, float lineSpacing = 1f)
    {
        var s = _scratch ??= new Scratch();
        s.Clear();
        LineBreaker.Glyphs(runs, pixelSize, measurer, s.Glyphs);
        if (overflow is TextOverflow.Wrap or TextOverflow.WrapOverflow) LineBreaker.Wrap(s.Glyphs, boxWidth, s.Placed, s.Lines);
        else LineBreaker.SplitAtBreaks(s.Glyphs, s.Placed, s.Lines);
        var (placed, lines) = (s.Placed, s.Lines);
        if (overflow == TextOverflow.Ellipsis)
        {
            foreach (var line in lines) s.CutLines.Add(LineBreaker.Ellipsize(placed, line, boxWidth, pixelSize, measurer, Ellipsis, s.Cut));
            (placed, lines) = (s.Cut, s.CutLines);
        }
        var lineHeight = measurer.LineHeight(pixelSize) * lineSpacing;
        var count = lines.Count;
        // Lines that do not fit whole are dropped, but the first always shows: a label never goes blank.
        if (overflow == TextOverflow.Wrap) count = Math.Min(count, Math.Max(1, (int)MathF.Floor(boxHeight / lineHeight + 1e-4f)));
        var totalHeight = count * lineHeight;
        var row = (int)alignment / 3;
        var column = (int)alignment % 3;
        var top = row switch { 0 => 0f, 1 => (boxHeight - totalHeight) / 2, _ => boxHeight - totalHeight };
        _runs.Clear();
        var widest = 0f;
        for (var i = 0; i < count; i++)
        {
            var width = LineBreaker.Width(placed, lines[i]);
            widest = Math.Max(widest, width);
            var x = column switch { 0 => 0f, 1 => (boxWidth - width) / 2, _ => boxWidth - width };
            LineBreaker.AddSegments(placed, lines[i], x, top + i * lineHeight, _runs, s.Text);
        }
        LineCount = count;
        Width = widest;
        Height = totalHeight;
        s.Clear();
    }

    // The working lists of one thread's layouts, emptied after each (they must not keep texts alive).
    private sealed class Scratch
    {
        public readonly List<LineBreaker.Glyph> Glyphs = new();
        public readonly List<LineBreaker.Glyph> Placed = new();
        public readonly List<LineBreaker.Line> Lines = new();
        public readonly List<LineBreaker.Glyph> Cut = new();
        public readonly List<LineBreaker.Line> CutLines = new();
        public readonly StringBuilder Text = new();

        public void Clear()
        {
            Glyphs.Clear();
            Placed.Clear();
            Lines.Clear();
            Cut.Clear();
            CutLines.Clear();
            Text.Clear();
        }
    }
}
