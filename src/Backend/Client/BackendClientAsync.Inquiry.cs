namespace Backend.Client;

public static partial class BackendClientAsync
{
    /// <summary>Asynchronous form of <see cref="IBackendClient.SendQuestion"/>: the callback runs during <see cref="IBackendClient.Poll"/>.</summary>
    public static void SendQuestion(this IBackendClient client, int type, string title, string content, Action<BackendResult> callback) =>
        client.RunAsync(c => c.SendQuestion(type, title, content), callback);
}
