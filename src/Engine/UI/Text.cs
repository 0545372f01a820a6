using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Text in the object's rectangle: Korean and Latin, aligned, wrapped or cut as <see cref="Overflow"/> says,
/// with colour tags when <see cref="RichText"/> is on. Lines are laid out again only when something they
/// depend on changed.
/// </summary>
public sealed class Text : Graphic
{
    [ThreadStatic] private static List<TextRun>? _runs;
    [NotCopied] private TextLayout? _layout;
    private (string Value, float Pixel, float W, float H, TextAnchor A, TextOverflow O, bool Rich, float Spacing, ITextMeasurer? M) _key;

    /// <summary>The text shown (with its tags when rich).</summary>
    public string Value { get; set => Change(ref field, value); } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40f;

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>What happens to text wider or taller than the rectangle.</summary>
    public TextOverflow Overflow { get; set => Change(ref field, value); } = TextOverflow.Wrap;

    /// <summary>Whether colour tags are read as tags.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Line distance as a multiple of the usual.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    /// <summary>The text without tags: what the player reads.</summary>
    public string PlainValue => RichText ? UI.RichText.Strip(Value) : Value;

    /// <summary>Width of the widest line when nothing wraps, in canvas units.</summary>
    public float PreferredWidth(ITextMeasurer measurer, float scale = 1f) =>
        Layout(measurer, scale, float.MaxValue, float.MaxValue).Width / scale;

    /// <summary>Height of the wrapped lines at the rectangle's width, in canvas units.</summary>
    public float PreferredHeight(ITextMeasurer measurer, float scale = 1f) =>
        Layout(measurer, scale, RectTransform.Size.X * scale, float.MaxValue).Height / scale;

    internal override void Emit(UiDrawContext context)
    {
        var colour = DrawColour(context.Alpha);
        if (colour.A <= 0f || Value.Length == 0) return;
        var rect = context.ToScreen(RectTransform.WorldRect);
        var layout = Layout(context.Measurer, context.Scale, rect.Width, rect.Height);
        var pixel = FontSize * context.Scale;
        var lineHeight = context.Measurer.LineHeight(pixel) * LineSpacing;
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var runColour = run.Colour is { } tag ? tag.Fade(colour.A) : colour;
            // Layout runs are placed down from the rectangle's top; screen space has y up.
            context.Output.Add(new UiTextItem(run.Text, new(rect.X + run.X, rect.YMax - run.Y), pixel, lineHeight, runColour, context.Clip));
        }
    }

    // A setting that changes the text's preferred size: a content size fitter on the object sizes it again.
    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        LayoutInvalidation.MarkSelf(GameObject);
    }

    private TextLayout Layout(ITextMeasurer measurer, float scale, float width, float height)
    {
        var key = (Value, FontSize * scale, width, height, Alignment, Overflow, RichText, LineSpacing, measurer);
        if (_layout is not null && key == _key) return _layout;
        var runs = _runs ??= new List<TextRun>();
        runs.Clear();
        if (RichText) UI.RichText.Parse(Value, runs);
        else runs.Add(new TextRun(Value, null));
        _layout ??= new TextLayout();
        _layout.Fill(runs, FontSize * scale, width, height, Alignment,
            width == float.MaxValue ? TextOverflow.Overflow : Overflow, measurer, LineSpacing);
        runs.Clear();
        _key = key;
        return _layout;
    }
}
