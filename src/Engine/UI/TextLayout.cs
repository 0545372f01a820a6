namespace Engine.UI;

/// <summary>
/// Breaks text into lines that fit a box and places them by alignment. Works in pixels, with the same measurer
/// the renderer draws with, so centred text is centred on screen too.
/// </summary>
public sealed class TextLayout
{
    private const string Ellipsis = "...";

    private TextLayout(List<PlacedRun> runs, int lineCount, float width, float height)
    {
        Runs = runs;
        LineCount = lineCount;
        Width = width;
        Height = height;
    }

    /// <summary>Every placed run, line by line.</summary>
    public IReadOnlyList<PlacedRun> Runs { get; }

    /// <summary>Lines kept after overflow handling.</summary>
    public int LineCount { get; }

    /// <summary>Width of the widest kept line.</summary>
    public float Width { get; }

    /// <summary>Height of the kept lines.</summary>
    public float Height { get; }

    /// <summary>Lays out <paramref name="runs"/> at <paramref name="pixelSize"/> in a box of the given size.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, float pixelSize, float boxWidth, float boxHeight,
        TextAnchor alignment, TextOverflow overflow, ITextMeasurer measurer, float lineSpacing = 1f)
    {
        var glyphs = LineBreaker.Glyphs(runs, pixelSize, measurer);
        var lines = overflow is TextOverflow.Wrap or TextOverflow.WrapOverflow
            ? LineBreaker.Wrap(glyphs, boxWidth)
            : LineBreaker.SplitAtBreaks(glyphs);
        if (overflow == TextOverflow.Ellipsis)
            lines = lines.Select(l => LineBreaker.Ellipsize(l, boxWidth, pixelSize, measurer, Ellipsis)).ToList();
        var lineHeight = measurer.LineHeight(pixelSize) * lineSpacing;
        if (overflow == TextOverflow.Wrap)
        {
            // Lines that do not fit whole are dropped, but the first always shows: a label never goes blank.
            var fit = Math.Max(1, (int)MathF.Floor(boxHeight / lineHeight + 1e-4f));
            if (lines.Count > fit) lines = lines.GetRange(0, fit);
        }
        var totalHeight = lines.Count * lineHeight;
        var row = (int)alignment / 3;
        var column = (int)alignment % 3;
        var top = row switch { 0 => 0f, 1 => (boxHeight - totalHeight) / 2, _ => boxHeight - totalHeight };
        var placed = new List<PlacedRun>();
        var widest = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = line.Width;
            widest = Math.Max(widest, width);
            var x = column switch { 0 => 0f, 1 => (boxWidth - width) / 2, _ => boxWidth - width };
            var y = top + i * lineHeight;
            foreach (var (text, colour, offset) in line.Segments()) placed.Add(new PlacedRun(text, colour, x + offset, y));
        }
        return new TextLayout(placed, lines.Count, widest, totalHeight);
    }
}
