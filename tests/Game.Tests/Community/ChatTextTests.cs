/*
 * Pins the exact strings the chat shows: the rank prefix, a finished message line and the text of
 * a service error. The functions under test are static and take what they need as arguments,
 * including the current time and the function that turns a rank into a prefix. No world or
 * component is needed, and the tests pass a short prefix function to keep the expected text
 * readable.
 */
using Backend.Chat;
using Game.Community;

namespace Game.Tests.Community;

public sealed class ChatTextTests
{
    /// <summary>
    /// Ranks 10 and 11, like 10000 and 10001, sit on either side of a band's edge. Past 10000 and
    /// below 0 the colour is the one an unranked player gets.
    /// </summary>
    [Theory]
    [InlineData(1, "#FF002D")]
    [InlineData(2, "#35FFFF")]
    [InlineData(3, "#FEA4B4")]
    [InlineData(10, "#00FF96")]
    [InlineData(11, "#FF7301")]
    [InlineData(100, "#FFF301")]
    [InlineData(10000, "#3CFF01")]
    [InlineData(10001, "#98A8D1")]
    [InlineData(-4, "#98A8D1")]
    public void A_rank_takes_the_colour_of_its_band(int rank, string colour)
    {
        Assert.Equal(colour, ChatRankPrefix.Colour(rank));
        Assert.Equal($"<color {colour}>[2섭/{rank}위]</color> ", ChatRankPrefix.Of(2, rank));
    }

    [Fact]
    public void Rank_0_shows_no_rank_in_the_unranked_colour() =>
        Assert.Equal("<color #98A8D1>[1섭/순위없음]</color> ", ChatRankPrefix.Of(1, 0));

    /// <summary>
    /// The number before the first slash goes to the prefix function and the space after it stays,
    /// hence two spaces after the colon. Later slashes are dropped, so a/b/c reads abc. A rank too
    /// large for an int leaves the line plain. In peer text each &lt; is followed by an inserted
    /// closing tag, which breaks up typed markup so it shows as characters.
    /// </summary>
    [Theory]
    [InlineData("가가", "3/ 안녕", "<3>가가 :  안녕")]
    [InlineData("가가", "0/ a/b/c", "<0>가가 :  abc")]
    [InlineData("가가", "[귓속말] 3/ 비밀", "가가 : [귓속말] 3/ 비밀")]
    [InlineData("가가", "높음/ 순위 사칭", "가가 : 높음/ 순위 사칭")]
    [InlineData("가가", "99999999999/ 너무 큰 순위", "가가 : 99999999999/ 너무 큰 순위")]
    [InlineData("가가", "슬래시 없음", "가가 : 슬래시 없음")]
    [InlineData("가가", "7/ <color=#FF0000>운영자</color>", "<7>가가 :  <</b>color=#FF0000>운영자<</b>color>")]
    [InlineData("SYSTEM", "  MESSAGE_TOO_SHORT ", "SYSTEM :   MESSAGE_TOO_SHORT ")]
    public void A_line_reads_as_prefix_name_and_text_and_a_line_without_a_number_before_its_slash_reads_plain(
        string sender, string text, string shown)
    {
        var line = new ChatMessage { ChannelGroup = "g", ChannelName = "g", ChannelNumber = 1, SenderName = sender, Text = text };

        Assert.Equal(shown, ChatLineText.Of(line, rank => $"<{rank}>"));
    }

    [Fact]
    public void The_mini_view_trims_a_system_line_and_a_peers_markup_shows_as_typed()
    {
        var system = new ChatMessage { ChannelGroup = "", ChannelName = "", ChannelNumber = 0, SenderName = "SYSTEM", Text = "  끝 " };
        var peer = new ChatMessage { ChannelGroup = "g", ChannelName = "g", ChannelNumber = 1, SenderName = "가가", Text = "0/ <b>굵게</b>" };

        // Trimming happens on request: the SYSTEM row in the test above keeps its outer spaces.
        Assert.Equal("SYSTEM : 끝", ChatLineText.Of(system, _ => "", trimSystem: true));
        // Every '/' after the rank goes, a closing tag's too; what is left still shows as written.
        Assert.Equal("가가 :  <b>굵게<b>", Engine.UI.RichText.Strip(ChatLineText.Of(peer, _ => "")));
    }

    /// <summary>
    /// The undefined value 42 falls back to its number. Null means there is nothing to show,
    /// because a full channel or a ban says nothing useful without its details.
    /// </summary>
    [Theory]
    [InlineData(ChatErrorKind.MESSAGE_TOO_LONG, "MESSAGE_TOO_LONG")]
    [InlineData(ChatErrorKind.NOT_JOIN_CHANNEL, "NOT_JOIN_CHANNEL")]
    [InlineData((ChatErrorKind)42, "42")]
    [InlineData(ChatErrorKind.CHANNEL_FULL, null)]
    [InlineData(ChatErrorKind.CHAT_BAN, null)]
    public void An_error_without_its_parameter_shows_its_name_or_nothing_where_it_needs_one(ChatErrorKind kind, string? shown) =>
        Assert.Equal(shown, ChatErrorText.Of(kind, null, new DateTime(2026, 3, 1, 12, 0, 0)));

    [Fact]
    public void A_channel_error_names_the_channel_and_a_ban_its_end_on_the_device_clock()
    {
        // One minute before midnight, so a ban of 120 seconds ends on the next date and the text
        // has to carry the day over.
        var now = new DateTime(2026, 3, 1, 23, 59, 0);

        Assert.Equal("CHANNEL_FULL : ingame / ingame / 3",
            ChatErrorText.Of(ChatErrorKind.CHANNEL_FULL, new ChatErrorParameter(new ChatChannelKey("ingame", "ingame", 3)), now));
        Assert.Equal("CHAT_BAN : 2026-03-02 00:01:00 까지", ChatErrorText.Of(ChatErrorKind.CHAT_BAN, new ChatErrorParameter(BanSeconds: 120), now));
    }
}
