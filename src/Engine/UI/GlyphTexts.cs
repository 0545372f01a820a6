using System.Collections.Concurrent;
using System.Text;

namespace Engine.UI;

/// <summary>The text of one character, made once per character: measuring a glyph then needs no new string.</summary>
internal static class GlyphTexts
{
    private static readonly ConcurrentDictionary<int, string> Texts = new();

    public static string Of(Rune rune) => Texts.GetOrAdd(rune.Value, static v => new Rune(v).ToString());
}
