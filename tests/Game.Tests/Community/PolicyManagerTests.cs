/*
 * Checks how policy HTML becomes rich text for the terms and for the privacy text, and what
 * PolicyManager holds when the backend has neither. The conversions are static calls; the fetch
 * runs against a BackendManagerScene.
 */
using Game.Community;
using Game.Tests.StartUp.Connection;

namespace Game.Tests.Community;

public sealed class PolicyManagerTests
{
    /// <summary>
    /// Entities must be decoded before headings are matched: in the second row an escaped h3 tag
    /// still ends up as a style tag.
    /// </summary>
    [Theory]
    [InlineData("<h3>제1조</h3>목적&nbsp;입니다 &amp; 범위", "<style=H3>제1조</style>목적\n입니다 & 범위")]
    [InlineData("&lt;h3&gt;제목&lt;/h3&gt;", "<style=H3>제목</style>")]
    [InlineData("", "")]
    public void The_terms_become_rich_text_with_line_breaks_for_blanks(string html, string text) =>
        Assert.Equal(text, PolicyManager.TermsText(html));

    [Theory]
    [InlineData("<h3>수집 항목</h3>닉네임&nbsp;기기", "\n\n<style=H3>수집 항목</style>\n닉네임\u00a0기기")]
    [InlineData("a &quot;b&quot;", "a \"b\"")]
    public void The_privacy_text_puts_its_headings_on_lines_of_their_own_and_keeps_blanks(string html, string text) =>
        Assert.Equal(text, PolicyManager.PrivacyText(html));

    [Fact]
    public void A_backend_without_terms_texts_leaves_both_empty()
    {
        using var scene = new BackendManagerScene();
        var policy = new PolicyManager();

        policy.GetPolicyV2Test();

        Assert.Equal(("", ""), (policy.policy, policy.privacy));
    }
}
