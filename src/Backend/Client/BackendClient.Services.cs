namespace Backend.Client;

public sealed partial class BackendClient
{
    /// <inheritdoc/>
    public BackendResult GetChartList() => PlayerCall(_server.GetChartList);

    /// <inheritdoc/>
    public BackendResult GetChartContents(string fileId) => PlayerCall(session => _server.GetChartContents(session, fileId));

    /// <inheritdoc/>
    public string GetLocalChartData(string fileId) => _charts.Read(fileId);

    /// <inheritdoc/>
    public BackendResult GetChartAndSave(string fileId) => PlayerCall(session =>
    {
        var result = _server.GetChartContents(session, fileId);
        if (!result.IsSuccess || _charts.Write(fileId, result.Json!.AsObject())) return result;
        return BackendResult.Fail("500", ErrorCodes.Storage, $"chart file {fileId} arrived with rows that do not match its hash");
    });

    /// <inheritdoc/>
    public BackendResult InsertLog(string logType, ColumnSet columns, int expireDays)
    {
        var copy = columns.Clone();
        return PlayerCall(session => _server.InsertLog(session, logType, copy, expireDays));
    }

    /// <inheritdoc/>
    public BackendResult GetPaidTotal() => PlayerCall(_server.GetPaidTotal);

    /// <inheritdoc/>
    public BackendResult PutPushToken(string token, bool nightConsent) =>
        PlayerCall(session => _server.PutPushToken(session, token, nightConsent));

    /// <inheritdoc/>
    public BackendResult DeletePushToken() => PlayerCall(_server.DeletePushToken);

    /// <inheritdoc/>
    public BackendResult SetNightPushConsent(bool on) => PlayerCall(session => _server.SetNightPushConsent(session, on));
}
