using Backend.Client;
using static Game.Platform.BackendVQConstants;

namespace Game.Data;

// A write lost to an unstable network is sent again with the same columns a few times before it counts as failed:
// a short drop of the connection should not end the run with a closing popup.
public sealed partial class UDsL
{
    /// <summary>How many times one write is sent before a network failure counts.</summary>
    public const int WriteAttempts = 3;

    /// <summary>The wait before the first resend of a write; it doubles for each further resend.</summary>
    public const double RetryDelaySeconds = 0.5;

    /// <summary>
    /// How long one synchronous write may hold the frame with its resends: a quitting or paused app is only given a
    /// few seconds by the system, so no resend starts once its wait would end later than this after the first send.
    /// </summary>
    public static readonly TimeSpan SyncResendLimit = TimeSpan.FromSeconds(5);

    private List<TransactionEntry>? _resendWaiting;

    private static bool IsNetworkFailure(BackendResult result) =>
        result.StatusCode == "400" && result.Message.Contains("sending the request", StringComparison.Ordinal);

    /// <summary>The wait before resending a write whose <paramref name="attempt"/>-th send was lost: 0.5 s, then 1 s.</summary>
    public static TimeSpan ResendDelay(int attempt) => TimeSpan.FromSeconds(RetryDelaySeconds * (1 << (attempt - 1)));

    // The synchronous writes block the frame anyway: they pause on the clock between sends, as the queued ones
    // wait on a timer, and give up early rather than hold a quitting app past its limit.
    private BackendResult WriteWithRetry(List<TransactionEntry> entries)
    {
        var first = _clock.ElapsedMilliseconds;
        var result = _client.TransactionWrite(entries);
        for (var attempt = 1; attempt < WriteAttempts && IsNetworkFailure(result); attempt++)
        {
            var delay = ResendDelay(attempt);
            if (_clock.ElapsedMilliseconds - first + delay.TotalMilliseconds > SyncResendLimit.TotalMilliseconds) break;
            _clock.Wait(delay);
            result = _client.TransactionWrite(entries);
        }
        return result;
    }

    private void QueueWrite(List<TransactionEntry> entries, int attempt) =>
        _client.QueueTransactionWrite(entries, result => OnQueuedWrite(entries, attempt, result));

    private void OnQueuedWrite(List<TransactionEntry> entries, int attempt, BackendResult result)
    {
        if (result.IsSuccess)
        {
            asyncSaving = false;
            return;
        }
        if (IsNetworkFailure(result) && attempt < WriteAttempts)
        {
            // The save stays outstanding while it waits, so no other save overtakes it.
            _resendWaiting = entries;
            _host.RunLater(ResendDelay(attempt).TotalSeconds, () =>
            {
                if (_resendWaiting != entries) return;
                _resendWaiting = null;
                if (!_host.IsError) QueueWrite(entries, attempt + 1);
            });
            return;
        }
        SaveFailed(result);
    }

    // The quit save cannot wait for a resend's timer: it takes the waiting columns along instead, under any newer
    // value recorded since, so the resend can never land after it and bring an older value back.
    private void FoldWaitingResend()
    {
        if (_resendWaiting is not { } entries) return;
        _resendWaiting = null;
        asyncSaving = false;
        foreach (var entry in entries)
        {
            var pending = _cachingDatas[Enum.Parse<TableName>(entry.Table)];
            foreach (var (column, value) in entry.Columns)
                if (!pending.Contains(column)) pending.Set(column, value);
        }
    }

    private void SaveFailed(BackendResult result)
    {
        var network = IsNetworkFailure(result);
        var reason = network ? "네트워크가 불안정 합니다." : result.Message;
        _host.SetPopUpUI("저장실패", "실패코드 : " + result.StatusCode + "\n실패이유 : " + reason, 2);
        _host.IsError = true;
        if (!network) _peers.OnFailSave(result.ErrorCode, result.Message);
    }
}
