using System.Text.RegularExpressions;

namespace Backend;

/// <summary>
/// The nickname rules the game's nickname window applies to the text as typed and the server applies again
/// before it keeps a name, so a name the window refuses can never be created by another path.
/// </summary>
public static partial class NicknameRules
{
    /// <summary>Fewest text units of a nickname.</summary>
    public const int MinLength = 2;

    /// <summary>Most text units of a nickname (also the input's limit).</summary>
    public const int MaxLength = 8;

    /// <summary>The 25 characters a nickname may not hold.</summary>
    public const string SpecialCharacters = "~!@#$%^&*()=+|\\/:;?\"<>.,'";

    /// <summary>The first rule <paramref name="name"/> breaks, or null when it keeps them all.</summary>
    public static NicknameRule? FirstBroken(string name, Func<string, bool> isProfane)
    {
        if (name.Contains(' ')) return NicknameRule.Space;
        if (name.AsSpan().IndexOfAny(SpecialCharacters) >= 0) return NicknameRule.SpecialCharacter;
        if (LoneJamo().IsMatch(name)) return NicknameRule.LoneJamo;
        if (!NonDigit().IsMatch(name)) return NicknameRule.DigitsOnly;
        if (name.Length is < MinLength or > MaxLength) return NicknameRule.Length;
        if (isProfane(KeepLettersAndDigits(name))) return NicknameRule.Profanity;
        if (IsReserved(name)) return NicknameRule.Reserved;
        return null;
    }

    /// <summary>
    /// Whether a name is the chat's own sender name, in any case: the game's system lines are written as "SYSTEM",
    /// so a player by that name could pass their lines off as the game's.
    /// </summary>
    public static bool IsReserved(string name) => name.Trim().Equals(ReservedName, StringComparison.OrdinalIgnoreCase);

    /// <summary>The sender name of the chat's system lines, which no player may take.</summary>
    public const string ReservedName = "SYSTEM";

    /// <summary>
    /// The server's test before it keeps a name: every rule, with <paramref name="profanityWords"/> as the word
    /// list, and no control, format or unpaired characters that could hide a name behind another.
    /// </summary>
    public static bool IsAllowed(string? name, IReadOnlyList<string> profanityWords) =>
        name is not null && !Invisible().IsMatch(name) &&
        FirstBroken(name, text => profanityWords.Any(w =>
            !string.IsNullOrWhiteSpace(w) && text.Contains(w.Trim(), StringComparison.OrdinalIgnoreCase))) is null;

    /// <summary>The name without the refused special characters.</summary>
    public static string RemoveSpecialCharacters(string name) =>
        string.Concat(name.Where(c => !SpecialCharacters.Contains(c)));

    /// <summary>The name with only a-z, A-Z, 0-9 and complete Hangul syllables left.</summary>
    public static string KeepLettersAndDigits(string name) => NotLetterOrDigit().Replace(name, "");

    [GeneratedRegex(@"\p{C}")]
    private static partial Regex Invisible();

    [GeneratedRegex("[ㄱ-ㅎㅏ-ㅣ]")]
    private static partial Regex LoneJamo();

    // Decimal digits of any script count as digits, as the window's test always treated them.
    [GeneratedRegex(@"\D")]
    private static partial Regex NonDigit();

    [GeneratedRegex("[^a-zA-Z0-9가-힣]")]
    private static partial Regex NotLetterOrDigit();
}
