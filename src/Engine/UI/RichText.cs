using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Splits rich text into coloured runs. Colour tags ("&lt;color=#23DEFF&gt;", "&lt;color #98A8D1&gt;", a few colour
/// names) nest; the bold, italic, size and named-style tags are dropped and their text kept in the current colour.
/// Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private static readonly string[] DroppedTags = ["b", "i", "u", "size", "style"];
    [ThreadStatic] private static Stack<Color>? _colours;

    /// <summary>The runs of <paramref name="text"/>; a run's colour is null where no tag applies.</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, runs);
        return runs;
    }

    /// <summary>Appends the runs of <paramref name="text"/> to <paramref name="runs"/>; text without tags is one run of itself.</summary>
    internal static void Parse(string text, List<TextRun> runs)
    {
        var colours = _colours ??= new Stack<Color>();
        colours.Clear();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var end, out var tag))
            {
                Add(runs, text, start, i, colours);
                Apply(tag, colours);
                i = start = end + 1;
                continue;
            }
            i++;
        }
        Add(runs, text, start, text.Length, colours);
    }

    /// <summary>
    /// <paramref name="text"/> written so that it shows as it is, tags and all, inside rich text. Every '&lt;' is
    /// followed by an empty closing bold tag, which is dropped when drawn and stops the '&lt;' from opening a tag.
    /// </summary>
    public static string Escape(string text) => text.Contains('<') ? text.Replace("<", "<" + EscapeMark) : text;

    private const string EscapeMark = "</b>";

    /// <summary><paramref name="text"/> without any of the tags <see cref="Parse"/> understands.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.Text));

    private static void Add(List<TextRun> runs, string text, int start, int end, Stack<Color> colours)
    {
        if (end == start) return;
        var piece = start == 0 && end == text.Length ? text : text[start..end];
        runs.Add(new TextRun(piece, colours.Count > 0 ? colours.Peek() : null));
    }

    private static void Apply(string tag, Stack<Color> colours)
    {
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            if (colours.Count > 0) colours.Pop();
            return;
        }
        if (tag.StartsWith("color", StringComparison.OrdinalIgnoreCase))
            colours.Push(ParseColour(tag[5..].TrimStart('=', ' ').Trim('"')));
    }

    // Tags name colours by hex code or by a few common names; an unreadable colour shows as plain white.
    private static Color ParseColour(string value)
    {
        if (Color.TryParseHtml(value, out var c)) return c;
        return value.ToLowerInvariant() switch
        {
            "black" => Color.Black,
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 1, 0),
            "blue" => new Color(0, 0, 1),
            "yellow" => new Color(1, 0.92f, 0.016f),
            "grey" or "gray" => new Color(0.5f, 0.5f, 0.5f),
            _ => Color.White,
        };
    }

    private static bool TryTag(string text, int open, out int close, out string tag)
    {
        close = text.IndexOf('>', open + 1);
        tag = close < 0 ? "" : text[(open + 1)..close].Trim();
        if (close < 0 || tag.Length == 0) return false;
        var name = tag.TrimStart('/');
        var nameEnd = name.IndexOfAny(['=', ' ']);
        if (nameEnd >= 0) name = name[..nameEnd];
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            return tag[0] == '/' || nameEnd >= 0;
        return DroppedTags.Contains(name, StringComparer.OrdinalIgnoreCase);
    }
}
