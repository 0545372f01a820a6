/*
 * Checks how the store starts up: CheckInitDatas reads all rows and files them by table, and
 * InitDatas creates them for a new player. The store is built with readRows: false, so each test
 * scripts the reply first and then triggers the call itself. Both methods report through a
 * callback, gathered in _outcomes in call order, and failures also show as popups on _host.
 */
using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Wallet;
using Game.Data;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Data;

public sealed class UDsLLoadTests
{
    private readonly FakeUserDataClient _client = new();
    private readonly FakeBackendHost _host = new();
    private readonly UDsL _store;
    private readonly List<bool> _outcomes = [];

    public UDsLLoadTests() => _store = TestWorld.Create().WithFakeBackend(_client, _host, readRows: false).Build().Store;

    [Fact]
    public void The_start_up_read_files_each_response_under_the_table_read_at_its_position()
    {
        var rows = UDsLTables.AllRows();
        // Position alone links a response to its table, so index 2 must be Remains in
        // UDsL.TableOrder; the assertion on rows[2].Table guards that assumption.
        rows[2] = rows[2] with { Columns = new JsonObject { ["Lv"] = 12 } };
        _client.ReadReply = FakeUserDataClient.Rows(rows);

        _store.CheckInitDatas(_outcomes.Add);

        Assert.Equal([true], _outcomes);
        Assert.True(_store.TableLoadCompleted);
        Assert.Equal(TableName.Remains, rows[2].Table);
        Assert.Equal(12, _store.LoadData(TableName.Remains)!["Lv"]!.GetValue<int>());
        // Loading also fills the static TABLE_INDATE from each row's inDate, which later updates
        // need to address their row.
        Assert.Equal("in-Ability", TABLE_INDATE[TableName.Ability]);
    }

    [Fact]
    public void A_read_without_responses_and_a_failed_read_end_in_closing_popups()
    {
        // The read itself succeeds but holds no responses; the store treats that as missing data,
        // with a different popup from a failed read.
        _client.ReadReply = BackendResult.Ok(new JsonObject { ["Responses"] = new JsonArray() });
        _store.CheckInitDatas(_outcomes.Add);

        _client.ReadReply = BackendResult.Fail("404", ErrorCodes.NotFound, "no row");
        _store.CheckInitDatas(_outcomes.Add);

        Assert.Equal([false, false], _outcomes);
        Assert.False(_store.TableLoadCompleted);
        Assert.Equal([("데이터없음", "데이터가 없습니다", 2), ("데이터받기오류", "데이터불러오기에 실패했습니다", 2)],
            _host.Popups);
        Assert.Contains(_host.Logs, line => line.Contains("404 NotFoundException no row", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_player_gets_ten_rows_in_one_transaction_with_the_attendance_columns_in_store()
    {
        _store.InitDatas(_outcomes.Add);

        var inserts = _client.Writes.Single();
        Assert.Equal(UDsL.TableOrder.Select(t => t.ToString()), inserts.Select(e => e.Table));
        // InsertMissing leaves a row that already exists alone, so creating twice cannot wipe a
        // player's data.
        Assert.All(inserts, e => Assert.Equal(TransactionOp.InsertMissing, e.Op));
        Assert.Equal("""{"newAtd":[0,0,0,0,0,0,0],"reptAtd":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]}""",
            inserts.Single(e => e.Table == "Store").Columns.ToJsonObject().ToJsonString());
        Assert.Equal([true], _outcomes);
    }

    [Theory]
    [InlineData("400", "An error occurred while sending the request.", "실패코드 : 400\n실패이유 : 네트워크가 불안정 합니다.", true)]
    [InlineData("409", "row exists", "생성에러가 발생했습니다.", false)]
    public void A_failed_creation_ends_in_a_closing_popup(string status, string message, string text, bool fatal)
    {
        // Both cases use the same error code, so the status and message must decide: the network
        // loss sets the error flag and skips the callback, while the 409 leaves the flag alone and
        // calls back with false.
        _client.WriteReplies.Enqueue(BackendResult.Fail(status, ErrorCodes.Duplicated, message));

        _store.InitDatas(_outcomes.Add);

        Assert.Equal(("생성에러", text, 2), _host.Popups.Single());
        Assert.Equal(fatal, _host.IsError);
        Assert.Equal(fatal ? [] : [false], _outcomes);
    }
}
