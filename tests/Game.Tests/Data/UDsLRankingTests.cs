/*
 * Checks what SaveRanking sends as a score: the board, the table, the row's inDate and the
 * columns. The store adds to the record a time-based fraction, which breaks ties between equal
 * scores, and the tests read the result from _client.Scores. _host.Now supplies the time, so a
 * test moves it by hand.
 */
using Backend.Client;
using Game.Core.Wallet;
using Game.Data;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Data;

public sealed class UDsLRankingTests
{
    private readonly FakeUserDataClient _client = new();
    private readonly FakeBackendHost _host = new();
    private readonly UDsL _store;

    public UDsLRankingTests() => _store = TestWorld.Create().WithFakeBackend(_client, _host).Build().Store;

    [Fact]
    public void A_score_carries_a_fraction_below_one_that_shrinks_as_time_passes()
    {
        _store.SaveRanking(TableName.Remains, 0, new ColumnSet().Set("Record", 10315));
        _host.Now = _host.Now.AddSeconds(1);
        // The same record one second later isolates the effect of time on the fraction.
        _store.SaveRanking(TableName.Remains, 0, new ColumnSet().Set("Record", 10315));

        var first = _client.Scores[0].Columns["Record"]!.GetValue<double>();
        var second = _client.Scores[1].Columns["Record"]!.GetValue<double>();
        Assert.Equal(10315.9995, first, 4);
        Assert.True(second < first);
        // The fraction stays between 0 and 1, so it orders equal records, the earlier one higher,
        // without lifting 10315 to 10316.
        Assert.True(second > 10315 && first < 10316);
        Assert.Equal((DAILY_RANK_UUID["스테이지"], "Remains", "in-Remains"),
            (_client.Scores[0].Board, _client.Scores[0].Table, _client.Scores[0].InDate));
    }

    [Fact]
    public void Dungeon_scores_keep_their_other_columns_and_use_their_board()
    {
        var columns = new ColumnSet().Set("MRecord", 1002345.0).Set("MExtra", "3||1.2만");

        _store.SaveRanking(TableName.Dungeon, 1, columns);

        var sent = _client.Scores.Single();
        Assert.Equal(DAILY_RANK_UUID["마력"], sent.Board);
        Assert.Equal("3||1.2만", sent.Columns["MExtra"]!.GetValue<string>());
        // The caller's set still holds the plain record after the call; the fraction appears only
        // in what was sent.
        Assert.Equal(1002345.0, columns["MRecord"]!.GetValue<double>());
        Assert.InRange(sent.Columns["MRecord"]!.GetValue<double>(), 1002345.99, 1002346);
    }
}
