namespace Backend;

/// <summary>The nickname rules, in the order they are checked; the first one a name breaks is the one reported.</summary>
public enum NicknameRule
{
    /// <summary>The name holds a space.</summary>
    Space = 1,

    /// <summary>The name holds one of the refused special characters.</summary>
    SpecialCharacter = 2,

    /// <summary>The name holds a lone Hangul consonant or vowel letter.</summary>
    LoneJamo = 3,

    /// <summary>The name holds nothing but decimal digits (or nothing at all).</summary>
    DigitsOnly = 4,

    /// <summary>The name is shorter than 2 or longer than 8 text units.</summary>
    Length = 5,

    /// <summary>The name's letters and digits contain a listed word.</summary>
    Profanity = 6,

    /// <summary>The name is the chat's system sender name.</summary>
    Reserved = 7,
}
