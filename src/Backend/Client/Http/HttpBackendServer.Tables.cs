using System.Text.Json.Nodes;

namespace Backend.Client.Http;

public sealed partial class HttpBackendServer
{
    /// <inheritdoc/>
    public BackendResult InsertRow(string? session, string table, ColumnSet columns) =>
        SendChecked(session, () => new JsonObject { ["table"] = table, ["columns"] = WireFormat.Columns(columns, table) });

    /// <inheritdoc/>
    public BackendResult GetMyData(string? session, string table) => Send(session, new() { ["table"] = table });

    /// <inheritdoc/>
    public BackendResult GetMyRow(string? session, string table, string inDate) => Send(session, new() { ["table"] = table, ["inDate"] = inDate });

    /// <inheritdoc/>
    public BackendResult UpdateMyRow(string? session, string table, string? inDate, ColumnSet columns) =>
        SendChecked(session, () => new JsonObject { ["table"] = table, ["inDate"] = inDate, ["columns"] = WireFormat.Columns(columns, table) });

    /// <inheritdoc/>
    public BackendResult DeleteMyRow(string? session, string table, string inDate) =>
        Send(session, new() { ["table"] = table, ["inDate"] = inDate });

    /// <inheritdoc/>
    public BackendResult TransactionWrite(string? session, IReadOnlyList<TransactionEntry> entries) =>
        SendChecked(session, () => new JsonObject { ["entries"] = WireFormat.Entries(entries) });

    /// <inheritdoc/>
    public BackendResult TransactionRead(string? session, IReadOnlyList<TransactionEntry> entries) =>
        SendChecked(session, () => new JsonObject { ["entries"] = WireFormat.Entries(entries) });

    /// <inheritdoc/>
    public BackendResult GetChartList(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult GetChartContents(string? session, string fileId) => Send(session, new() { ["fileId"] = fileId });

    /// <inheritdoc/>
    public BackendResult InsertLog(string? session, string logType, ColumnSet columns, int expireDays) =>
        SendChecked(session, () => new JsonObject { ["logType"] = logType, ["columns"] = WireFormat.Columns(columns, logType), ["expireDays"] = expireDays });

    /// <inheritdoc/>
    public BackendResult GetPaidTotal(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult PutPushToken(string? session, string token, bool nightConsent) =>
        Send(session, new() { ["token"] = token, ["nightConsent"] = nightConsent });

    /// <inheritdoc/>
    public BackendResult DeletePushToken(string? session) => Send(session, []);

    /// <inheritdoc/>
    public BackendResult SetNightPushConsent(string? session, bool on) => Send(session, new() { ["on"] = on });

    /// <inheritdoc/>
    public BackendResult RecordPurchase(string? session, string transactionId, string productId, long price) =>
        Send(session, new() { ["transactionId"] = transactionId, ["productId"] = productId, ["price"] = price });

    /// <inheritdoc/>
    public BackendResult GetUnacknowledgedPurchases(string? session) => Send(session, []);
}
