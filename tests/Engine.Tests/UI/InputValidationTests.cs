/*
 * Pins down how typed text is filtered and cut before it joins a field's existing text, and how
 * backspace removes a character.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class InputValidationTests
{
    /// <summary>
    /// A limit of 0 means no limit. Refused characters are dropped and the rest kept: "-12a3-"
    /// gives "-123", as a minus is accepted only at the front, and ".2x" after "1.5" loses its
    /// second point.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "", "용사123!", "용사123!")]
    [InlineData(InputContentType.Standard, 4, "용사", "님안녕", "용사님안")]
    [InlineData(InputContentType.Standard, 2, "용사", "x", "용사")]
    [InlineData(InputContentType.IntegerNumber, 0, "", "-12a3-", "-123")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.5", ".2x", "1.52")]
    [InlineData(InputContentType.Alphanumeric, 8, "", "AB-cd 12 쿠폰34", "ABcd1234")]
    [InlineData(InputContentType.Standard, 0, "", "a\nb\tc", "abc")]
    public void Typed_text_obeys_the_content_type_and_the_limit(InputContentType type, int limit, string text,
        string typed, string expected) =>
        Assert.Equal(expected, InputValidation.Append(text, typed, type, limit));

    [Fact]
    public void Limits_count_characters_not_utf16_units()
    {
        // An emoji is two UTF-16 units but one character to the player.
        Assert.Equal("가😀", InputValidation.Append("", "가😀나", InputContentType.Standard, 2));
        Assert.Equal("가", InputValidation.Backspace("가😀"));
        Assert.Equal("", InputValidation.Backspace(""));
    }
}
