namespace Backend.Client;

public static partial class BackendClientAsync
{
    /// <summary>Asynchronous form of <see cref="IBackendClient.GetLeaderboardTop"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetLeaderboardTop(this IBackendClient client, string uuid, int limit, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetLeaderboardTop(uuid, limit), callback);

    /// <summary>Asynchronous form of <see cref="IBackendClient.GetNoticeList"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void GetNoticeList(this IBackendClient client, int limit, Action<BackendResult> callback) =>
        client.RunAsync(c => c.GetNoticeList(limit), callback);
}
