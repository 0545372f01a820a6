namespace Game.StartUp.SignIn;

/// <summary>
/// What a failed exchange of the platform's access code tells the player: the case label for analytics and the
/// popup text, "title//text" before the contact text.
/// </summary>
/// <param name="CaseLabel">The status code with its case, as reported to analytics.</param>
/// <param name="Text">The popup's title and text, split at "//".</param>
public sealed record SignInFailure(string CaseLabel, string Text)
{
    private const string NotFound = "// 구글 로그인 정보를 찾을 수 없습니다 ";

    /// <summary>The case of an exchange failure by its status code and message.</summary>
    public static SignInFailure ForExchange(string statusCode, string message)
    {
        switch (statusCode)
        {
            case "404": return new(statusCode + " errorCase 2", "[케이스 2]" + NotFound);
            case "401": return new(statusCode + " errorCase 4", "[케이스 4]// client secret이 잘못 입력되었습니다 ");
            case "400" when message.Contains("invalid_grant", StringComparison.Ordinal):
                return new(statusCode + " errorCase 3", "[케이스 3]" + NotFound);
            case "400" when message.Contains("invalid_request", StringComparison.Ordinal):
                return new(statusCode + " errorCase 6", "[케이스 6]" + NotFound);
            case "400" when message.Contains("redirect_uri_mismatch", StringComparison.Ordinal):
                return new(statusCode + " errorCase 5", "[케이스 5]" + NotFound);
            default: return new(statusCode + " 케이스 없음", "[케이스 200]" + NotFound);
        }
    }
}
