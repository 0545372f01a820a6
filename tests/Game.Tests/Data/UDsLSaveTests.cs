/*
 * Checks what a save sends and when it holds back, using a client and host that only record.
 * AddParamData and the ReadyToSave flags collect changes per table; a save turns them into one
 * transaction with one update per table. SyncSave sends within the call, AsyncSave sends when
 * _client.Poll() runs, and SyncSaveforQuit also reports through a callback. A save that has to
 * wait keeps its changes for a later one.
 */
using Backend.Client;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Data;

public sealed class UDsLSaveTests
{
    private readonly FakeUserDataClient _client = new();
    private readonly FakeBackendHost _host = new();
    private readonly UDsL _store;

    public UDsLSaveTests() => _store = TestWorld.Create().WithFakeBackend(_client, _host).Build().Store;

    /// <summary>
    /// Renders a write as text such as Update Remains@in-Remains {"Gold":"2"}, so one comparison
    /// covers operation, table, inDate, columns and their order.
    /// </summary>
    private static string Shape(IReadOnlyList<TransactionEntry> write) =>
        string.Join("; ", write.Select(e => $"{e.Op} {e.Table}@{e.InDate} {e.Columns.ToJsonObject().ToJsonString()}"));

    [Fact]
    public void A_column_recorded_twice_is_sent_once_with_its_last_value()
    {
        _store.AddParamData(TableName.Remains, "Gold", "1");
        _store.AddParamData(TableName.Remains, "Gold", "2");

        _store.SyncSave();

        Assert.Equal("""Update Remains@in-Remains {"Gold":"2"}""", Shape(_client.Writes.Single()));
    }

    [Fact]
    public void Updates_follow_the_table_order_of_the_start_up_read_one_per_table()
    {
        // Store is recorded first yet Dungeon is sent first, so the order comes from the tables
        // and not from the calls; the two Dungeon columns share one update.
        _store.AddParamData(TableName.Store, "offT", "x");
        _store.AddParamData(TableName.Dungeon, "MLv", 2);
        _store.AddParamData(TableName.Dungeon, "WLv", 3.5);

        _store.SyncSave();

        Assert.Equal("""Update Dungeon@in-Dungeon {"MLv":2,"WLv":3.5}; Update Store@in-Store {"offT":"x"}""",
            Shape(_client.Writes.Single()));
        // The sent changes are no longer pending, so this second save adds no write.
        _store.SyncSave();
        Assert.Single(_client.Writes);
    }

    [Fact]
    public void Sixty_four_bit_counts_are_sent_as_exact_decimal_text()
    {
        // This is 2^53 + 1, the first whole number a double cannot hold; as a JSON number it could
        // be read back as ...992, while text keeps every digit, signed or unsigned.
        _store.AddParamData(TableName.Remains, "Gem", 9_007_199_254_740_993UL);
        _store.AddParamData(TableName.Remains, "kC", -9_007_199_254_740_993L);

        _store.SyncSave();

        Assert.Equal("""Update Remains@in-Remains {"Gem":"9007199254740993","kC":"-9007199254740993"}""",
            Shape(_client.Writes.Single()));
    }

    [Fact]
    public void Changes_recorded_before_the_start_up_read_go_with_the_first_save_after_it()
    {
        // A second store that has not read its rows yet, over the same fakes; the constructor's
        // store is left idle.
        var store = TestWorld.Create().WithFakeBackend(_client, _host, readRows: false).Build().Store;
        store.AddParamData(TableName.Remains, "Lv", 4);

        // No row has been read, so there is no inDate to address the update with; the change stays
        // pending instead of being lost.
        store.SyncSave();
        Assert.Empty(_client.Writes);

        store.CheckInitDatas(_ => { });
        store.SyncSave();
        Assert.Equal("""Update Remains@in-Remains {"Lv":4}""", Shape(_client.Writes.Single()));
    }

    [Fact]
    public void A_flagged_whole_row_is_taken_from_its_owner_once()
    {
        _host.EquipmentRow = new ColumnSet().Set("EWeapon", 3).Set("EInfos", "[]");
        // The flag carries no data: the row comes from _host at save time, and the flag is cleared
        // so that the second save sends nothing.
        _store.ReadyToSave_Equipment(true);

        _store.SyncSave();
        _store.SyncSave();

        Assert.Equal("""Update Equipment@in-Equipment {"EWeapon":3,"EInfos":"[]"}""", Shape(_client.Writes.Single()));
    }

    [Fact]
    public void A_synchronous_save_never_overtakes_a_queued_one()
    {
        _store.AddParamData(TableName.Remains, "Gem", "1");
        _store.AsyncSave();
        _store.AddParamData(TableName.Remains, "Gem", "2");

        // "1" is queued but not sent. Sending "2" now would let the older value land last, so this
        // save only logs and leaves "2" pending.
        _store.SyncSave();
        Assert.Contains("비동기 저장중입니다.", _host.Logs);
        Assert.Empty(_client.Writes);

        _client.Poll();
        _store.SyncSave();
        Assert.Equal(["""Update Remains@in-Remains {"Gem":"1"}""", """Update Remains@in-Remains {"Gem":"2"}"""],
            _client.Writes.Select(Shape));
    }

    [Fact]
    public void A_synchronous_save_skips_while_the_request_queue_is_busy_and_keeps_the_changes()
    {
        // Stands for calls other than saves waiting in the client's queue; the save backs off for
        // those too.
        _client.OtherQueuedCalls = 1;
        _store.AddParamData(TableName.Growth, "B1", 7);

        _store.SyncSave();
        Assert.Equal("밀림", _host.Logs.Last());
        Assert.Empty(_client.Writes);

        _client.OtherQueuedCalls = 0;
        _store.SyncSave();
        Assert.Single(_client.Writes);
    }

    [Fact]
    public void The_quit_save_reports_success_when_there_is_nothing_to_send()
    {
        var outcomes = new List<bool>();

        _store.SyncSaveforQuit(outcomes.Add);

        // An empty save counts as done, so a quit with nothing to store is not held up.
        Assert.Equal([true], outcomes);
        Assert.Empty(_client.Writes);
    }

    [Fact]
    public void After_a_fatal_error_the_quit_save_refuses_and_never_calls_back()
    {
        var outcomes = new List<bool>();
        // Set by hand in place of a real failure; from here on all three kinds of save refuse.
        _host.IsError = true;
        _store.AddParamData(TableName.Remains, "Gem", "1");

        _store.SyncSaveforQuit(outcomes.Add);
        _store.SyncSave();
        _store.AsyncSave();

        Assert.Empty(outcomes);
        // Three refused saves give one popup: it belongs to the quit save, and the other two stay
        // silent.
        Assert.Equal(("저장불가", "에러발생으로 저장불가", 2), _host.Popups.Single());
        Assert.Empty(_client.Writes);
    }
}
