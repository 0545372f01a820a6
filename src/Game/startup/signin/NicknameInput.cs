using Backend;

namespace Game.StartUp.SignIn;

/// <summary>
/// The nickname window's checks of the text as typed: the first broken rule gives its message and may clean
/// the input, as the player sees it. The rules themselves are the backend's, so both sides refuse the same names.
/// </summary>
public static class NicknameInput
{
    /// <summary>The message of each broken rule.</summary>
    public static string Message(NicknameRule rule) => rule switch
    {
        NicknameRule.Space => "닉네임에 공백이 있습니다.",
        NicknameRule.SpecialCharacter => "특수문자가 포함되어있습니다",
        NicknameRule.LoneJamo => "글자로 써주세요",
        NicknameRule.DigitsOnly => "글자도 써주세요",
        NicknameRule.Length => "닉네임은 2-8자까지만 허용됩니다.",
        NicknameRule.Profanity => "닉네임에 비속어가 포함되었습니다.",
        NicknameRule.Reserved => "사용할 수 없는 닉네임입니다.",
        _ => throw new ArgumentOutOfRangeException(nameof(rule), rule, null),
    };

    /// <summary>
    /// Checks <paramref name="typed"/>; returns the message of the first broken rule (null when all pass) and
    /// the text the input holds afterwards.
    /// </summary>
    public static string? Check(string typed, Func<string, bool> isProfane, out string input)
    {
        var broken = NicknameRules.FirstBroken(typed, isProfane);
        input = broken switch
        {
            NicknameRule.SpecialCharacter => NicknameRules.RemoveSpecialCharacters(typed),
            NicknameRule.LoneJamo => NicknameRules.KeepLettersAndDigits(typed),
            // Passing the profanity test also cleans the input: the window shows what was tested.
            NicknameRule.Profanity or null => NicknameRules.KeepLettersAndDigits(typed),
            _ => typed,
        };
        return broken is { } rule ? Message(rule) : null;
    }
}
