/*
 * Posts scores from several players to the daily boards and checks ranks, resets and refusals.
 * Player signs someone up with the rows that scores are written to, Board finds a board's uuid by
 * part of its title, and Post sends a score that must succeed. The two lookups share the _players
 * list, whose first entry uses the backend's main client. A score lives both on its board and in a
 * column of the player's own row, so the tests read both.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Tests;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// Remains has no Record default, so that column exists only once a score is posted, while
    /// MRecord and WRecord start at 0.
    /// </summary>
    public const string Defaults = """
        {
          "Remains": { "Lv": 1 },
          "Dungeon": { "MRecord": 0, "WRecord": 0 }
        }
        """;

    private readonly TestBackend _backend = new(Defaults);

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_new_database_holds_the_three_daily_boards()
    {
        var client = Player("p1", "첫째");

        var rows = client.GetLeaderboardList().Rows.Select(r => ((string)r!["title"]!, (string)r["rankType"]!)).ToList();

        // Assert.Collection needs exactly three rows in this order, so an added or moved board
        // fails here too.
        Assert.Collection(rows,
            r => Assert.Contains("스테이지", r.Item1),
            r => Assert.Contains("마력", r.Item1),
            r => Assert.Contains("악의물결", r.Item1));
        Assert.All(rows, r => Assert.Equal("day", r.Item2));
    }

    [Fact]
    public void The_top_list_orders_by_score_and_the_earlier_of_equal_scores_ranks_higher()
    {
        // No player exists yet, so Board signs up its own "lister" first. That player posts no
        // score and therefore does not appear in the total of 4 below.
        var stage = Board("스테이지");
        var a = Player("a", "가가");
        var b = Player("b", "나나");
        var c = Player("c", "다다");
        var d = Player("d", "라라");
        // The order of posting decides the tie: a and d both send 10203.4 and a is first. The
        // ranks are c with 20101.1, b with 10203.6, then a, then d.
        Post(a, stage, 10203.4);
        Post(b, stage, 10203.6);
        Post(c, stage, 20101.1);
        Post(d, stage, 10203.4);

        var top = a.GetLeaderboardTop(stage, 100);

        Assert.Equal(["다다", "나나", "가가", "라라"], top.Rows.Select(r => (string)r!["nickname"]!));
        Assert.Equal(["1", "2", "3", "4"], top.Rows.Select(r => r!["rank"]!.ToJsonString()));
        Assert.Equal(4, (long)top.Json!["totalCount"]!);
        var mine = d.GetMyLeaderboardRank(stage).Rows[0]!;
        // The rank counts from 1 and the index from 0, so the last of four players has rank 4 and
        // index 3.
        Assert.Equal(("라라", 4, 3), ((string)mine["nickname"]!, (int)mine["rank"]!, (int)mine["index"]!));
        Assert.Equal(2, (int)b.GetMyLeaderboardRank(stage).Rows[0]!["rank"]!);
    }

    [Fact]
    public void A_score_is_written_to_the_players_row_and_a_later_post_replaces_it()
    {
        var magic = Board("마력");
        var client = Player("a", "가가");

        Post(client, magic, 3.25, "Dungeon", "MRecord", extra: "12||3.25만");
        // The second post takes over the score and its MExtra text together, and Single shows that
        // it adds no further entry.
        Post(client, magic, 5.5, "Dungeon", "MRecord", extra: "13||5.50만");

        var entry = client.GetLeaderboardTop(magic, 10).Rows.Single()!;
        Assert.Equal((5.5, "13||5.50만"), ((double)entry["score"]!, (string)entry["MExtra"]!));
        Assert.Equal(5.5, (double)client.GetMyData("Dungeon").Rows[0]!["MRecord"]!);
    }

    [Fact]
    public void The_reset_hour_empties_the_boards_and_clears_the_days_record_of_the_row()
    {
        var stage = Board("스테이지");
        var client = Player("a", "가가");
        Post(client, stage, 10101.5);

        // The test clock starts at midnight of the server's zone; the boards start again at 05:00.
        _backend.Clock.Advance(TimeSpan.FromHours(4.9));
        // At 4.9 hours the entry is still there; the further 0.2 hours bring the clock to 5.1,
        // just past the reset.
        Assert.Single(client.GetLeaderboardTop(stage, 100).Rows);
        _backend.Clock.Advance(TimeSpan.FromHours(0.2));

        Assert.Empty(client.GetLeaderboardTop(stage, 100).Rows);
        Assert.Equal("404", client.GetMyLeaderboardRank(stage).StatusCode);
        var row = client.GetMyData("Remains").Rows[0]!.AsObject();
        // The reset removes the Record column rather than setting it to 0, and leaves the row's
        // other columns, such as Lv, as they were.
        Assert.False(row.ContainsKey("Record"));
        Assert.Equal(1, (int)row["Lv"]!);
    }

    [Fact]
    public void A_player_without_a_score_has_no_rank()
    {
        var client = Player("a", "가가");

        var mine = client.GetMyLeaderboardRank(Board("악의물결"));

        Assert.Equal("404", mine.StatusCode);
    }

    [Fact]
    public void A_score_for_an_unknown_board_is_404_with_a_message_and_changes_nothing()
    {
        var client = Player("a", "가가");

        // The table and column would suit a real board, so only the board's name can cause the
        // refusal.
        var result = client.UpdateScore("no-such-board", "Remains", "", new ColumnSet().Set("Record", 10101.5));

        Assert.Equal(("404", ErrorCodes.NotFound), (result.StatusCode, result.ErrorCode));
        Assert.Contains("no-such-board", result.Message);
        Assert.False(client.GetMyData("Remains").Rows[0]!.AsObject().ContainsKey("Record"));
    }

    /// <summary>
    /// Against the stage board, the first case has the wrong table, the second the wrong column,
    /// and the third a JSON string in place of a number. The value is JSON text, hence the inner
    /// quotes around lots.
    /// </summary>
    [Theory]
    [InlineData("Dungeon", "Record", "10101.5")]
    [InlineData("Remains", "MRecord", "10101.5")]
    [InlineData("Remains", "Record", "\"lots\"")]
    public void A_score_in_the_wrong_table_or_column_or_not_a_number_is_refused(string table, string column, string value)
    {
        var client = Player("a", "가가");

        var result = client.UpdateScore(Board("스테이지"), table, "", new ColumnSet().Set(column, JsonNode.Parse(value)));

        Assert.Equal("400", result.StatusCode);
        // The player has no rank afterwards, so the refused score did not reach the board.
        Assert.Equal("404", client.GetMyLeaderboardRank(Board("스테이지")).StatusCode);
    }

    /// <summary>
    /// The nearest values outside the accepted range, one on each side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(101)]
    public void A_top_list_outside_1_to_100_entries_is_refused(int limit)
    {
        var client = Player("a", "가가");

        Assert.Equal("400", client.GetLeaderboardTop(Board("스테이지"), limit).StatusCode);
    }

    [Fact]
    public void Reopening_the_database_keeps_its_boards()
    {
        // The uuids are compared, not the titles, so boards created anew under the same names
        // would fail the test.
        var before = Player("a", "가가").GetLeaderboardList().Rows.Select(r => (string)r!["uuid"]!).ToList();
        var folder = Path.Combine(_backend.Folder, "device-a");

        // Shares the clock with the first backend, so that both agree on the time. The login
        // further down succeeds only if this folder holds the account that Player made.
        using var again = LocalBackend.Open(folder, _backend.DefaultsPath, s => s with { Clock = _backend.Clock, PasswordIterations = 1000 },
            _backend.ClientOptions("device-a"));
        Assert.True(again.Client.Initialize(again.Profiles[0]).IsSuccess);
        Assert.True(again.Client.CustomLogin("a", "secret-pw").IsSuccess);

        Assert.Equal(before, again.Client.GetLeaderboardList().Rows.Select(r => (string)r!["uuid"]!));
    }

    /// <summary>
    /// Any signed-up player can ask for the list, so the first one is used. With none yet, a
    /// "lister" is created and takes the main client, and the test's own players then get other
    /// devices.
    /// </summary>
    private string Board(string name)
    {
        var client = _players.Count > 0 ? _players[0] : Player("lister", "목록");
        return (string)client.GetLeaderboardList().Rows.First(r => ((string)r!["title"]!).Contains(name))!["uuid"]!;
    }

    /// <summary>
    /// Besides supplying Board with a client, the count decides which device the next player gets.
    /// </summary>
    private readonly List<BackendClient> _players = [];

    private BackendClient Player(string id, string nickname)
    {
        // The main client serves the first player only and has to be initialized here before its
        // sign-up. Later ones get a device named after their id, so ids must differ within a test.
        var client = _players.Count == 0 ? _backend.Client : _backend.OtherDevice("device-" + id);
        if (_players.Count == 0) Assert.True(client.Initialize(_backend.Main.Profiles[0]).IsSuccess);
        Assert.True(client.CustomSignUp(id, "secret-pw").IsSuccess);
        Assert.True(client.CreateNickname(nickname).IsSuccess);
        // Both rows are made up front, so a score post finds the row it writes to, whichever board
        // it is for.
        Assert.True(client.InsertRow("Remains", new ColumnSet()).IsSuccess);
        Assert.True(client.InsertRow("Dungeon", new ColumnSet()).IsSuccess);
        _players.Add(client);
        return client;
    }

    /// <summary>
    /// The defaults suit the stage board; the others need their own table and column. A failed post
    /// ends the test with the server's reply, so tests that expect a refusal call UpdateScore
    /// directly.
    /// </summary>
    private static void Post(BackendClient client, string board, double score, string table = "Remains", string column = "Record", string? extra = null)
    {
        var columns = new ColumnSet().Set(column, score);
        if (extra is not null) columns.Set("MExtra", extra);
        var result = client.UpdateScore(board, table, "", columns);
        Assert.True(result.IsSuccess, result.ToString());
    }
}
