using Backend.Client;

namespace Game.StartUp.Charts;

/// <summary>The chart calls over the backend client; downloads go through its ordered request queue.</summary>
public sealed class BackendChartClient(IBackendClient client) : IChartClient
{
    /// <inheritdoc />
    public BackendResult GetChartList() => client.GetChartList();

    /// <inheritdoc />
    public BackendResult GetChartContents(string fileId) => client.GetChartContents(fileId);

    /// <inheritdoc />
    public string GetLocalChartData(string fileId) => client.GetLocalChartData(fileId);

    /// <inheritdoc />
    public void DownloadChart(string fileId, Action<BackendResult> reply) =>
        client.SendQueue.Enqueue(c => c.GetChartAndSave(fileId), reply);
}
