namespace Engine.UI;

/// <summary>Decides which typed characters an input field takes.</summary>
public static class InputValidation
{
    /// <summary>
    /// <paramref name="text"/> with <paramref name="typed"/> appended as far as the content type and the limit
    /// allow: refused characters are skipped, and nothing goes past <paramref name="characterLimit"/> characters
    /// (0 means no limit). Limits count characters as the player sees them, so a Korean syllable counts one.
    /// </summary>
    public static string Append(string text, string typed, InputContentType type, int characterLimit)
    {
        var result = new System.Text.StringBuilder(text);
        var count = CountCharacters(text);
        foreach (var rune in typed.EnumerateRunes())
        {
            if (characterLimit > 0 && count >= characterLimit) break;
            if (!Accepts(type, result.ToString(), rune)) continue;
            result.Append(rune.ToString());
            count++;
        }
        return result.ToString();
    }

    /// <summary><paramref name="text"/> cut to the limit and stripped of what the type refuses, for a text set in code.</summary>
    public static string Clean(string text, InputContentType type, int characterLimit) =>
        Append("", text, type, characterLimit);

    /// <summary>Characters as the player counts them (surrogate pairs count one).</summary>
    public static int CountCharacters(string text) => text.EnumerateRunes().Count();

    /// <summary><paramref name="text"/> without its last character.</summary>
    public static string Backspace(string text)
    {
        if (text.Length == 0) return text;
        var cut = char.IsLowSurrogate(text[^1]) && text.Length >= 2 ? 2 : 1;
        return text[..^cut];
    }

    private static bool Accepts(InputContentType type, string current, System.Text.Rune rune)
    {
        var v = rune.Value;
        if (v < 32 || v == 127) return false;
        var isDigit = v is >= '0' and <= '9';
        return type switch
        {
            InputContentType.IntegerNumber => isDigit || (v == '-' && current.Length == 0),
            InputContentType.DecimalNumber => isDigit || (v == '-' && current.Length == 0) || (v == '.' && !current.Contains('.')),
            InputContentType.Alphanumeric => isDigit || v is >= 'a' and <= 'z' or >= 'A' and <= 'Z',
            _ => true,
        };
    }
}
