/*
 * Tests the nickname rules twice: NicknameInput.Check, which returns a message and a cleaned text
 * for the window, and NicknameRules.IsAllowed, which gives the server's yes or no. A null message
 * means the name passed.
 */
using Backend;
using Game.StartUp.SignIn;

namespace Game.Tests.StartUp.SignIn;

public sealed class NicknameInputTests
{
    private static bool Profane(string text) => text.Contains("나쁜", StringComparison.Ordinal);

    /// <summary>
    /// The rows also fix the order of the rules: an empty text is told to use letters, not that it
    /// is too short. Special characters, single consonants and the underscore are removed from the
    /// returned text, but a space stays.
    /// </summary>
    [Theory]
    [InlineData("가 나", "닉네임에 공백이 있습니다.", "가 나")]
    [InlineData("가나다!", "특수문자가 포함되어있습니다", "가나다")]
    [InlineData("a.b,c'd", "특수문자가 포함되어있습니다", "abcd")]
    [InlineData("ㄱ가", "글자로 써주세요", "가")]
    [InlineData("12345", "글자도 써주세요", "12345")]
    [InlineData("", "글자도 써주세요", "")]
    [InlineData("가", "닉네임은 2-8자까지만 허용됩니다.", "가")]
    [InlineData("가나다라마바사아자", "닉네임은 2-8자까지만 허용됩니다.", "가나다라마바사아자")]
    [InlineData("나쁜_말", "닉네임에 비속어가 포함되었습니다.", "나쁜말")]
    public void The_first_broken_rule_gives_its_message_and_cleans_the_input(string typed, string message, string input)
    {
        Assert.Equal(message, NicknameInput.Check(typed, Profane, out var after));
        Assert.Equal(input, after);
    }

    [Fact]
    public void An_underscore_passes_and_is_only_left_out_of_the_profanity_test()
    {
        // Records what the profanity test receives: once, and without the underscore.
        var tested = new List<string>();
        Assert.Null(NicknameInput.Check("ab_cd", t => { tested.Add(t); return false; }, out _));
        Assert.Equal(["abcd"], tested);
        // The name sent for creation is the text as typed, which the server accepts too.
        Assert.True(NicknameRules.IsAllowed("ab_cd", []));
    }

    [Theory]
    [InlineData("용사1", true)]
    [InlineData("ab_cd", true)]
    [InlineData("나쁜놈", false)]
    [InlineData("name\u0000", false)]
    [InlineData("가\u200b나", false)]
    [InlineData("ㅋㅋ용사", false)]
    [InlineData("1234", false)]
    public void The_server_refuses_what_the_window_refuses_and_hidden_characters(string name, bool allowed) =>
        Assert.Equal(allowed, NicknameRules.IsAllowed(name, ["나쁜"]));
}
