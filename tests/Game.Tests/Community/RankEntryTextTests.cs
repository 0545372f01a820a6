/*
 * Covers the two steps from a rank reply to what a row shows: RankReply.Items turns the JSON rows
 * into text items, and RankEntryText.Decode splits an item's score by board number. Both answer
 * bad input with empty texts instead of throwing.
 */
using System.Text.Json.Nodes;
using Game.Community.Ranks;

namespace Game.Tests.Community;

public sealed class RankEntryTextTests
{
    /// <summary>
    /// Board 0 packs a stage into the whole part of the score: 10203 is 1, 02, 03 and shows EP.1
    /// and 2-3. Board 2 divides by 100000, so 300042 gives Lv.3 and 42. Board 1 ignores the score
    /// and splits the extra text at the double bar.
    /// </summary>
    [Theory]
    [InlineData(0, "10203.98765", "", "2-3", "EP.1")]
    [InlineData(0, "20512", "", "5-12", "EP.2")]
    [InlineData(2, "300042.5", "", "42", "Lv.3")]
    [InlineData(1, "3.5", "12||1.25만", "1.25만", "Lv.12")]
    [InlineData(0, "1E+20", "", "", "")]
    [InlineData(0, "", "", "", "")]
    [InlineData(0, "-5.2", "", "", "")]
    [InlineData(2, "lots", "", "", "")]
    [InlineData(1, "3.5", "no separator", "", "")]
    [InlineData(1, "3.5", "", "", "")]
    public void A_board_entry_shows_its_score_and_extra_texts_and_one_that_does_not_read_shows_empty(
        int board, string score, string extra, string shownScore, string shownExtra)
    {
        var item = new RankItem { score = score, extraData = extra };

        Assert.Equal((shownScore, shownExtra), RankEntryText.Decode(board, item));
    }

    [Fact]
    public void Malformed_peer_fields_read_as_empty_and_their_rows_stay()
    {
        var reply = JsonNode.Parse("""
            {"rows": [
              {"gamerInDate": "a", "nickname": "가가", "score": 10203.5, "index": 0, "rank": 1, "MExtra": {"nested": true}},
              {"gamerInDate": "b", "nickname": ["not", "text"], "rank": 2, "MExtra": "7||2.00만"},
              "not a row"
            ], "totalCount": 2}
            """);

        var items = RankReply.Items(reply, "MExtra");

        Assert.Equal(2, items.Count);
        Assert.Equal(("가가", "10203.5", "1", "", "2"), (items[0].nickname, items[0].score, items[0].rank, items[0].extraData, items[0].totalCount));
        Assert.Equal(("", "", "7||2.00만"), (items[1].nickname, items[1].score, items[1].extraData));
    }
}
