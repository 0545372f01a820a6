using System.Text.Json.Nodes;
using Backend.Client;
using static Game.Platform.BackendVQConstants;

namespace Game.Data;

// Creating a new player's rows, the start-up read and the reads and deletes other systems ask for.
public sealed partial class UDsL
{
    /// <summary>
    /// The rows of a new player (Store with its first attendance columns, the others from the backend's defaults),
    /// each to be created only where the player lacks it: the nickname's creation sends them in its own transaction,
    /// and a player whose rows were cut short gets just the missing ones.
    /// </summary>
    public IReadOnlyList<TransactionEntry> NewPlayerRows()
    {
        var inserts = new List<TransactionEntry>(TableOrder.Count);
        foreach (var table in TableOrder)
        {
            var columns = table == TableName.Store ? _peers.AttendanceInitParam() : new ColumnSet();
            inserts.Add(TransactionEntry.InsertMissing(table.ToString(), columns));
        }
        return inserts;
    }

    /// <summary>Creates the new player's rows the player lacks in one transaction, then the empty gift-box row.</summary>
    public void InitDatas(Action<bool> after)
    {
        InsertTransactionUserData(NewPlayerRows(), after);
        InsertPresentData();
    }

    private void InsertTransactionUserData(IReadOnlyList<TransactionEntry> inserts, Action<bool> after)
    {
        var result = _client.TransactionWrite(inserts);
        if (result.IsSuccess)
        {
            after(true);
            return;
        }
        if (IsNetworkFailure(result))
        {
            _host.SetPopUpUI("생성에러", "실패코드 : " + result.StatusCode + "\n실패이유 : 네트워크가 불안정 합니다.", 2);
            _host.IsError = true;
            return;
        }
        _host.SetPopUpUI("생성에러", "생성에러가 발생했습니다.", 2);
        after(false);
    }

    private void InsertPresentData()
    {
        var result = _client.InsertRow(presentTableName, new ColumnSet());
        if (!result.IsSuccess) _host.DebugLog(result.StatusCode + result.Message);
    }

    /// <summary>
    /// The start-up read of the ten rows in one transaction. Each response is filed under the table read at the
    /// same position, with its row id; only then the store counts as loaded.
    /// </summary>
    public void CheckInitDatas(Action<bool> after)
    {
        tableLoadCompleted = false;
        var reads = new List<TransactionEntry>(TableOrder.Count);
        loadNumberic.Clear();
        foreach (var table in TableOrder) AddTransactionLoadData(reads, table);
        LoadTransactionData(reads, after);
    }

    private void AddTransactionLoadData(List<TransactionEntry> reads, TableName table)
    {
        reads.Add(TransactionEntry.Read(table.ToString()));
        loadNumberic.Add(table);
    }

    private void LoadTransactionData(List<TransactionEntry> reads, Action<bool> after)
    {
        var result = _client.TransactionRead(reads);
        // A player whose first start was cut off before the rows existed (an older version made them apart from the
        // nickname) gets the missing rows, and keeps every row they have.
        if (result is { IsSuccess: false, ErrorCode: ErrorCodes.NotFound } && _client.TransactionWrite(NewPlayerRows()).IsSuccess)
            result = _client.TransactionRead(reads);
        if (!result.IsSuccess)
        {
            // The codes are for whoever reads the log; the player is told only that the read failed.
            _host.DebugLog("데이터받기오류 : " + result.StatusCode + " " + result.ErrorCode + " " + result.Message);
            _host.SetPopUpUI("데이터받기오류", "데이터불러오기에 실패했습니다", 2);
            after(false);
            return;
        }
        if (result.Json?["Responses"] is not JsonArray { Count: > 0 } responses)
        {
            _host.SetPopUpUI("데이터없음", "데이터가 없습니다", 2);
            after(false);
            return;
        }
        curNumber = 0;
        foreach (var response in responses)
        {
            if (curNumber >= loadNumberic.Count) break;
            var table = loadNumberic[curNumber];
            loadTableDatas[table] = response?.ToJsonString() ?? "{}";
            if (response?["inDate"] is JsonValue id && id.TryGetValue<string>(out var inDate)) TABLE_INDATE[table] = inDate;
            curNumber++;
        }
        after(true);
        tableLoadCompleted = true;
    }

    /// <summary>Reads the player's rows of a table; <paramref name="action"/> gets the status and the reply.</summary>
    public void LoadData(TableName table, Action<int, JsonNode?> action) =>
        _client.GetMyData(table.ToString(), result =>
            action(int.TryParse(result.StatusCode, out var status) ? status : 0, result.Json));

    /// <summary>Reads the player's rows of a table by name; <paramref name="action"/> gets the status as text.</summary>
    public void GetTableData(string tableName, Action<string, JsonNode?> action) =>
        _client.GetMyData(tableName, result => action(result.StatusCode, result.Json));

    /// <summary>Deletes one of the player's rows and hands the result on.</summary>
    public void DeleteData(string tableName, string inDate, Action<BackendResult> result) =>
        result(_client.DeleteRow(tableName, inDate));

    /// <summary>Writes the gift-box text; a failure only reaches the debug log.</summary>
    public void PresentUpdate(string text)
    {
        var result = _client.UpdateRow(presentTableName, new ColumnSet().Set(presentcoloum, text));
        if (!result.IsSuccess) _host.DebugLog(result.StatusCode + result.Message);
    }

    /// <summary>Reads the gift-box rows; <paramref name="action"/> gets the reply, or null on failure.</summary>
    public void PresentGet(Action<JsonNode?> action) =>
        _client.GetMyData(presentTableName, result =>
        {
            if (result.IsSuccess)
            {
                action(result.Json);
                return;
            }
            _host.DebugLog(result.StatusCode + result.Message);
            action(null);
        });
}
