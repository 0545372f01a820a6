using Backend.Client;
using static Game.Platform.BackendVQConstants;

namespace Game.Data;

// Gathering the recorded changes and the three writes: queued, synchronous and before a quit.
public sealed partial class UDsL
{
    /// <summary>The debounced saver's entry: an asynchronous save unless saving has stopped.</summary>
    public void UpdateTransactionSaveData()
    {
        if (_host.IsError) return;
        AsyncSave();
    }

    /// <summary>Saves through the ordered request queue; skipped while another save is running.</summary>
    public void AsyncSave()
    {
        if (_host.IsError) return;
        _host.DebugLog("비동기저장실행");
        if (isSaving)
        {
            _host.DebugLog("동기저장중입니다.");
            return;
        }
        if (asyncSaving)
        {
            _host.DebugLog("현제 비동기 save 중입니다.");
            return;
        }
        AllUpdateChangeTransaction();
        OnlineAsyncSave();
    }

    /// <summary>
    /// Saves synchronously; skipped while another save runs or the request queue still holds calls, so a
    /// synchronous save never overtakes a queued one. Skipped changes stay pending.
    /// </summary>
    public void SyncSave()
    {
        if (_host.IsError) return;
        _host.DebugLog("저장실행");
        if (isSaving)
        {
            _host.DebugLog("동기저장중입니다.");
            return;
        }
        if (asyncSaving)
        {
            _host.DebugLog("비동기 저장중입니다.");
            return;
        }
        if (_client.UnprocessedRequests > 0)
        {
            _host.DebugLog("밀림");
            return;
        }
        Save();
    }

    /// <summary>The synchronous save without the queue test.</summary>
    public void Save()
    {
        if (_host.IsError || isSaving) return;
        isSaving = true;
        try
        {
            AllUpdateChangeTransaction();
            OnlineSave();
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>
    /// Saves synchronously before a quit and reports the outcome to <paramref name="after"/>; after a fatal
    /// error, or a write lost to the network, <paramref name="after"/> is not called and the popup closes the app.
    /// </summary>
    public void SyncSaveforQuit(Action<bool> after)
    {
        _host.DebugLog("저장실행");
        if (_host.IsError)
        {
            _host.SetPopUpUI("저장불가", "에러발생으로 저장불가", 2);
            return;
        }
        FoldWaitingResend();
        AllUpdateChangeTransaction();
        if (transactionList.Count == 0)
        {
            after(true);
            _host.DebugLog("저장할게 없음");
            return;
        }
        var result = WriteWithRetry(TakeTransaction());
        if (result.IsSuccess)
        {
            after(true);
            return;
        }
        SaveFailed(result);
        if (!IsNetworkFailure(result)) after(false);
    }

    private void AllUpdateChangeTransaction()
    {
        MergeWholeRow(0, TableName.Ability, _peers.GetAbilityParam);
        MergeWholeRow(1, TableName.Equipment, _peers.GetEquipmentParams);
        MergeWholeRow(2, TableName.SkillData, _peers.GetSkillParam);
        foreach (var table in loadNumberic)
        {
            var pending = _cachingDatas[table];
            if (pending.Count == 0) continue;
            AddTransactioUpdateData(table, pending);
        }
    }

    private void MergeWholeRow(int flag, TableName table, Func<ColumnSet?> owner)
    {
        if (!bigdataSaveState[flag]) return;
        if (owner() is { } row) AddOtherparam(table, row);
        bigdataSaveState[flag] = false;
    }

    private void AddTransactioUpdateData(TableName table, ColumnSet columns)
    {
        TABLE_INDATE.TryGetValue(table, out var inDate);
        transactionList.Add(TransactionEntry.Update(table.ToString(), columns, inDate));
    }

    // The pending sets are emptied before the write goes out, so a failed write never leaks into a later save.
    private List<TransactionEntry> TakeTransaction()
    {
        var entries = new List<TransactionEntry>(transactionList);
        foreach (var entry in entries) _cachingDatas[Enum.Parse<TableName>(entry.Table)] = new ColumnSet();
        transactionList.Clear();
        return entries;
    }

    private void OnlineSave()
    {
        if (transactionList.Count == 0) return;
        var result = WriteWithRetry(TakeTransaction());
        if (!result.IsSuccess) SaveFailed(result);
    }

    private void OnlineAsyncSave()
    {
        if (transactionList.Count == 0) return;
        asyncSaving = true;
        QueueWrite(TakeTransaction(), attempt: 1);
    }
}
