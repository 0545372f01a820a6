/*
 * Checks that a failed sign-in exchange is sorted into a numbered case by its status and, for
 * status 400, by fragments of its message.
 */
using Game.StartUp.SignIn;

namespace Game.Tests.StartUp.SignIn;

public sealed class SignInFailureTests
{
    /// <summary>
    /// With both fragments present the result is case 6, while redirect_uri_mismatch alone gives
    /// case 5, so the combined check must win. Unmatched input ends at 200.
    /// </summary>
    [Theory]
    [InlineData("404", "anything", "404 errorCase 2", "[케이스 2]")]
    [InlineData("401", "", "401 errorCase 4", "[케이스 4]")]
    [InlineData("400", "invalid_grant: malformed code", "400 errorCase 3", "[케이스 3]")]
    [InlineData("400", "invalid_request and redirect_uri_mismatch", "400 errorCase 6", "[케이스 6]")]
    [InlineData("400", "redirect_uri_mismatch", "400 errorCase 5", "[케이스 5]")]
    [InlineData("400", "bad", "400 케이스 없음", "[케이스 200]")]
    [InlineData("500", "boom", "500 케이스 없음", "[케이스 200]")]
    public void An_exchange_failure_is_named_by_status_and_message(string status, string message, string label, string title)
    {
        var failure = SignInFailure.ForExchange(status, message);
        Assert.Equal(label, failure.CaseLabel);
        Assert.Equal(title, failure.Text.Split("//")[0]);
    }
}
